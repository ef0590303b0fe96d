using Raylib_cs;
using SkiaSharp;

namespace Numbloom.Desktop;

/// <summary>The program's icon: a flower with a plus at its heart.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const int Petals = 6;

    public static unsafe void Apply()
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas);
        Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF4AA8F0) };
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, Size, Size, 28, 28, paint);
        canvas.Translate(Size / 2, Size / 2);

        paint.Color = new SKColor(0xFFFF9EC0);
        for (var i = 0; i < Petals; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Petals);
            canvas.DrawCircle(sin * 35, cos * 35, 21, paint);
        }
        paint.Color = new SKColor(0xFFFFC933);
        canvas.DrawCircle(0, 0, 29, paint);
        paint.Color = new SKColor(0xFF3B2A4D);
        canvas.DrawRoundRect(-18, -5, 36, 10, 5, 5, paint);
        canvas.DrawRoundRect(-5, -18, 10, 36, 5, 5, paint);
    }
}

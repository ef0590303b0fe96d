using Cobblestep.UI;
using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>The program's icon: a flower with a plus at its heart.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const int Petals = 6;

    public static unsafe void Apply()
    {
        var picture = new Picture(Size, Size);
        Painter.Paint(picture, Paint);
        fixed (byte* pixels = picture.Pixels)
            Raylib.SetWindowIcon(
                new Raylib_cs.Image
                {
                    Data = pixels,
                    Width = Size,
                    Height = Size,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }

    private static void Paint(Painter painter)
    {
        const float Middle = Size / 2;
        painter.Fill(Paths.Box(0, 0, Size, Size, radius: 28), Theme.Blue);
        for (var i = 0; i < Petals; i++)
        {
            var petal = Paths.Polar(Middle, Middle, distance: 35, 360f * i / Petals);
            painter.Fill(Paths.Circle(petal.X, petal.Y, 21), Theme.Pink);
        }
        painter
            .Fill(Paths.Circle(Middle, Middle, 29), Theme.Gold)
            .Line($"M{Middle - 13} {Middle}h26M{Middle} {Middle - 13}v26", 10, Theme.Ink);
    }
}

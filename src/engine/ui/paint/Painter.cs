/*
 * Draws with Skia straight into a picture's pixels. The static Paint methods lay a canvas over the
 * pixel array, hand a painter to a callback and then mark the touched rows as changed, so a
 * painter is of use only inside that callback. Path text is parsed, paired with a brush or pen and
 * drawn by the private Draw methods. Methods that take a callback run it at once on the same
 * painter, under a matrix, clip or layer that ends with it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Numbloom.Engine;

/// <summary>Paints SVG path text (see <see cref="Paths"/>) into a picture, y down.</summary>
public sealed class Painter
{
    private readonly SKCanvas canvas;

    private Painter(SKCanvas canvas) => this.canvas = canvas;

    internal float PixelsPerUnit => canvas.TotalMatrix.ScaleX;

    /// <summary>Paints on a whole picture, in its pixels.</summary>
    public static void Paint(Picture picture, Action<Painter> paint) =>
        Paint(picture, new Rect(0, 0, picture.Width, picture.Height), paint);

    /// <summary>Fills a path; <paramref name="round"/> fattens it by that much and rounds its corners.</summary>
    public Painter Fill(string path, Color color, float round = 0) => Draw(path, Brush(color, round));

    /// <summary>Fills a path with a colour that changes from its top to its bottom.</summary>
    public Painter Fill(string path, Color top, Color bottom, float round = 0)
    {
        using var outline = Parse(path);
        // The gradient spans the path before it is fattened; Clamp carries the end colours over
        // the added rim.
        var bounds = outline.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top),
            new(0, bounds.Bottom),
            [Convert(top), Convert(bottom)],
            SKShaderTileMode.Clamp
        );
        var brush = Brush(Color.White, round);
        brush.Shader = shader;
        return Draw(outline, brush);
    }

    public Painter Line(string path, float width, Color color) => Draw(path, Pen(color, width));

    /// <summary>A plump shape: lit from above, with a darker edge.</summary>
    public Painter Toy(string path, Color color, float round = 0) =>
        Fill(path, color.Deeper(0.38f), round + 3)
            .Fill(path, color.Lighter(0.22f), color.Deeper(0.06f), round);

    public Painter Blur(string path, Color color, float softness)
    {
        // Softness is the blur's standard deviation. The blur spreads past the path, and a sprite
        // needs enough bleed to hold it, or it is cut off at the painted area.
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        var brush = Brush(color, 0);
        brush.MaskFilter = filter;
        return Draw(path, brush);
    }

    /// <summary>Cuts out a path's inside or, given a width, its line.</summary>
    public Painter Erase(string path, float width = 0)
    {
        var brush = width > 0 ? Pen(Color.Black, width) : Brush(Color.Black, 0);
        // Removes paint by the brush's alpha, so its black never shows. Inside Shadowed it cuts
        // only that layer, not what was painted before.
        brush.BlendMode = SKBlendMode.DstOut;
        return Draw(path, brush);
    }

    /// <summary>Writes a few characters, centred on a point.</summary>
    public Painter Text(string text, float x, float y, float size, Color color)
    {
        // Advances are for a size of 1: two letters of 0.5 at size 20 take 20, so the first starts
        // 10 left of the centre.
        x -= text.Sum(c => Typeface.Advance(c)) * size / 2;
        foreach (char c in text)
        {
            using var outline = Typeface.Outline(c, size);
            Moved(x, y + size * Typeface.CapHeight / 2, 1, p => p.Fill(outline, color, size * 0.03f));
            x += Typeface.Advance(c) * size;
        }
        return this;
    }

    /// <summary>Paints another sprite into a box.</summary>
    public Painter Stamp(Sprite sprite, float x, float y, float width, float height) =>
        Moved(x, y, 1, p => sprite.Paint(p, new(width, height)));

    /// <summary>
    /// Scales first and moves after, so x and y stay in the outer units: Moved(10, 20, 2) puts (3,
    /// 4) at (16, 28).
    /// </summary>
    public Painter Moved(float x, float y, float scale, Action<Painter> paint) =>
        Transformed(SKMatrix.CreateScaleTranslation(scale, scale, x, y), paint);

    public Painter Turned(float degreesClockwise, float x, float y, Action<Painter> paint) =>
        Transformed(SKMatrix.CreateRotationDegrees(degreesClockwise, x, y), paint);

    /// <summary>
    /// Flips about the vertical line at x: with x at 50, a point at 60 lands at 40.
    /// </summary>
    public Painter Mirrored(float x, Action<Painter> paint) =>
        Transformed(SKMatrix.CreateScale(-1, 1, x, 0), paint);

    public Painter Inside(string path, Action<Painter> paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var outline = Parse(path);
        canvas.ClipPath(outline, antialias: true);
        paint(this);
        return this;
    }

    /// <summary>Paints something with a shadow of its outline straight below it.</summary>
    public Painter Shadowed(float drop, Color shadow, Action<Painter> paint)
    {
        using var filter = SKImageFilter.CreateDropShadow(0, drop, 0, 0, Convert(shadow));
        using var layer = new SKPaint { ImageFilter = filter };
        // The filter runs on the finished layer at Restore, so overlapping shapes cast one shadow
        // together and none on each other.
        canvas.SaveLayer(layer);
        paint(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Paints within an area of a picture (y down), whose corner becomes the origin.</summary>
    internal static void Paint(Picture picture, Rect area, Action<Painter> paint)
    {
        // Skia writes to this address directly, so the garbage collector must not move the array.
        // The surface is disposed as the try block ends, before the pin is freed.
        var pixels = GCHandle.Alloc(picture.Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Format(picture), pixels.AddrOfPinnedObject());
            // Moving before clipping lets the clip start at the area's own corner. It keeps a
            // sprite from painting over its neighbours on an atlas page.
            surface.Canvas.Translate(area.X, area.Y);
            surface.Canvas.ClipRect(new(0, 0, area.Width, area.Height));
            paint(new(surface.Canvas));
        }
        finally
        {
            pixels.Free();
        }
        picture.MarkChanged((int)area.Y, (int)MathF.Ceiling(area.Max.Y));
    }

    internal Painter Fill(SKPath outline, Color color, float round) => Draw(outline, Brush(color, round));

    /// <summary>
    /// Unlike Moved, this lasts until the enclosing callback ends, so Sprite.Art leaves it to its
    /// caller to restore the matrix.
    /// </summary>
    internal Painter Scale(float x, float y)
    {
        canvas.Scale(x, y);
        return this;
    }

    internal void Picture(Picture picture, Vector2 size)
    {
        using var image = SKImage.FromPixelCopy(Format(picture), picture.Pixels);
        canvas.DrawImage(
            image,
            new SKRect(0, 0, size.X, size.Y),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest)
        );
    }

    /// <summary>
    /// Painting and reading must agree on this layout. Colours are premultiplied: half-clear white
    /// is about 128 in all four channels.
    /// </summary>
    private static SKImageInfo Format(Picture picture) =>
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKColor Convert(Color c) => (SKColor)new SKColorF(c.R, c.G, c.B, c.A);

    /// <summary>
    /// Skia returns null for text it can't read. The caller disposes of the path.
    /// </summary>
    private static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");

    /// <summary>
    /// A stroke is centred on the outline and only half of it lies outside, so a round of 3 needs a
    /// width of 6.
    /// </summary>
    private static SKPaint Brush(Color color, float round) =>
        Pen(color, round * 2, round > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill);

    private static SKPaint Pen(Color color, float width, SKPaintStyle style = SKPaintStyle.Stroke) =>
        new()
        {
            Color = Convert(color),
            IsAntialias = true,
            Style = style,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };

    private Painter Transformed(SKMatrix matrix, Action<Painter> paint)
    {
        // Puts the matrix back even when the callback throws.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(matrix);
        paint(this);
        return this;
    }

    private Painter Draw(string path, SKPaint brush)
    {
        using var outline = Parse(path);
        return Draw(outline, brush);
    }

    /// <summary>
    /// Disposes of the brush, which therefore serves one drawing, but leaves the outline to the
    /// caller.
    /// </summary>
    private Painter Draw(SKPath outline, SKPaint brush)
    {
        using (brush)
            canvas.DrawPath(outline, brush);
        return this;
    }
}

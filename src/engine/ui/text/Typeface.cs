/*
 * Loads the embedded font once at 2048 units to the em and serves widths and outlines from it.
 * Both divide by Em, so callers work in ems or at their own size.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Numbloom.Engine;

/// <summary>The one typeface. All its measures are in ems.</summary>
internal static class Typeface
{
    public const float CapHeight = 0.727f;

    private const float Em = 2048;

    private static readonly SKFont Font = Load();
    private static readonly ConcurrentDictionary<int, float> Advances = [];

    /// <summary>
    /// Widths are cached by code point. The argument must be a valid Unicode scalar, since
    /// ConvertFromUtf32 throws on a surrogate.
    /// </summary>
    public static float Advance(int character) =>
        Advances.GetOrAdd(character, static c => Font.MeasureText(char.ConvertFromUtf32(c)) / Em);

    /// <summary>The outline at a size, from the start of the baseline, y down.</summary>
    public static SKPath Outline(int character, float size)
    {
        // The caller owns the returned path. A character without a glyph path gives an empty
        // outline, not null.
        var outline = new SKPath();
        using var glyph = Font.GetGlyphPath(Font.GetGlyph(character));
        glyph?.Transform(SKMatrix.CreateScale(size / Em, size / Em), outline);
        return outline;
    }

    private static SKFont Load()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        return new SKFont(SKTypeface.FromData(SKData.Create(stream)), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}

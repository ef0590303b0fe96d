/*
 * Draws a finished TextLayout in one or two passes over its lines and characters: a wider-stroked
 * rim first, if there is one, then the letters on top. The pen moves by the same
 * TextLayout.Advance that measured the lines, so drawn and measured widths agree.
 */
namespace Numbloom.Engine;

/// <summary>Turns laid-out text into quads.</summary>
internal static class TextDrawing
{
    // Stroke widths in ems. The round stroke is what makes the typeface friendly.
    private const float Regular = 0.036f;
    private const float Bold = 0.056f;
    private const float Rim = 0.17f;

    /// <summary>Draws within a box; <paramref name="align"/> runs from -1 (left, bottom) to 1.</summary>
    public static void Text(
        this DrawList list,
        TextLayout text,
        Rect box,
        Vector2 align,
        Color color,
        Color? rim
    )
    {
        if (rim is { } rimColor)
            Pass(list, text, box, align, rimColor.WithAlpha(rimColor.A * color.A * color.A), Rim);
        // A zero extra stroke also tells Pass that this is the ink pass, where colours from the
        // markup apply; the rim keeps its one colour.
        Pass(list, text, box, align, color, extraStroke: 0);
    }

    private static void Pass(
        DrawList list,
        TextLayout text,
        Rect box,
        Vector2 align,
        Color color,
        float extraStroke
    )
    {
        // Y grows upwards here. With a box 100 high and text 40 high, align.Y of 1, 0 and -1 puts
        // the top 50 above, 20 above and 10 below the centre.
        float top = box.Center.Y + (text.Size.Y + (box.Height - text.Size.Y) * align.Y) / 2;
        foreach (var line in text.Lines)
        {
            float width = line.Width * text.FontSize;
            var pen = new Vector2(
                box.Center.X + ((box.Width - width) * align.X - width) / 2,
                top - line.Baseline * text.FontSize
            );
            float? underlineStart = null;
            for (int i = line.Start; i < line.End; i++)
            {
                var (code, markup) = text.Characters[i];
                float size = text.FontSize * markup.Scale;
                float advance = TextLayout.Advance(text.Characters[i]) * text.FontSize;
                var marked = markup.Color ?? (markup.Bold ? text.Emphasis : null);
                var ink = extraStroke == 0 && marked is { } own ? own.WithAlpha(own.A * color.A) : color;
                // Centres the glyph in its advance, sharing tracking or mspace slack between both
                // sides: an advance of 50 round a glyph of 30 shifts it by 10.
                var origin = pen with { X = pen.X + (advance - Typeface.Advance(code) * size) / 2 };
                if (code is not (' ' or '\u00A0'))
                    list.Glyph(code, origin, size, (markup.Bold ? Bold : Regular) + extraStroke, ink);

                if (markup.Underlined)
                    underlineStart ??= pen.X;
                pen.X += advance;
                // One bar covers a whole underlined run, and is drawn once the pen has passed its
                // last character, whose size and ink it takes. A run that wraps gets a bar on each
                // line.
                if (
                    underlineStart is { } start
                    && (i + 1 == line.End || !text.Characters[i + 1].Markup.Underlined)
                )
                {
                    var bar = new Rect(start, pen.Y - size * 0.245f, pen.X - start, size * 0.1f);
                    list.Sprite(Sprite.Capsule, bar.Grown(size * extraStroke / 2), ink);
                    underlineStart = null;
                }
            }
        }
    }
}

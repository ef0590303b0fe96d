/*
 * Turns a marked-up string into a flat list of code points, each paired with the full style in
 * force at that point. Parse scans from left to right and keeps a list of open tags; after each
 * accepted tag, Combine rebuilds the style by replaying that list from Plain. TryTag and Combine
 * both rely on Apply, so the same switch decides which opening tags are valid and what they do.
 */
using System.Globalization;
using System.Text;

namespace Numbloom.Engine;

/// <summary>What the tags round a character say about it. Lengths are in ems; 0 means not set.</summary>
internal readonly record struct Markup(
    float Scale,
    bool Bold = false,
    bool Underlined = false,
    Color? Color = null,
    float Pitch = 0,
    float LineHeight = 0
);

internal readonly record struct Character(int Code, Markup Markup);

/// <summary>
/// Reads the tags b, u, color, size, mspace and line-height. Anything else stays as written, so that
/// "3 &lt; 5" is safe.
/// </summary>
internal static class RichText
{
    /// <summary>Stands for a "&lt;" that starts no tag.</summary>
    public const string LessThan = "<lt>";

    private static readonly Markup Plain = new(Scale: 1);

    public static void Parse(string text, float size, bool literal, List<Character> into)
    {
        into.Clear();
        List<(string Name, string Value)>? open = null;
        var markup = Plain;
        for (int i = 0; i < text.Length; )
        {
            if (!literal && text.AsSpan(i).StartsWith(LessThan))
            {
                into.Add(new('<', markup));
                i += LessThan.Length;
                continue;
            }

            // The -1 covers both a character that opens no tag and a bracket that is never closed.
            // Either way, as with a tag that TryTag refuses, the character falls through and is
            // kept as ordinary text.
            int end = !literal && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && TryTag(text[(i + 1)..end], open ??= [], size))
            {
                markup = Combine(open, size);
                i = end + 1;
                continue;
            }

            // A lone surrogate decodes to U+FFFD with a length of 1, so the loop still advances
            // and the list holds valid code points. Dropping the carriage return makes a Windows
            // line ending count as one newline.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
            i += length;
            if (rune.Value != '\r')
                into.Add(new(rune.Value != '\n' && Rune.IsControl(rune) ? ' ' : rune.Value, markup));
        }
    }

    private static bool TryTag(string tag, List<(string Name, string Value)> open, float size)
    {
        if (tag is "/b" or "/u" or "/color" or "/size" or "/mspace" or "/line-height")
        {
            // The latest opener of that name goes, wherever it stands, so tags need not nest: open
            // b, open size, close b leaves size in force. A closing tag without an opener is
            // swallowed.
            int last = open.FindLastIndex(opened => opened.Name == tag[1..]);
            if (last >= 0)
                open.RemoveAt(last);
            return true;
        }

        string[] halves = tag.Split('=', 2);
        string value = halves.Length > 1 ? halves[1].Trim('"') : "";
        if (Apply(Plain, halves[0], value, size) is null)
            return false;
        open.Add((halves[0], value));
        return true;
    }

    /// <summary>
    /// Later tags override earlier ones rather than multiply: 50% inside 200% gives 0.5, and
    /// closing it brings back 2.
    /// </summary>
    private static Markup Combine(List<(string Name, string Value)> open, float size) =>
        open.Aggregate(Plain, (markup, tag) => Apply(markup, tag.Name, tag.Value, size) ?? markup);

    private static Markup? Apply(Markup markup, string name, string value, float size) =>
        name switch
        {
            "b" => markup with { Bold = true },
            "u" => markup with { Underlined = true },
            "color" when ReadColor(value) is { } color => markup with { Color = color },
            "size" when ReadEms(value, size) is { } ems => markup with { Scale = ems },
            "mspace" when ReadEms(value, size) is { } ems => markup with { Pitch = ems },
            "line-height" when ReadEms(value, size) is { } ems => markup with { LineHeight = ems },
            _ => null,
        };

    /// <summary>
    /// A bare number is divided by the style's size: 24 at size 48 gives 0.5, as do 50% and 0.5em.
    /// Zero, negatives and results above 10 give null, which leaves the tag as text.
    /// </summary>
    private static float? ReadEms(string value, float size)
    {
        var (digits, unit) = value switch
        {
            [.. var number, '%'] => (number, 100),
            [.. var number, 'e', 'm'] => (number, 1),
            _ => (value, size),
        };
        return float.TryParse(digits, CultureInfo.InvariantCulture, out float n) && n / unit is > 0 and <= 10
            ? n / unit
            : null;
    }

    private static Color? ReadColor(string value) =>
        value is ['#', .. { Length: 6 or 8 } hex]
        && uint.TryParse(hex, NumberStyles.HexNumber, null, out uint n)
            ? hex.Length == 6
                ? Color.Hex((int)n)
                : Color.Hex((int)(n >> 8)).WithAlpha((n & 255) / 255f)
            : null;
}

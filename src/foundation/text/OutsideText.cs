using System.Globalization;
using System.Text;

namespace Tamberlyn.Common;

/// <summary>
/// Text that came from outside, such as what a server or a parent wrote. It may be of any length and hold
/// anything, so it is cut short before it is shown or logged.
/// </summary>
public static class OutsideText
{
    /// <summary>Enough to tell one entry from another; a whole description may be megabytes.</summary>
    public const int LoggedLength = 300;

    /// <summary>The text's beginning, marked with an ellipsis when there was more. A surrogate pair stays whole.</summary>
    public static string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;
        if (length > 0 && char.IsHighSurrogate(text[length - 1]))
            length--;
        return string.Concat(text.AsSpan(0, length), "…");
    }

    /// <summary>
    /// The text's beginning for a log line: its line breaks and other control characters are written as escapes,
    /// so that it cannot start a line of its own.
    /// </summary>
    public static string ForLog(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var line = new StringBuilder();
        int i = 0;
        for (; i < text.Length && line.Length < LoggedLength; i++)
            if (Escape(text[i]) is { } escape)
                line.Append(escape);
            else
                line.Append(text[i]);
        if (i < text.Length && char.IsLowSurrogate(text[i]) && char.IsHighSurrogate(text[i - 1]))
            line.Append(text[i++]);
        if (i < text.Length)
            line.Append('…');
        return line.ToString();
    }

    private static string? Escape(char c) =>
        c switch
        {
            '\n' => @"\n",
            '\r' => @"\r",
            '\t' => @"\t",
            // Some readers of a log break lines at the separators too.
            _ when char.IsControl(c)
                    || char.GetUnicodeCategory(c)
                        is UnicodeCategory.LineSeparator
                            or UnicodeCategory.ParagraphSeparator => string.Create(
                CultureInfo.InvariantCulture,
                $@"\u{(int)c:x4}"
            ),
            _ => null,
        };
}

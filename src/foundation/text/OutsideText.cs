using System.Diagnostics.CodeAnalysis;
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

    /// <summary>Nothing to show: no text, or only spaces and characters that are not seen.</summary>
    public static bool IsBlank([NotNullWhen(false)] string? text) =>
        text is null || text.All(c => char.IsWhiteSpace(c) || IsUnseen(c));

    /// <summary>
    /// The text's beginning for a log line: its line breaks, other control characters and the characters that
    /// are not seen are written as escapes, so that it cannot start a line of its own or read otherwise than it
    /// was written.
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
                    || IsUnseen(c)
                    || char.GetUnicodeCategory(c)
                        is UnicodeCategory.LineSeparator
                            or UnicodeCategory.ParagraphSeparator => string.Create(
                CultureInfo.InvariantCulture,
                $@"\u{(int)c:x4}"
            ),
            _ => null,
        };

    /// <summary>
    /// Characters that are not seen themselves: the marks that set the direction of the text after them (so that
    /// "a\u202Egpj.exe" reads "aexe.jpg"), the zero-width ones and the byte-order mark.
    /// </summary>
    private static bool IsUnseen(char c) =>
        c
            is (>= '\u202A' and <= '\u202E')
                or (>= '\u2066' and <= '\u2069')
                or (>= '\u200B' and <= '\u200D')
                or '\uFEFF';
}

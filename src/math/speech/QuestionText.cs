using System.Text;

namespace Cobblestep.MathProblems;

/// <summary>A text that is both shown and spoken: a question, an answer option, a line of dialog.</summary>
public sealed class QuestionText(string formatted, string plainText, SpeechSegment[]? ttsText)
{
    public QuestionText(int number)
        : this(number.ToString(), [SpeechSegment.Num(number)]) { }

    public QuestionText(string formatted, SpeechSegment[]? ttsText)
        : this(formatted, StripTags(formatted).Trim(), ttsText) { }

    /// <summary>As shown, with rich-text tags and line breaks.</summary>
    public string Formatted { get; } = formatted;

    /// <summary>Without tags: the form in which texts are compared and recorded.</summary>
    public string PlainText { get; } = plainText;

    public SpeechSegment[] TTSText { get; } = ttsText ?? [SpeechSegment.TTS(plainText)];

    public static QuestionText[] CreateFromPlainTexts(params IEnumerable<string> plainTexts) =>
        [.. plainTexts.Select(text => new QuestionText(text, null))];

    public static QuestionText[] CreateFromNumbers(params IEnumerable<int> numbers) =>
        [.. numbers.Select(number => new QuestionText(number))];

    /// <summary>A stacked fraction, whose bar is the underline of its numerator.</summary>
    public static QuestionText CreateFraction(int numerator, int denominator) =>
        new(
            $"<line-height=60%><u>  {numerator}\u00A0\u00A0\u00A0</u>\n{denominator}\u00A0",
            $"{numerator}/{denominator}",
            SpeechSegment.GetSegments(numerator, SpeechKey.Over, denominator)
        );

    public static string StripTags(string source)
    {
        var plain = new StringBuilder(source.Length);
        var insideTag = false;
        foreach (var character in source)
        {
            if (character is '<' or '>')
                insideTag = character == '<';
            else if (!insideTag)
                plain.Append(character);
        }
        return plain.ToString();
    }

    public override string ToString() => PlainText;
}

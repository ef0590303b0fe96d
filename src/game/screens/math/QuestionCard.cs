using System.Text.RegularExpressions;

namespace Cobblestep.UI;

/// <summary>Shows a question, with its sums and pictures larger than its words and the blank in colour.</summary>
public sealed partial class QuestionCard : Image
{
    private const string NoBreak = "\u00A0";

    public QuestionCard()
    {
        Sprite = Shapes.Panel(Theme.Cream, 40, 10);
        Owner.AddChild(QuestionDisplayText.Fill().Padded(36, 16, 36, 26));
    }

    public Label QuestionDisplayText { get; } =
        Ui.Label(Theme.Question with { Size = 48, Emphasis = null }, wrap: true);

    public QuestionText Question
    {
        set =>
            QuestionDisplayText.Text = string.Join(
                '\n',
                value.Formatted.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Present)
            );
    }

    [GeneratedRegex(@"_+|▲|○|\|")]
    private static partial Regex Mark { get; }

    [GeneratedRegex(@" (?=\S+$)")]
    private static partial Regex LastSpace { get; }

    private static string Present(string line)
    {
        if (!line.Any(char.IsLetter))
            return $"<size=170%><line-height=125%>{Coloured(line)}</line-height></size>";

        // "3 tens + 4 ones = __ ones" must not wrap either, and no last word is left on a line by itself.
        return line.Contains('=')
            ? $"<line-height=170%>{Coloured(line.Replace(" ", NoBreak))}</line-height>"
            : LastSpace.Replace(line.Trim(), NoBreak);
    }

    private static string Coloured(string line) =>
        Mark.Replace(line, mark => $"<color={ColorOf(mark.Value[0])}>{mark}</color>");

    private static string ColorOf(char mark) =>
        mark switch
        {
            '▲' => "#F2842B",
            '_' => "#8550E8",
            _ => "#2B8FDC",
        };
}

using System.Text.RegularExpressions;

namespace Cobblestep.UI;

/// <summary>Shows a question, with its sums and pictures larger than its words and the blank in colour.</summary>
public sealed partial class QuestionCard : Image
{
    public QuestionCard()
    {
        Sprite = Shapes.Panel(Theme.Cream, 40, 10);
        Owner.AddChild(QuestionDisplayText.Fill().Padded(36, 16, 36, 26));
    }

    public Label QuestionDisplayText { get; } = Ui.Label(Theme.Question, wrap: true);

    public QuestionText Question
    {
        set => QuestionDisplayText.Text = string.Join('\n', value.Formatted.Split('\n').Select(Present));
    }

    [GeneratedRegex(@"_+|▲|○|\|")]
    private static partial Regex Mark { get; }

    private static string Present(string line)
    {
        var coloured = Mark.Replace(line, mark => $"<color={ColorOf(mark.Value[0])}>{mark}</color>");
        if (line != "" && !line.Any(char.IsLetter))
            return $"<size=160%>{coloured}</size>";

        // An equation with words in it, "3 tens + 4 ones = __ ones", must not wrap either.
        return line.Contains('=') ? coloured.Replace(' ', '\u00A0') : coloured.Trim();
    }

    private static string ColorOf(char mark) =>
        mark switch
        {
            '▲' => "#F2842B",
            '_' => "#8550E8",
            _ => "#2B8FDC",
        };
}

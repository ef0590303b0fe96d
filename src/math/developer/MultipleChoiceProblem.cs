namespace Cobblestep.MathProblems;

/// <summary>A problem of the developer bank.</summary>
/// <param name="Options">Four options, the right one first.</param>
/// <param name="NoRepeat">The next problem must be of another kind.</param>
public sealed record MultipleChoiceProblem(
    string Name,
    QuestionText Question,
    QuestionText[] Options,
    ProblemGrade Grade,
    ProblemCategory Category,
    ProblemName NameEnum,
    bool NoRepeat
)
{
    public delegate MultipleChoiceProblem ProblemGenerator();

    public QuestionText CorrectAnswer => Options[0];

    public static void FixNegativesAndDuplicates(IList<int> optionsNumbers) =>
        ProblemTemplatesBank.FixNegativesAndDuplicates(optionsNumbers);
}

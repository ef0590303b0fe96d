namespace Cobblestep.MathProblems;

/// <summary>One generated problem. It is never saved.</summary>
public sealed class MathProblemInstance
{
    /// <summary>For an alias skill, the id of the skill that it repeats.</summary>
    public required MathProblemID ProblemID { get; set; }

    public required QuestionText Question { get; set; }

    /// <summary>The right answer comes first; whoever shows the options shuffles them.</summary>
    public required QuestionText[] Options { get; set; }

    public QuestionText CorrectAnswer => Options[0];
}

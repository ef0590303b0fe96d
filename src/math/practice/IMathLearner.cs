namespace Cobblestep.MathProblems;

/// <summary>What the math needs of the child's profile.</summary>
[SavedClass]
public interface IMathLearner
{
    /// <summary>The grade the child chose, which a parent's choice may override.</summary>
    ProblemGrade Grade { get; set; }
}

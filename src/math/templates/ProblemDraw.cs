namespace Cobblestep.MathProblems;

/// <summary>What chance decided for one problem. Every value is a whole number or a text.</summary>
/// <param name="Parameters">What stands for {0}, {1} … in the question.</param>
/// <param name="Answers">The four options, the right one first.</param>
public sealed record ProblemDraw(object[] Parameters, object[] Answers);

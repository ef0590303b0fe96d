namespace Cobblestep.MathProblems;

/// <summary>Makes a fresh problem each time it is asked.</summary>
public interface IMathProblemGenerator
{
    MathProblemInstance? GenerateProblem();
}

/// <summary>A generator whose callback makes the whole problem.</summary>
public sealed class LambdaProblemGenerator(Func<MathProblemInstance?>? lambdaGenerator)
    : IMathProblemGenerator
{
    public MathProblemInstance? GenerateProblem() => lambdaGenerator?.Invoke();
}

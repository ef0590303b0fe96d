namespace Cobblestep.MathProblems;

/// <summary>A skill's problem maker: one generator for each of its wordings.</summary>
public sealed class MathProblemTemplate(
    MathProblemID problemID,
    IEnumerable<IMathProblemGenerator> generators,
    MathProblemID? aliasProblemID = null
)
{
    private const string Tag = "MathProblemTemplate";
    private const int Attempts = 10;

    private static readonly RunLocal<Random> Rand = new(Chance.NewGenerator);

    private readonly List<IMathProblemGenerator> generators = [.. generators];

    public MathProblemTemplate(
        MathProblemID problemID,
        IMathProblemGenerator generator,
        MathProblemID? aliasProblemID = null
    )
        : this(problemID, [generator], aliasProblemID) { }

    public MathProblemID ProblemID => problemID;

    /// <summary>For a skill that repeats one of an earlier grade, the skill it repeats.</summary>
    public MathProblemID? AliasProblemID => aliasProblemID;

    public IReadOnlyList<IMathProblemGenerator> ProblemGenerators => generators;

    /// <summary>A problem in one of the wordings, or null when the generators keep failing.</summary>
    public MathProblemInstance? CreateInstance()
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            try
            {
                return generators[Rand.Value.Next(generators.Count)].GenerateProblem();
            }
            catch (Exception error)
            {
                ClientLog.Error(
                    Tag,
                    "Failed to create this problem instance",
                    new InvalidOperationException($"{problemID} failed to generate problem", error)
                );
            }
        }
        return null;
    }

    /// <summary>Adds another wording around the same drawn values.</summary>
    public MathProblemTemplate AddBasicVariant(string questionTextFormat)
    {
        if (generators is not [BasicProblemGenerator basic, ..])
            throw new ArgumentException("Base problem is not a BasicProblemGenerator");

        generators.Add(
            basic.CreateVariant(questionTextFormat, $"{basic.GetSpeechKeyPrefix()}{generators.Count}_")
        );
        return this;
    }
}

namespace Cobblestep.MathProblems;

/// <summary>Every skill's template, by id and by grade. It is built on first use and never changes.</summary>
public static partial class ProblemTemplatesBank
{
    private const string Tag = "ProblemTemplatesBank";

    private static readonly Dictionary<MathProblemID, MathProblemTemplate> problemMapping = [];
    private static readonly Dictionary<ProblemGrade, List<MathProblemTemplate>> gradeToProblemList =
        Enum.GetValues<ProblemGrade>().ToDictionary(grade => grade, _ => new List<MathProblemTemplate>());

    // Lower grades go first, because an alias needs the skill that it repeats.
    static ProblemTemplatesBank()
    {
        KindergartenSkills.Add();
        FirstGradeSkills.Add();
        SecondGradeSkills.Add();
        ThirdGradeSkills.Add();
    }

    /// <summary>"Zero" to "Ten", by value.</summary>
    public static IReadOnlyList<string> NumbersAsWords { get; } = [.. NumberNames.NumbersAsWords.Take(11)];

    /// <summary>What a child is asked when nothing better can be found.</summary>
    public static IReadOnlyList<MathProblemID> EasyProblemPool { get; } =
    [
        new("K.CC.A.1.2"),
        new("K.CC.A.2.103"),
        new("K.OA.A.1.14"),
        new("K.OA.A.1.4"),
        new("K.OA.A.1.5"),
        new("K.OA.A.1.7"),
    ];

    public static MathProblemTemplate? GetProblem(MathProblemID problemID)
    {
        if (!problemMapping.TryGetValue(problemID, out var template))
            ClientLog.Warn(Tag, $"No problem found for {problemID}");
        return template;
    }

    /// <summary>A grade's templates in the order they were added.</summary>
    public static IReadOnlyList<MathProblemTemplate> GetProblems(ProblemGrade gradeLevel) =>
        gradeToProblemList.GetValueOrDefault(gradeLevel) ?? [];

    public static MathProblemID GetRandomEasyProblem() => EasyProblemPool[RandInt(0, EasyProblemPool.Count)];

    /// <summary>The value of a word from "zero" to "ten" in any case, or -1.</summary>
    public static int GetNumberFromWord(string word) =>
        NumbersAsWords.ToList().FindIndex(name => name.Equals(word, StringComparison.OrdinalIgnoreCase));

    internal static MathProblemTemplate AddBasic(
        string problemID,
        string questionTextFormat,
        BasicProblemGenerator.ParameterGenerator paramGenerator
    )
    {
        var id = new MathProblemID(problemID);
        var template = new MathProblemTemplate(
            id,
            new BasicProblemGenerator(id, questionTextFormat, paramGenerator)
        );
        AddProblem(template);
        return template;
    }

    /// <summary>Adds a skill that asks another's problems, but is mastered on its own.</summary>
    internal static void AddAliasProblem(string newProblemID, string originalProblemID)
    {
        if (GetProblem(new MathProblemID(originalProblemID)) is { } original)
            AddProblem(
                new MathProblemTemplate(
                    new MathProblemID(newProblemID),
                    original.ProblemGenerators,
                    original.ProblemID
                )
            );
        else
            ClientLog.Warn(
                Tag,
                $"Couldn't add reference problem because it didn't exist: {originalProblemID}"
            );
    }

    private static void AddProblem(MathProblemTemplate problem)
    {
        if (problemMapping.TryAdd(problem.ProblemID, problem))
            gradeToProblemList[problem.ProblemID.Grade].Add(problem);
        else
            ClientLog.Error(Tag, $"Found a duplicate problem for {problem.ProblemID}");
    }
}

namespace Cobblestep.MathProblems;

/// <summary>
/// Problems for trying out the voice in the developer tools. They are drawn by weight within a grade, belong
/// to no skill and leave no trace in the child's practice.
/// </summary>
public static partial class MathProblemBank
{
    private const int RepeatAttempts = 21;

    private static readonly RunLocal<bool> DebugOnly = new();
    private static readonly RunLocal<MultipleChoiceProblem?> currProblem = new();
    private static readonly RunLocal<int> currProblemIndex = new();
    private static readonly Dictionary<
        ProblemGrade,
        List<MultipleChoiceProblem.ProblemGenerator>
    > problemBank = Enum.GetValues<ProblemGrade>()
        .ToDictionary(grade => grade, _ => new List<MultipleChoiceProblem.ProblemGenerator>());

    static MathProblemBank()
    {
        AddGrade(ProblemGrade.Kindergarten, Kindergarten());
        AddGrade(ProblemGrade.First, FirstGrade());
        AddGrade(ProblemGrade.Second, SecondGrade());
        AddGrade(ProblemGrade.Third, ThirdGrade());
    }

    /// <summary>A developer switch: draw from the short debug list, whatever grade is asked for.</summary>
    public static bool OnlyDebugMath
    {
        get => DebugOnly.Value;
        set => DebugOnly.Value = value;
    }

    /// <param name="learner">Is moved to first grade when the grade asked for gives no problem.</param>
    public static MultipleChoiceProblem NewProblem(ProblemGrade grade, IMathLearner? learner = null)
    {
        var list = OnlyDebugMath ? ProblemGrade.Debug : grade;
        MultipleChoiceProblem problem;
        do
        {
            currProblemIndex.Value = Chance.Range(0, problemBank[list].Count);
            problem = GetCurrProblem(list, learner);
        } while (
            ReadsLikeLast(problem)
            || (currProblem.Value is { NoRepeat: true } last && last.NameEnum == problem.NameEnum)
        );
        return currProblem.Value = problem;
    }

    /// <summary>Another problem of the same kind as the last.</summary>
    public static MultipleChoiceProblem GetRepeatProblem(ProblemGrade grade, IMathLearner? learner = null)
    {
        if (currProblem.Value?.Grade != grade)
            return NewProblem(grade, learner);

        var attempts = 0;
        MultipleChoiceProblem problem;
        do problem = GetCurrProblem(OnlyDebugMath ? ProblemGrade.Debug : grade, learner);
        while (ReadsLikeLast(problem) && ++attempts < RepeatAttempts);
        return currProblem.Value = problem;
    }

    public static int GetNumberFromWord(string word) => ProblemTemplatesBank.GetNumberFromWord(word);

    public static SpeechSegment[] GetSegments(object[] segments) => SpeechSegment.GetSegments(segments);

    private static bool ReadsLikeLast(MultipleChoiceProblem problem) =>
        problem.Question.PlainText == currProblem.Value?.Question.PlainText;

    private static MultipleChoiceProblem GetCurrProblem(ProblemGrade grade, IMathLearner? learner)
    {
        try
        {
            return problemBank[grade][currProblemIndex.Value]();
        }
        catch (Exception)
        {
            EngineLog.Info($"{problemBank[grade].Count}");
            EngineLog.Info($"{grade}");
            learner?.Grade = ProblemGrade.First;
            return problemBank[ProblemGrade.First][0]();
        }
    }

    private static void AddGrade(ProblemGrade grade, Kind[] kinds)
    {
        foreach (var kind in kinds)
        {
            MultipleChoiceProblem Generate()
            {
                var drawn = kind.Draw();
                return new(
                    kind.Title,
                    drawn.Question,
                    drawn.Options,
                    grade,
                    kind.Category,
                    kind.Name,
                    kind.NoRepeat
                );
            }

            problemBank[grade]
                .AddRange(Enumerable.Repeat<MultipleChoiceProblem.ProblemGenerator>(Generate, kind.Weight));
            if (kind.Debug)
                problemBank[ProblemGrade.Debug].Add(Generate);
        }
    }

    /// <param name="Weight">How many places it takes in its grade's list.</param>
    /// <param name="Debug">Whether it also stands once in the debug list.</param>
    private sealed record Kind(
        ProblemName Name,
        int Weight,
        string Title,
        ProblemCategory Category,
        Func<Drawn> Draw,
        bool Debug = false,
        bool NoRepeat = false
    );

    private sealed record Drawn(QuestionText Question, QuestionText[] Options)
    {
        public Drawn(string shown, object[] spoken, QuestionText[] options)
            : this(new QuestionText(shown, GetSegments(spoken)), options) { }
    }
}

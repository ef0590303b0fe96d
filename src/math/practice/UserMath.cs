namespace Cobblestep.MathProblems;

/// <summary>A child's practice: the skill being asked, the few being learnt, and the record of them all.</summary>
[SavedClass]
public sealed partial class UserMath(IMathLearner? user)
{
    private const string Tag = "UserMath";

    [Shared]
    private readonly IMathLearner? user = user;

    [Saved]
    private MathProblemIDNullable currProblemID;

    [Saved]
    private readonly List<MathProblemID> activeProblemsQueue = [];

    private UserMath()
        : this(null) { }

    [Shared("masteries")]
    public ProblemMasteries Masteries { get; private set; } = new();

    [Saved("problemInstanceCount")]
    public int ProblemInstanceCount { get; set; }

    [Saved("skillsMastered")]
    public int SkillsMastered { get; set; }

    /// <summary>The skill of the problem now shown, until it is answered correctly.</summary>
    public MathProblemID? CurrProblemID
    {
        get => currProblemID;
        set => currProblemID = value;
    }

    /// <summary>The skills being learnt, which take turns from the head.</summary>
    public IReadOnlyList<MathProblemID> ActiveProblemsQueue => activeProblemsQueue;

    /// <summary>Chooses the next skill for a child in this grade, makes it current and asks a problem of it.</summary>
    public MathProblemInstance NewProblem(ProblemGrade grade)
    {
        var id = GetNewProblemID(grade);
        ProblemInstanceCount++;
        return NewProblemDebug(id);
    }

    /// <summary>Asks a problem of one skill without counting it. A skill that gives none yields to an easy one.</summary>
    public MathProblemInstance NewProblemDebug(MathProblemID id)
    {
        CurrProblemID = id;
        if (ProblemTemplatesBank.GetProblem(id)?.CreateInstance() is { } problem)
            return problem;

        // It can never be answered, so it would otherwise hold its place in the queue or in review for good.
        activeProblemsQueue.RemoveAll(queued => queued == id);
        if (Masteries.HasMastered(id))
            Masteries.GetOrCreate(id).ReviewLevel++;
        return NewProblemDebug(ProblemTemplatesBank.GetRandomEasyProblem());
    }

    /// <summary>Scores an answer to the current skill. After a wrong one the skill stays current for the retry.</summary>
    public void OnProblemAnswer(int attemptNumber, bool correct)
    {
        if (CurrProblemID is not { } id)
        {
            ClientLog.Warn(Tag, "No current problem found");
            return;
        }

        Masteries.OnProblemAnswer(id, attemptNumber, correct);
        if (Masteries.HasMastered(id) || Masteries.OnFrustrationCooldown(id))
            activeProblemsQueue.RemoveAll(queued => queued == id);
        if (correct)
            CurrProblemID = null;
    }

    public void TryAddToQueue(MathProblemID id)
    {
        if (!activeProblemsQueue.Contains(id))
            activeProblemsQueue.Add(id);
    }
}

namespace Cobblestep.MathProblems;

/// <summary>How a child is getting on with one skill.</summary>
public sealed class MasteryProblemData(MathProblemID id)
{
    private MasteryProblemData()
        : this(default) { }

    [Saved("id")]
    public MathProblemID ID { get; private set; } = id;

    [Saved("masteryLevel")]
    public int MasteryLevel
    {
        get;
        set => field = Math.Min(value, GameConfigs.MasteryThreshold);
    }

    [Saved("correctStreak")]
    public int CorrectStreak { get; set; }

    /// <summary>Right answers since the skill was mastered; the lowest is reviewed next.</summary>
    [Saved("reviewLevel")]
    public int ReviewLevel { get; set; }

    /// <summary>Up 2 for a wrong answer to this skill, down 1 for a right answer to any.</summary>
    [Saved("frustrationLevel")]
    public int FrustrationLevel { get; set; }

    /// <summary>The skill is set aside because it upset the child.</summary>
    [Saved("frustrationCooldown")]
    public bool FrustrationCooldown { get; set; }

    public bool Mastered => MasteryLevel >= GameConfigs.MasteryThreshold;
}

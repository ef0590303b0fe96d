namespace Cobblestep.Simulation;

/// <summary>What a level run has brought the child so far.</summary>
[SavedClass]
public sealed class LevelSummaryData
{
    public int GoldGained;

    /// <summary>The prize, once the level is won. It is absent again after loading.</summary>
    [NotSaved]
    public GenericEntityType? Reward;
    public int RewardLevel;
    public bool Completed;
    public int XPGained;
}

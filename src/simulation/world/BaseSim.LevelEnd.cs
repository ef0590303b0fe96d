namespace Cobblestep.Simulation;

// Counting a run's winnings, and ending it.
public sealed partial class BaseSim
{
    public event Action<LevelSummaryData>? OnLevelCompletion;

    /// <summary>Wins the level and sends its prize home. Calling it again only repeats the event.</summary>
    public void EndLevel(GenericEntityType entityRewardType)
    {
        if (levelSummary is null)
            return;

        if (!levelSummary.Completed)
        {
            CollectFloatingRewards();
            ParentState.YourSim.AddSimAction(new RewardAction(entityRewardType));
            levelSummary.Reward = entityRewardType;
            levelSummary.Completed = true;
            SimHost.Current.StatsQueue.Enqueue(
                new LevelEvent { Level = LevelName, Event = LevelEventType.Finished }
            );
            Quests.NotifyLevelBeaten();
            ParentState.User.LevelsCompleted++;
        }
        OnLevelCompletion?.Invoke(levelSummary);
    }

    /// <summary>Pays the gold, crystals and food still floating here, as taps would.</summary>
    /// <remarks>
    /// A child who runs for the big chest first still gets what the other chests gave, and sees it counted;
    /// one who starts a new level still gets it too. Keys and prizes are left: a key only opens this level's
    /// big chest, and a prize would be made in this world, which is about to go.
    /// </remarks>
    public void CollectFloatingRewards()
    {
        var bubbles = allGenericEntities
            .Concat(genericEntitiesToAdd.Select(addition => addition.Entity))
            .Select(entity => entity.GetComponent<RewardBubble>())
            .Where(bubble => bubble?.RewardInfo is ResourceRewardInfo)
            .ToList();
        foreach (var bubble in bubbles)
            bubble!.CollectReward();
    }

    /// <summary>The world has become current: what the child earns from now on goes into its summary.</summary>
    public void ResumeSim()
    {
        StopSim();
        inventory.OnResourceChange += CountWinnings;
    }

    public void StopSim() => inventory.OnResourceChange -= CountWinnings;

    private void CountWinnings(ResourceChangeArgs change)
    {
        if (levelSummary is null || change.Delta <= 0)
            return;
        if (change.Resource == ResourceType.Gold)
            levelSummary.GoldGained += (int)change.Delta;
        else if (change.Resource == ResourceType.XP)
            levelSummary.XPGained += (int)change.Delta;
    }
}

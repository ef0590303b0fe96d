/*
 * Keeps the profile's quests from assigning to claiming and passes game events to them. Assigning
 * a quest creates its progress, which registers through Listen; the Notify methods then call the
 * listeners of their one counter with 1. ClaimReward pays, records the id and stops the tracking.
 * Completed ids live in a saved list and in an unsaved set for lookup, which must change together.
 * After loading, OnAfterDeserialize refills the set and OnAfterFullDeserialize starts the tracking
 * again, since the counters are not saved.
 */
namespace Cobblestep.Simulation;

/// <summary>Hears that something a quest may count has happened so many times.</summary>
public delegate void ProgressCountIncrement(int count);

/// <summary>The child's quests: those under way, those claimed, and the day of the last daily one.</summary>
[SavedClass]
public sealed class UserQuests : ICustomSerialization, ISerializationHooks
{
    private static readonly RunLocal<bool> AutoComplete = new();

    [Shared("assignedQuests")]
    public List<AssignedQuest> AssignedQuests { get; } = [];

    [Saved]
    private readonly List<string> completedQuests = [];

    [Saved]
    private SerializableDateTime lastCompletedDailyQuest;

    private readonly HashSet<string> completedQuestsLookup = [];
    private readonly Dictionary<GenericQuestTaskType, ProgressCountIncrement?> counters = [];

    public event Action<AssignedQuest>? OnQuestClaimed;

    /// <summary>A developer switch: completes the current child's quests, and each new one while it is on.</summary>
    public static bool DebugAutoCompleteQuests
    {
        get => AutoComplete.Value;
        set
        {
            AutoComplete.Value = value;
            // Only turning the switch on completes quests; turning it off leaves finished ones
            // finished. Without a host or a state, just the switch changes.
            if (value)
                SimHost.CurrentOrNull?.State?.User.Quests.AssignedQuests.ForEach(quest =>
                    quest.Progress.DebugComplete()
                );
        }
    }

    /// <summary>Local midnight of the day of the last claim; the earliest date before the first.</summary>
    public DateTime LastCompletedDailyQuest => lastCompletedDailyQuest;

    public AssignedQuest AssignQuest(QuestInfo quest)
    {
        // Counting begins inside the QuestProgress constructor, so earlier events do not count.
        var assigned = new AssignedQuest(quest, new QuestProgress(this, quest));
        AssignedQuests.Add(assigned);
        Report(QuestEventType.Started, quest);
        if (DebugAutoCompleteQuests)
            assigned.Progress.DebugComplete();
        return assigned;
    }

    /// <summary>Pays and closes an assigned quest. Whether it is complete is for the caller to check.</summary>
    public bool ClaimReward(GameState parentState, AssignedQuest quest)
    {
        // Removal comes first as the guard: a second claim of the same quest finds nothing to
        // remove and pays nothing.
        if (!AssignedQuests.Remove(quest))
            return false;

        foreach (var reward in quest.Info.Rewards)
            reward.ClaimReward(parentState);
        completedQuests.Add(quest.Info.QuestId);
        completedQuestsLookup.Add(quest.Info.QuestId);
        // Otherwise the counters would go on calling the claimed quest's progress.
        quest.StopTracking();
        Report(QuestEventType.RewardClaimed, quest.Info);
        OnQuestClaimed?.Invoke(quest);
        // Set after the event, so its handlers still read the date of the claim before.
        if (QuestHelper.IsDailyQuest(quest.Info.QuestId))
            lastCompletedDailyQuest.Value = Clock.Now.Date;
        return true;
    }

    public AssignedQuest? GetCurrentDailyQuest() =>
        AssignedQuests.Find(quest => QuestHelper.IsDailyQuest(quest.Info.QuestId));

    public AssignedQuest? GetMainlineQuest() =>
        AssignedQuests.Find(quest => QuestHelper.IsMainlineQuest(quest.Info.QuestId));

    /// <summary>
    /// Takes the first unclaimed quest in order: with 1 and 2 claimed it gives MainQuest_3, even if
    /// that one is already under way. Null once the whole line is claimed.
    /// </summary>
    public QuestInfo? GetNextMainlineQuest() =>
        QuestHelper.MainQuestLine.FirstOrDefault(quest => !HasCompletedQuest(quest.QuestId));

    public bool HasCompletedQuest(string questId) => completedQuestsLookup.Contains(questId);

    /// <summary>
    /// Adding to null gives just the listener, so the first one needs no special case.
    /// </summary>
    public void Listen(GenericQuestTaskType counter, ProgressCountIncrement listener) =>
        counters[counter] = counters.GetValueOrDefault(counter) + listener;

    /// <summary>
    /// Removes one matching entry, compared by target and method. When the last one goes, the
    /// stored value is null and Count skips it.
    /// </summary>
    public void StopListening(GenericQuestTaskType counter, ProgressCountIncrement listener) =>
        counters[counter] = counters.GetValueOrDefault(counter) - listener;

    public void NotifyMonsterDefeated() => Count(GenericQuestTaskType.DefeatXMonsters);

    public void NotifyChestOpened() => Count(GenericQuestTaskType.OpenXChests);

    public void NotifyLevelBeaten() => Count(GenericQuestTaskType.BeatXLevels);

    public void NotifySecretFound() => Count(GenericQuestTaskType.FindXSecrets);

    public void DebugClearCompletedQuests()
    {
        completedQuests.Clear();
        completedQuestsLookup.Clear();
    }

    public void DebugResetDailyQuestTime() => lastCompletedDailyQuest = default;

    public void OnAfterDeserialize()
    {
        // Two quests sharing one progress would advance and finish together.
        DamagedSaveException.ThrowUnless(
            AssignedQuests.TrueForAll(quest => quest.Progress.UserQuests == this)
                && AssignedQuests.DistinctBy(quest => quest.Progress).Count() == AssignedQuests.Count
        );
        completedQuestsLookup.UnionWith(completedQuests);
    }

    public void OnAfterFullDeserialize() => AssignedQuests.ForEach(quest => quest.StartTracking());

    private void Count(GenericQuestTaskType counter) => counters.GetValueOrDefault(counter)?.Invoke(1);

    private static void Report(QuestEventType what, QuestInfo quest)
    {
        // Only the first reward is reported. Land(3) goes out as subtype 3 with quantity 1; a
        // quest without rewards has the default type, no subtype and quantity 0.
        var reward = quest.Rewards.FirstOrDefault();
        SimHost.CurrentOrNull?.StatsQueue.Enqueue(
            new QuestEvent
            {
                Event = what,
                QuestId = quest.QuestId,
                RewardType = reward?.GetRewardType() ?? RewardType.Default,
                RewardSubType = reward?.GetRewardSubType(),
                RewardQuantity = reward?.GetAmount() ?? 0,
            }
        );
    }
}

/*
 * Keeps a registry of the main quest line and of the offer and reward lines for each quest id. The
 * first read of Registered fills it from MainQuests and then adds the daily quest's lines; later
 * reads find it in OfRun. AddNewQuestDialog gives lines their speech keys before storing them
 * there. Quests are told apart by id alone: a prefix marks the main line, and one fixed id the
 * daily quest.
 */
namespace Cobblestep.Simulation;

/// <summary>The built-in quests, and what their givers say when offering and when rewarding each.</summary>
public static class QuestHelper
{
    public const string MainQuestPrefix = "MainQuest_";
    public const string DailyQuestId = "DailyQuest";

    private static readonly RunLocal<Registry?> OfRun = new();

    public static IReadOnlyList<QuestInfo> MainQuestLine => Registered.MainQuestLine;

    private static Registry Registered
    {
        get
        {
            if (OfRun.Value is { } filled)
                return filled;

            // Stored before it is filled, because filling it comes back here.
            var registry = OfRun.Value = new Registry();
            foreach (var (task, count, reward, lines) in MainQuests.All())
            {
                // Numbered from 1 by how many are already in the list. The reward has to be added
                // before the dialog is registered, because the default reward lines are made from
                // quest.Rewards.
                var quest = GenericQuest($"{MainQuestPrefix}{registry.MainQuestLine.Count + 1}", task, count);
                registry.MainQuestLine.Add(quest.AddReward(reward));
                AddNewQuestDialog(quest, lines);
            }
            // Called only for its lines, so that a daily quest from a saved game finds them before
            // a new one is made.
            CreateDailyQuest();
            return registry;
        }
    }

    public static List<DialogData>? GetNewQuestDialogData(string questId) =>
        Registered.NewQuestDialogData.GetValueOrDefault(questId);

    public static List<DialogData>? GetRewardQuestDialogData(string questId) =>
        Registered.RewardDialogData.GetValueOrDefault(questId);

    /// <summary>
    /// A null id gives null == true, which is false. The match is case-sensitive: MainQuest_12
    /// passes, mainquest_12 does not.
    /// </summary>
    public static bool IsMainlineQuest(string? questId) =>
        questId?.StartsWith(MainQuestPrefix, StringComparison.Ordinal) == true;

    public static bool IsDailyQuest(string? questId) => questId == DailyQuestId;

    /// <summary>
    /// Any id other than the daily one falls to Merlin.
    /// </summary>
    public static GenericEntityType GiverOf(QuestInfo quest) =>
        IsDailyQuest(quest.QuestId) ? GenericEntityType.Gwen : GenericEntityType.Merlin;

    public static QuestInfo GenericQuest(string questId, GenericQuestTaskType taskType, int count) =>
        new QuestInfo(questId).AddTask(new GenericQuestTypeTask(taskType, count));

    /// <summary>Makes a new daily quest and registers its lines afresh.</summary>
    public static QuestInfo CreateDailyQuest()
    {
        var quest = GenericQuest(DailyQuestId, GenericQuestTaskType.OpenXChests, 5)
            .AddReward(new QuestItemReward(GenericEntityType.RewardSeed, 0));
        var when = DebugHelper.FastTimers ? "soon" : "tomorrow";
        AddNewQuestDialog(
            quest,
            [
                new() { Pose = PoseType.Idle2, Dialog = "Time for your daily quest!" },
                new() { Pose = PoseType.Wave, Dialog = "Open 5 chests, then come back to me for a reward!" },
            ],
            [
                new()
                {
                    Pose = PoseType.Falling,
                    Dialog = "Great job! Here’s a seed for your effort.",
                    ShowReward = true,
                },
                new()
                {
                    Pose = PoseType.Wave,
                    Dialog = $"Come back {when} to get another seed and to see what the seed grows into!",
                },
            ]
        );
        return quest;
    }

    public static void AddNewQuestDialog(
        QuestInfo quest,
        List<DialogData> newQuestDialog,
        List<DialogData>? rewardDialog = null
    )
    {
        rewardDialog ??= CreateDefaultRewardDialog(quest);
        AddDefaultSpeechKeys($"{quest.QuestId}_NewQuest_", newQuestDialog);
        AddDefaultSpeechKeys($"{quest.QuestId}_Reward_", rewardDialog);
        // Setting by key replaces the lines of an earlier quest with the same id, where Add would
        // throw as soon as another daily quest is made.
        Registered.NewQuestDialogData[quest.QuestId] = newQuestDialog;
        Registered.RewardDialogData[quest.QuestId] = rewardDialog;
    }

    /// <summary>Gives each silent line a numbered key. A key keeps the first text it was given.</summary>
    public static void AddDefaultSpeechKeys(string keyPrefix, List<DialogData>? lines)
    {
        // A null list ends the loop at once, as a comparison with null is false.
        for (var i = 0; i < lines?.Count; i++)
        {
            if (lines[i].SpeechSegments is not null)
                continue;
            var key = $"{keyPrefix}{i + 1}";
            lines[i].SpeechSegments = [SpeechSegment.Key(key)];
            if (SpeechStrings.GetText(key) is null)
                SpeechStrings.Add(key, lines[i].Dialog);
        }
    }

    /// <summary>
    /// Makes one line for each reward, so a quest with none yields an empty list, which ShowReward
    /// takes as nothing to show.
    /// </summary>
    public static List<DialogData> CreateDefaultRewardDialog(QuestInfo quest) =>
        quest.Rewards.ConvertAll(_ => new DialogData
        {
            Dialog = "Take this reward",
            ShowReward = true,
            CustomContinueText = "Collect",
        });

    private sealed class Registry
    {
        public List<QuestInfo> MainQuestLine { get; } = [];
        public Dictionary<string, List<DialogData>> NewQuestDialogData { get; } = [];
        public Dictionary<string, List<DialogData>> RewardDialogData { get; } = [];
    }
}

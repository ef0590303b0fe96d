/*
 * Defines quest tasks that ask for a number of like events, and the progress that counts them. A
 * task holds only the kind and the target; CreateProgress makes the object that holds the running
 * count and has it listen to UserQuests at once. UserQuests then calls Increment through its
 * counters for each event of that kind, until StopTracking removes the listener.
 */
using static Cobblestep.Simulation.GenericQuestTaskType;

namespace Cobblestep.Simulation;

/// <summary>What a counting task counts.</summary>
public enum GenericQuestTaskType
{
    Default,
    DefeatXMonsters,
    OpenXChests,
    BeatXLevels,
    FindXSecrets,
}

/// <summary>A task of doing something so many times.</summary>
public sealed class GenericQuestTypeTask(GenericQuestTaskType taskType, int count) : QuestTask
{
    public const string Tag = "GenericQuestTypeTask";

    /// <summary>
    /// Both saved counts share this bound. Two values at it add up to 2,000,000,000, which still
    /// fits an int.
    /// </summary>
    private const int MaxCount = 1_000_000_000;

    private GenericQuestTypeTask()
        : this(Default, 0) { }

    [Saved("taskType")]
    public GenericQuestTaskType TaskType { get; } = taskType;

    [Saved("count"), Within(0, MaxCount)]
    public int Count { get; } = count;

    public override QuestTaskProgress CreateProgress(UserQuests userQuests)
    {
        var progress = new GenericTypeTaskProgress(userQuests, this, TaskType);
        progress.StartTracking();
        return progress;
    }

    public override string GetTaskString() =>
        TaskType switch
        {
            DefeatXMonsters => $"Defeat {Count} monsters",
            OpenXChests => $"Open {Count} chests",
            BeatXLevels => $"Beat {Count} levels",
            FindXSecrets => $"Find {Count} secrets",
            _ => $"{TaskType} - x{Count}",
        };

    /// <summary>Counts up to the task's count and stays there.</summary>
    public sealed class GenericTypeTaskProgress : QuestTaskProgress, ISerializationHooks
    {
        [Shared]
        private readonly GenericQuestTypeTask genericTask;

        [Saved, Within(0, MaxCount)]
        private int progressCount;

        [Saved]
        private readonly GenericQuestTaskType taskType;

        internal GenericTypeTaskProgress(
            UserQuests userQuests,
            GenericQuestTypeTask task,
            GenericQuestTaskType type
        )
            : base(userQuests, task) => (genericTask, taskType) = (task, type);

        private GenericTypeTaskProgress()
            : this(null!, null!, Default) { }

        /// <summary>
        /// A count of 0 is finished at once: 0 / 0 as floats is NaN, which never reaches 1, so the
        /// quest could not complete. Otherwise 5 of 20 gives 0.25.
        /// </summary>
        public override float GetProgress() =>
            genericTask.Count == 0 ? 1 : Math.Clamp((float)progressCount / genericTask.Count, 0, 1);

        /// <summary>
        /// A second call without StopTracking in between adds Increment again, so each event would
        /// count twice.
        /// </summary>
        public override void StartTracking() => UserQuests.Listen(taskType, Increment);

        public override void StopTracking() => UserQuests.StopListening(taskType, Increment);

        public override string GetProgressString() => $"{progressCount} / {genericTask.Count}";

        public override void DebugComplete() => progressCount = genericTask.Count;

        // Progress that counted the wrong thing might never finish, and would hold up every later quest.
        public void OnAfterDeserialize() =>
            DamagedSaveException.ThrowUnless(genericTask == Task && taskType == genericTask.TaskType);

        private void Increment(int count)
        {
            // Stops at the target: with 10 of 11, one more gives 11, and the next event leaves it
            // at 11.
            progressCount = Math.Min(progressCount + count, genericTask.Count);
            ClientLog.Info(
                Tag,
                $"Progress made on generic task with type: {taskType} - {GetProgressString()}"
            );
        }
    }
}

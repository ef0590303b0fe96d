/*
 * Pairs a quest with one progress object per task and passes tracking calls on to them. Creating
 * it already starts the counting, while a loaded one counts only after StartTracking. The quest is
 * complete when every task's progress reaches 1.
 */
namespace Cobblestep.Simulation;

/// <summary>How far the child has got with each task of a quest.</summary>
[SavedClass]
public sealed class QuestProgress : ISerializationHooks
{
    public QuestProgress(UserQuests userQuests, QuestInfo questInfo)
    {
        UserQuests = userQuests;
        QuestInfo = questInfo;
        // A task listed twice gets one progress, so its events are not counted double.
        TaskProgresses.AddRange(questInfo.Tasks.Distinct().Select(task => task.CreateProgress(userQuests)));
    }

    private QuestProgress() { }

    [Shared("userQuests")]
    public UserQuests UserQuests { get; } = null!;

    [Shared("questInfo")]
    public QuestInfo QuestInfo { get; } = null!;

    [Shared("taskProgresses")]
    public List<QuestTaskProgress> TaskProgresses { get; } = [];

    public QuestTaskProgress? GetProgress(QuestTask task) =>
        TaskProgresses.Find(progress => progress.Task == task);

    /// <summary>
    /// A quest without tasks is complete from the start, as TrueForAll is true for an empty list.
    /// </summary>
    public bool IsCompleted() => TaskProgresses.TrueForAll(progress => progress.GetProgress() >= 1);

    public void StartTracking() => TaskProgresses.ForEach(progress => progress.StartTracking());

    public void StopTracking() => TaskProgresses.ForEach(progress => progress.StopTracking());

    public void DebugComplete() => TaskProgresses.ForEach(progress => progress.DebugComplete());

    /// <summary>
    /// The saved list must hold one progress per distinct task, in the quest's order, all tied to
    /// the same profile.
    /// </summary>
    public void OnAfterDeserialize() =>
        DamagedSaveException.ThrowUnless(
            TaskProgresses.Select(progress => progress.Task).SequenceEqual(QuestInfo.Tasks.Distinct())
                && TaskProgresses.TrueForAll(progress => progress.UserQuests == UserQuests)
        );
}

/*
 * Pairs a quest's description with the child's progress on it, and passes the start and stop of
 * tracking on to that progress.
 */
namespace Cobblestep.Simulation;

/// <summary>A quest that the child has accepted and not yet claimed.</summary>
[SavedClass]
public sealed class AssignedQuest(QuestInfo info, QuestProgress progress) : ISerializationHooks
{
    private AssignedQuest()
        : this(null!, null!) { }

    [Shared("info")]
    public QuestInfo Info { get; } = info;

    [Shared("progress")]
    public QuestProgress Progress { get; } = progress;

    public void StartTracking() => Progress.StartTracking();

    public void StopTracking() => Progress.StopTracking();

    /// <summary>
    /// Both halves are saved and must name the same quest, so a mismatch rejects the save.
    /// </summary>
    public void OnAfterDeserialize() => DamagedSaveException.ThrowUnless(Progress.QuestInfo == Info);
}

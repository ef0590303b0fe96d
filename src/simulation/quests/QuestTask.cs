namespace Cobblestep.Simulation;

/// <summary>One thing a quest asks for.</summary>
[SavedClass]
public abstract class QuestTask
{
    /// <summary>The progress counts from this moment on.</summary>
    public abstract QuestTaskProgress CreateProgress(UserQuests userQuests);

    public abstract string GetTaskString();
}

/// <summary>How far the child has got with one task.</summary>
[SavedClass]
public abstract class QuestTaskProgress(UserQuests userQuests, QuestTask task)
{
    [Shared("userQuests")]
    public UserQuests UserQuests { get; } = userQuests;

    [Shared("task")]
    public QuestTask Task { get; } = task;

    /// <summary>From 0 to 1.</summary>
    public abstract float GetProgress();

    public abstract void StartTracking();

    public abstract void StopTracking();

    public abstract string GetProgressString();

    public abstract void DebugComplete();
}

/*
 * Carries work from any thread to the main thread. Each queued entry starts a routine, and the
 * frame update drains the queue under the same lock that guards adding. The first dispatcher
 * created serves the whole run, and later ones pass their work to it.
 */
namespace Tamberlyn.QZ.Client.Util;

/// <summary>A queue that any thread may add to, drained on the main thread once a frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly RunLocal<MainThreadDispatcher?> InUse = new();
    private static readonly RunLocal<Thread?> MainThread = new();

    private readonly Queue<Action> executionQueue = new();

    /// <summary>
    /// False on every thread until Start has recorded the main one.
    /// </summary>
    public static bool IsOnMainThread => Thread.CurrentThread == MainThread.Value;

    public static bool Exists() => InUse.Value.Exists();

    public static MainThreadDispatcher Instance() =>
        InUse.Value.OrNull()
        ?? throw new InvalidOperationException("No MainThreadDispatcher object was found in the scene.");

    /// <summary>
    /// As an iterator, it runs the action only when the routine is first advanced, not when this is
    /// called.
    /// </summary>
    public static IEnumerator<Wait> ActionWrapper(Action a)
    {
        a();
        yield return Wait.NextFrame;
    }

    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    public void Enqueue(IEnumerator<Wait> routine)
    {
        var dispatcher = InUse.Value.OrNull() ?? this;
        lock (dispatcher.executionQueue)
            dispatcher.executionQueue.Enqueue(() => dispatcher.StartRoutine(routine));
    }

    protected override void OnCreated()
    {
        if (Exists())
            return;
        InUse.Value = this;
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void Start() => MainThread.Value = Thread.CurrentThread;

    protected override void Update()
    {
        // The lock is held while entries run, so other threads wait to add. An entry added by a
        // running one joins the same drain.
        lock (executionQueue)
            while (executionQueue.TryDequeue(out var action))
                action();
    }
}

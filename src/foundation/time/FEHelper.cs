namespace Cobblestep.Utils;

/// <summary>Runs an action later, across scene changes, unless its context is null or destroyed by then.</summary>
public static class FEHelper
{
    /// <summary>The delay is in seconds of scaled time.</summary>
    public static void DelayAction(Action? action, float delay, object? context) =>
        Routine.Start(RunAfter(Wait.Seconds(delay), action, context));

    public static void DelayActionNextFrame(Action? action, object? context) =>
        Routine.Start(RunAfter(Wait.NextFrame, action, context));

    private static IEnumerator<Wait> RunAfter(Wait wait, Action? action, object? context)
    {
        yield return wait;
        if (!IsGone(context))
            action?.Invoke();
    }

    // What was closed in this very frame is only doomed as yet, and must stay silent too.
    private static bool IsGone(object? context) =>
        context switch
        {
            null or SceneElement { IsDestroyed: true } or SceneElement { IsDoomed: true } => true,
            Component component => IsGone(component.Owner),
            SceneObject { Parent: { } parent } => IsGone(parent),
            _ => false,
        };
}

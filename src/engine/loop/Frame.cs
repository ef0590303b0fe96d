namespace Numbloom.Engine;

/// <summary>Tasks that complete on the frame loop.</summary>
public static class Frame
{
    public static Task Next() => After(Wait.NextFrame);

    /// <summary>Waits for scaled time.</summary>
    public static Task Delay(float seconds) => After(Wait.Seconds(seconds));

    public static Task After(Wait wait)
    {
        var done = new TaskCompletionSource();
        Routine.Start(Steps());
        return done.Task;

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            done.SetResult();
        }
    }

    /// <summary>Detaches a task. If it fails, the <see cref="EngineLog"/> gets the exception.</summary>
    public static void Forget(this Task task) => _ = LogFailureOf(task);

    // Not async void: a test runner waits for every such method, and some tasks outlast their test.
    private static async Task LogFailureOf(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}

namespace Numbloom.Engine;

/// <summary>A method that runs in steps on the frame loop, waiting for whatever it yields.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;

    private Routine(IEnumerator<Wait> steps, Component? host)
    {
        this.steps = steps;
        Host = host;
    }

    public bool IsFinished { get; private set; }

    internal Component? Host { get; }

    /// <summary>Runs the first step now. Without a host the routine survives every scene change.</summary>
    public static Routine Start(IEnumerator<Wait> steps, Component? host = null)
    {
        var routine = new Routine(steps, host);
        routine.Resume(first: true);
        if (!routine.IsFinished)
            Scheduler.Current.Add(routine);
        return routine;
    }

    public void Stop() => IsFinished = true;

    internal void Resume(bool first = false)
    {
        if (IsFinished)
            return;
        try
        {
            var hostIsGone = Host is not null && (Host.IsDestroyed || !Host.Owner.IsActiveInScene);
            if (hostIsGone || (first || steps.Current.IsOver) && !steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception, Host);
        }
    }
}

using System.Diagnostics;

namespace Numbloom.Engine;

/// <summary>
/// One run of the engine. Its host, the desktop program or a test, steps it from the thread that made it.
/// Making one starts all process-wide state afresh: see <see cref="RunLocal{T}"/>.
/// </summary>
public sealed class FrameLoop : IDisposable
{
    /// <summary>How long <see cref="Quit"/> waits for work handed to <see cref="Application.DelayQuit"/>.</summary>
    public static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(11);

    private static readonly RunLocal<FrameLoop?> OfRun = new();

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly int threadId = Environment.CurrentManagedThreadId;
    private readonly Scheduler scheduler;
    private readonly Lifecycle lifecycle;
    private double fixedTime;
    private bool hasQuit;

    public FrameLoop(RunSettings settings)
    {
        Run.StartAfresh();
        OfRun.Value = this;
        Application.Settings = settings;
        EngineLog.Handler = settings.Log;
        scheduler = Scheduler.Current;
        lifecycle = Lifecycle.Current;
        SynchronizationContext.SetSynchronizationContext(scheduler);
        FrameStarted += UiSystem.DeliverInput;
        FrameEnded += UiSystem.LayOut;
    }

    /// <summary>After the frame's input is known and new components have started, before any update.</summary>
    public event Action? FrameStarted;

    /// <summary>After the frame's destructions: the scene is now as it will be drawn.</summary>
    public event Action? FrameEnded;

    public static FrameLoop Current =>
        OfRun.Value ?? throw new InvalidOperationException("The engine is not running.");

    public bool IsOnMainThread => Environment.CurrentManagedThreadId == threadId;

    public bool IsPaused { get; private set; }

    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Scenes.LoadRequested();
        scheduler.RunPosted();
        lifecycle.StartNewcomers();
        Raise(FrameStarted);
        for (; fixedTime + Time.FixedDelta <= Time.Elapsed; fixedTime += Time.FixedDelta)
            lifecycle.Run(Phases.FixedStep);
        lifecycle.Run(Phases.Update);
        scheduler.ResumeRoutines();
        lifecycle.Run(Phases.EndOfFrame);
        lifecycle.DestroyDoomed();
        Raise(FrameEnded);
    }

    /// <summary>Runs an action on the main thread in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => scheduler.Post(_ => action(), null);

    /// <summary>Sleeps until another thread has finished something for the main thread, at most so long.</summary>
    public bool WaitForWork(TimeSpan limit) => scheduler.WaitForPosted(limit);

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        foreach (var component in RunningComponents())
            component.NotifyPause(paused);
    }

    /// <summary>Gives the quit notice, then resumes tasks (but no frames) until the work that delays it is done.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        foreach (var component in RunningComponents())
            component.NotifyQuit();

        var waited = Stopwatch.StartNew();
        while (Application.IsQuitDelayed && waited.Elapsed < QuitLimit)
        {
            scheduler.WaitForPosted(TimeSpan.FromMilliseconds(20));
            scheduler.RunPosted();
        }
        Preferences.Save();
    }

    public void Dispose()
    {
        if (OfRun.Value == this)
            Scenes.Unload(survivorsToo: true);
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private static IEnumerable<Component> RunningComponents() =>
        Scenes.FindAll<Component>().Where(component => component.IsRunning);

    private static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}

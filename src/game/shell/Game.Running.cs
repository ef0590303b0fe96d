/*
 * Drives the game once it is loaded: Update advances tweens and play time each frame, while
 * StartScheduledTimers sets up the periodic saves, stats uploads and sign-ins. OnPause and OnQuit
 * both save and queue an event, and the flag gameInBackground keeps periodic saves, sign-ins and
 * played time still during a pause. Either may run before the timers or a state exist, hence the
 * null checks.
 */
using Cobblestep.NativeInterfaces;
using R3;

namespace Cobblestep;

// The frame step, the periodic jobs, pause and quit. Pause and quit may come in the middle of start-up.
public sealed partial class Game
{
    /// <summary>Leaves time to write the queue files before the engine stops waiting.</summary>
    private static readonly TimeSpan LastUploadLimit = FrameLoop.QuitLimit - TimeSpan.FromSeconds(0.5);

    private Schedule reauthTimer;
    private IDisposable? saveGameTimer;
    private IDisposable? sendStatsTimer;
    private IDisposable? sendPlayTimeTimer;
    private bool gameInBackground;

    public PlayTimeTimer? PlayTimeTimer { get; private set; }
    public bool TimersAreInitialized => PlayTimeTimer is not null;

    /// <summary>
    /// Call after InitOnce: PlayTimeTimer is given the StatsQueue of this moment, and
    /// InitializeServices may still replace that queue.
    /// </summary>
    public void StartScheduledTimers()
    {
        var options = ClientOptions.Current;
        reauthTimer = new Schedule(options.RetryLogInIntervalInSeconds, forceFirstUpdate: false);
        PlayTimeTimer = new PlayTimeTimer(StatsQueue);
        // A pause that came before the timer existed could not stop it, so it is caught up with
        // here.
        if (gameInBackground)
            PlayTimeTimer.Pause();
        RunTimers().Forget();

        saveGameTimer = Every(options.SaveGameIntervalInSeconds, SaveUnlessInBackground);
        sendStatsTimer = Every(
            options.PushStatsIntervalInSeconds,
            () => StatsQueue.Process(force: false).Forget()
        );
        sendPlayTimeTimer = Every(options.PushPlayTimeIntervalInSeconds, PlayTimeTimer.SendStat);

        static IDisposable Every(float seconds, Action job) =>
            Observable
                .Interval(TimeSpan.FromSeconds(seconds), FrameTimeProvider.Shared)
                .Subscribe(_ => job());
    }

    /// <summary>
    /// Ends the three interval jobs only; the sign-in loop of RunTimers is not among them.
    /// </summary>
    public void StopScheduledTimers()
    {
        saveGameTimer?.Dispose();
        sendStatsTimer?.Dispose();
        sendPlayTimeTimer?.Dispose();
    }

    public void ScheduleLocalNotifications()
    {
        if (NotificationManager.Instance.NotificationPlatform is null)
            return;
        // State is tested first, and without a signed-in child the game's own notifications are
        // left out, though the manager still schedules its own.
        if (State is not null && APIUser.Child.Value is { } child)
            NotificationHelper.ScheduleLocalNotifications(State, child.Id);
        NotificationManager.Instance.ScheduleNotifs();
    }

    protected override void Update()
    {
        Schedule.StaticUpdate();
        GlobalTweens.Update(Time.Delta);
        PlayTimeTimer?.Update(Time.Delta);
        // User throws while no state is loaded, so State must be checked before it is touched.
        if (State is not null && !gameInBackground)
            User.TimePlayed += Time.Delta;
    }

    protected override void OnPause(bool paused)
    {
        // Also before the timers exist: a game that stayed "in the background" would never save by itself.
        gameInBackground = paused;
        if (paused)
        {
            ScheduleLocalNotifications();
            PlayTimeTimer?.Pause();
            StatsQueue.Enqueue(new ApplicationEvent { Event = ApplicationEventType.Pause });
            SaveState();
        }
        else if (PlayTimeTimer is not null)
        {
            // Resuming before the timers exist only clears the flag: no Resume event is queued.
            PlayTimeTimer.Resume();
            StatsQueue.Enqueue(new ApplicationEvent { Event = ApplicationEventType.Resume });
        }
    }

    protected override void OnQuit()
    {
        // ShutDown runs up to its first await inside this call, so the state is saved before the
        // engine is asked to wait.
        Application.DelayQuit(ShutDown());
        base.OnQuit();
    }

    private async Task ShutDown()
    {
        try
        {
            ScheduleLocalNotifications();
            StopScheduledTimers();
            childSubscription?.Dispose();
            PlayTimeTimer?.SendStat();
            StatsQueue.Enqueue(new ApplicationEvent { Event = ApplicationEventType.Shutdown });
            SaveState();
            // The shutdown events are queued above so that this forced upload includes them.
            // Whichever task ends first releases the wait, so a slow server cannot hold it beyond
            // LastUploadLimit.
            await Task.WhenAny(StatsQueue.Process(force: true), Task.Delay(LastUploadLimit));
        }
        finally
        {
            // Runs even when a step above throws, so the queue is shut down in every case.
            StatsQueue.ShutDown();
        }
    }

    private async Task RunTimers()
    {
        while (true)
        {
            // While the game is in the background the schedule is not even asked, because && stops
            // at the flag.
            await Frame.After(Wait.Until(() => !gameInBackground && reauthTimer.ShouldUpdateThisFrame()));
            await APIUser.AuthenticateChild();
        }
    }

    private void SaveUnlessInBackground()
    {
        if (!gameInBackground)
            SaveState();
    }
}

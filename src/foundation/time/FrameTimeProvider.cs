/*
 * Supplies timestamps and timers from the game's unscaled clock, so pausing or slowing scaled time
 * does not hold them up. CreateTimer wraps the callback in a FrameTimer, whose Change starts a
 * Routine that waits, fires and perhaps repeats. Changing or disposing the timer stops that
 * routine.
 */
namespace Cobblestep.Utils;

/// <summary>
/// Time for R3 whose timers fire on the main thread, by the frame loop's unscaled clock:
/// <c>Observable.Interval(period, FrameTimeProvider.Shared)</c>.
/// </summary>
public sealed class FrameTimeProvider : TimeProvider
{
    public static FrameTimeProvider Shared { get; } = new();

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// Ticks match TimestampFrequency: 1.5 seconds give 15,000,000.
    /// </summary>
    public override long GetTimestamp() => TimeSpan.FromSeconds(Time.UnscaledElapsed).Ticks;

    public override DateTimeOffset GetUtcNow() => Clock.UtcNow;

    public override ITimer CreateTimer(
        TimerCallback callback,
        object? state,
        TimeSpan dueTime,
        TimeSpan period
    )
    {
        var timer = new FrameTimer(() => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class FrameTimer(Action fire) : ITimer
    {
        private Routine? running;
        private bool disposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // The old routine must stop first, or both would fire. An infinite due time then
            // leaves the timer idle until the next Change.
            running?.Stop();
            if (!disposed && dueTime != Timeout.InfiniteTimeSpan)
                running = Routine.Start(Ticks(dueTime.TotalSeconds, period.TotalSeconds));
            return !disposed;
        }

        public void Dispose()
        {
            disposed = true;
            running?.Stop();
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        /// <summary>
        /// A period of zero, or the negative infinite one, fires just once.
        /// </summary>
        private IEnumerator<Wait> Ticks(double delay, double period)
        {
            // The due time is absolute, so late frames do not add up: with a period of 1, a tick
            // due at 11 that fires at 11.02 is followed by a wait of 0.98.
            var due = Time.UnscaledElapsed + delay;
            do
            {
                yield return Wait.UnscaledSeconds((float)(due - Time.UnscaledElapsed));
                fire();
                due += period;
            } while (period > 0);
        }
    }
}

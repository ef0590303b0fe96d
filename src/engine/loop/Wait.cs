/*
 * Records the frame in which it was made and a deadline on one of the two clocks. Routine.Resume
 * polls IsOver and takes the next step once it holds.
 */
namespace Numbloom.Engine;

/// <summary>What a routine or a task waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly int frame;
    private readonly double until;
    private readonly bool unscaled;
    private readonly Func<bool>? condition;

    /// <summary>
    /// The deadline is absolute: Seconds(0.5f) made at Elapsed 10 ends at 10.5. Zero is already
    /// past, which leaves the frame test and the condition to decide.
    /// </summary>
    private Wait(double until, bool unscaled = false, Func<bool>? condition = null)
    {
        frame = Time.FrameCount;
        this.until = until;
        this.unscaled = unscaled;
        this.condition = condition;
    }

    public static Wait NextFrame => new(0);

    /// <summary>
    /// The condition comes last, so it is not called in the frame that made the wait.
    /// </summary>
    internal bool IsOver =>
        Time.FrameCount > frame
        && (unscaled ? Time.UnscaledElapsed : Time.Elapsed) >= until
        && (condition is null || condition());

    public static Wait Seconds(float seconds) => new(Time.Elapsed + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Time.UnscaledElapsed + seconds, unscaled: true);

    public static Wait Until(Func<bool> condition) => new(0, condition: condition);
}

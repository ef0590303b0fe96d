namespace Cobblestep.Utils;

/// <summary>
/// A periodic timer that its holder asks once a frame. Each new schedule gets a slightly later phase, so
/// that those with the same period do not all come due in one frame.
/// </summary>
public struct Schedule
{
    private const float PhaseStep = 1 / 60f;

    // Doubles, because after days of running a float could no longer tell one frame from the next.
    private static readonly RunLocal<(double Last, double Current)> FrameClock = new();
    private static readonly RunLocal<float> NextPhase = new();

    private bool forceUpdate;
    private float period;
    private float phase;

    public Schedule(float periodSeconds, bool forceFirstUpdate) => Init(periodSeconds, forceFirstUpdate);

    /// <summary>Advances the clock that all schedules share. Called first thing in every frame.</summary>
    public static void StaticUpdate() => FrameClock.Value = (FrameClock.Value.Current, Time.UnscaledElapsed);

    public void Init(float periodSeconds, bool forceFirstUpdate)
    {
        forceUpdate = forceFirstUpdate;
        period = periodSeconds;
        phase = NextPhase.Value % periodSeconds;
        NextPhase.Value += PhaseStep;
    }

    public void ForceNextUpdate() => forceUpdate = true;

    public bool ShouldUpdateThisFrame()
    {
        if (forceUpdate)
        {
            forceUpdate = false;
            return true;
        }
        var (last, current) = FrameClock.Value;
        if (current - last >= period)
            return true;
        var (from, to) = (last % period, current % period);
        return from < to ? from <= phase && phase < to : phase >= from || phase < to;
    }
}

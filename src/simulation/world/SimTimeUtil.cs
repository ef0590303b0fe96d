namespace Cobblestep.Simulation.Utils;

/// <summary>Converts between seconds and the ticks in which a world counts every duration.</summary>
public static class SimTimeUtil
{
    public const int TicksPerHour = 3600 * BaseSim.TicksPerSecond;

    public static int SecondsToTicks(float seconds) => (int)MathF.Round(seconds / BaseSim.TimeStep);

    public static float TicksToSeconds(long ticks) => (float)ticks / BaseSim.TicksPerSecond;
}

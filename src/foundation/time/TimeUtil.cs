namespace Tamberlyn.Common.Time;

/// <summary>The server's clock as the device sees it.</summary>
public static class TimeUtil
{
    // The two clocks are taken to agree.
    private static readonly TimeSpan ClockOffset = TimeSpan.Zero;

    public static DateTime ConvertToClientTime(DateTime time) => time + ClockOffset;
}

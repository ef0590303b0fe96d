namespace Numbloom.Engine;

/// <summary>The wall clock. For time as the game feels it, see <see cref="Time"/>.</summary>
public static class Clock
{
    public static TimeProvider Provider => Application.Settings.Clock;

    /// <summary>The local time, by which a child's day begins and ends.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTimeOffset UtcNow => Provider.GetUtcNow();
}

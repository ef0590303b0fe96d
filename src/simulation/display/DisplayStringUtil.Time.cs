/*
 * Durations come in two styles. FormatTime walks TimeUnits, writing how often each unit fits and
 * passing the rest down, so the table must stay ordered from largest to smallest. FormatTimeColons
 * picks a clock pattern by whether there are days or hours.
 */
namespace Cobblestep.Utils;

// Durations, in units or as a clock.
public static partial class DisplayStringUtil
{
    public const int SecondsPerDay = 86400;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerMinute = 60;

    private static readonly (int Seconds, string Short, string Long)[] TimeUnits =
    [
        (SecondsPerDay, "d ", " days "),
        (SecondsPerHour, "h ", " hours "),
        (SecondsPerMinute, "m ", " minutes "),
        (1, "s ", " seconds "),
    ];

    /// <summary>
    /// "1h 5m", in at most <paramref name="precision"/> units. Without a precision all units are written,
    /// except that what follows days is a clock: "1d 01:05:00".
    /// </summary>
    public static string FormatTime(int durationSeconds, int precision = -1, bool longUnitNames = false)
    {
        var (text, remaining, written) = ("", durationSeconds, 0);
        foreach (var unit in TimeUnits)
        {
            // Units that do not fit are skipped, so 3605 gives "1h 5s" without minutes. Seconds
            // are still written when nothing else was, which turns 0 into "0s" and not an empty
            // text.
            if (unit.Seconds > remaining && (written > 0 || unit.Seconds > 1))
                continue;
            text += remaining / unit.Seconds + (longUnitNames ? unit.Long : unit.Short);
            remaining %= unit.Seconds;
            if (precision <= 0 && unit.Seconds == SecondsPerDay)
                return RemoveTrailingSpaces(remaining > 0 ? text + FormatTimeColons(remaining) : text);
            // Only written units count towards the precision: 3605 with a precision of 2 still
            // reaches the seconds.
            if (++written == precision)
                break;
        }
        return RemoveTrailingSpaces(text);
    }

    /// <summary>
    /// Rounds up, so a last 0.2 seconds shows as "1s" and not "0s".
    /// </summary>
    public static string FormatTime(TimeSpan duration, int precision = -1, bool longUnitNames = false) =>
        FormatTime((int)Math.Ceiling(duration.TotalSeconds), precision, longUnitNames);

    public static string FormatTimeColons(int durationSeconds) =>
        FormatTimeColons(TimeSpan.FromSeconds(durationSeconds));

    public static string FormatTimeColons(TimeSpan span) =>
        span switch
        {
            { Days: > 0 } => $@"{span.Days}d {span:hh\:mm\:ss}",
            { Hours: > 0 } => $@"{span:hh\:mm\:ss}",
            _ => $@"{span:mm\:ss}",
        };

    public static string RemoveTrailingSpaces(string str) => str.TrimEnd(' ');
}

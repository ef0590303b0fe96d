namespace Tamberlyn.Common.Time;

/// <summary>Instants as the native platforms count them.</summary>
public static class DateTimeExtensions
{
    /// <summary>Milliseconds since 1970 by the instant's own clock reading; its kind is not converted.</summary>
    public static double ToUnixTimeMillis(this DateTime dt) => (dt - DateTime.UnixEpoch).TotalMilliseconds;
}

/*
 * Turns a notification type, a key and a time into a queued local notification, or into the
 * removal of one. The daily plan and the other overloads end in the ScheduleLocalNotification that
 * takes a nullable time, which asks GetTextExtra for the wording and then calls
 * NotificationManager. Title and text travel as one string joined by an underscore, which
 * GetTitleFromExtra and GetTextFromExtra take apart again. The class keeps no state: preference,
 * hour and number of days are read on each daily call.
 */
using Cobblestep.NativeInterfaces;
using Network.DTOs.Notifications;
using Tamberlyn.Common.Localization;
using Tamberlyn.Common.Time;

namespace Cobblestep;

/// <summary>Plans the daily reminders to come back and practise, and names and words local notifications.</summary>
public static class NotificationHelper
{
    public const char Delimiter = ':';
    public const string DelimiterStr = ":";
    public const char TextExtraDelimiter = '_';
    public const string TextExtraDelimiterStr = "_";

    /// <summary>In milliseconds.</summary>
    public const long OneDay = 86_400_000;

    public const string NotifTypeTag = "type";
    public const string NotifEventTag = "event";
    public const string UserID = "userID";
    public const string ServerMessageKey = "message";
    public const string ServerTypeKey = "messageType";
    public const string ServerTitleKey = "customTitle";
    public const string ServerUserIDKey = "userID";
    public const string ServerEventIDKey = "eventID";
    public const string ServerIDKey = "messageID";

    /// <summary>
    /// Serves both as the fallback for a lookup and as the mark by which GetTextExtra spots absent
    /// wording. That check ignores case, so a title of "Error" counts as missing too.
    /// </summary>
    private const string MissingText = "ERROR";

    public static void ScheduleLocalNotifications(GameState state, Guid userID) =>
        ScheduleDailyNotifications(userID, Clock.Provider.GetLocalNow());

    /// <summary>Replaces the reminders of earlier calls. A child who has played today is not reminded today.</summary>
    public static void ScheduleDailyNotifications(Guid userID, DateTimeOffset localNow)
    {
        var first = GetLocalTime(localNow, GameConfigs.NotificationHour);
        var isOn = ClientPrefs.GetBool(PreferenceType.NotifAll);
        for (var day = 0; day < GameConfigs.NotificationDaysScheduled; day++)
        {
            // The key holds the slot number, not the date, so a later call queues or clears the
            // same slots again.
            var key = $"{GetSimpleUserKey(NotificationType.DailyCheckIn, userID)}{Delimiter}{day}";
            // The day of the month is enough, as first is at most one day ahead. With the hour at
            // 17, a call at 15:00 on the 10th clears slot 0 and puts slot 1 on the 11th; a call at
            // 18:00 puts slot 0 on the 11th.
            var isToday = day == 0 && first.Day == localNow.Day;
            DateTime? time = isOn && !isToday ? first.AddDays(day).UtcDateTime : null;
            ScheduleLocalNotification(NotificationType.DailyCheckIn, key, time);
        }
    }

    /// <summary>The next time the clock strikes the hour. An hour that no clock has counts as the nearest one.</summary>
    public static DateTimeOffset GetLocalTime(DateTimeOffset localNow, int hour)
    {
        // Clamping turns 24 into 23 and -1 into 0. The comparison below is strict, so a call
        // exactly on the hour returns that same moment.
        var today = new DateTimeOffset(localNow.Date.AddHours(Math.Clamp(hour, 0, 23)), localNow.Offset);
        return today < localNow ? today.AddDays(1) : today;
    }

    public static string GetSimpleUserKey(NotificationType type, Guid userID) => $"{type}{Delimiter}{userID}";

    /// <summary>Queues the notification or, for no time, removes it.</summary>
    public static void ScheduleLocalNotification(
        NotificationType type,
        string key,
        DateTime? time,
        params string[] args
    )
    {
        if (time is not null && GetTextExtra(type, args) is { } extra)
        {
            NotificationManager.Instance.QueueNotification(key, time.Value, extra);
            return;
        }
        // Missing wording also ends here, so that nothing queued earlier stays under the key; only
        // that case goes on to the log.
        NotificationManager.Instance.RemoveQueuedNotification(key);
        if (time is null)
            return;
        var message =
            $"Missing notification text for NotificationType.{type} with key {key} and args {string.Join(',', args)}";
        ClientLog.Error(nameof(NotificationHelper), message, new NullReferenceException(message));
    }

    /// <summary>
    /// An offset of zero or less becomes a null time, which removes the key.
    /// </summary>
    public static void ScheduleLocalNotification(
        NotificationType type,
        string key,
        TimeSpan offset,
        DateTime now,
        params string[] args
    ) =>
        ScheduleLocalNotification(
            type,
            key,
            offset > TimeSpan.Zero ? CalculateNotifTime(now, offset) : null,
            args
        );

    /// <summary>
    /// With from at 10:00, an offset of 30 minutes and now at 10:10, 20 minutes remain. At 10:45
    /// the remainder is -15 minutes, so the notification is removed.
    /// </summary>
    public static void ScheduleSimpleUserLocalNotification(
        NotificationType type,
        Guid userID,
        TimeSpan offset,
        DateTime from,
        DateTime now,
        params string[] args
    ) => ScheduleLocalNotification(type, GetSimpleUserKey(type, userID), from + offset - now, now, args);

    public static void ScheduleSimpleUserLocalNotification(
        NotificationType type,
        Guid userID,
        DateTime? time,
        params string[] args
    ) => ScheduleLocalNotification(type, GetSimpleUserKey(type, userID), time, args);

    public static DateTime CalculateNotifTime(DateTime serverNow, TimeSpan interval) =>
        TimeUtil.ConvertToClientTime(serverNow + interval);

    /// <summary>Title and text in the one string that the device takes; none when either is missing.</summary>
    public static string? GetTextExtra(NotificationType type, params string[] args)
    {
        string[] parts = [GetNotificationTitle(type, args), GetNotificationText(type, args)];
        if (parts.Any(part => part is "" || part.Equals(MissingText, StringComparison.OrdinalIgnoreCase)))
            return null;
        // Stripping both delimiters leaves one underscore, the one between title and text:
        // "Level_2: go" becomes "Level2 go".
        return string.Join(
            TextExtraDelimiter,
            parts.Select(part => part.Replace(DelimiterStr, "").Replace(TextExtraDelimiterStr, ""))
        );
    }

    public static string GetNotificationTitle(NotificationType type, params string[] args) =>
        type == NotificationType.DailyCheckIn ? "\U0001F601 Numbloom Practice" : Localized($"{type}_Title");

    public static string GetNotificationText(NotificationType type, params string[] args) =>
        type == NotificationType.DailyCheckIn ? "Tap the ghost to play!" : Localized($"{type}_Text");

    public static string GetTitleFromExtra(string extra) => extra.Split(TextExtraDelimiter)[0];

    /// <summary>
    /// Takes the second part and ignores later ones: "a_b_c" gives "b", and a string without an
    /// underscore gives an empty text.
    /// </summary>
    public static string GetTextFromExtra(string extra) =>
        extra.Split(TextExtraDelimiter) is [_, var text, ..] ? text : "";

    public static long GetNotificationDuration(NotificationType type) =>
        type == NotificationType.DailyCheckIn ? OneDay : -1;

    /// <summary>
    /// Only the lower-case word "null" counts as no id; other text that is not a Guid makes
    /// Guid.Parse throw.
    /// </summary>
    public static Guid? ParseUuid(string? text) => text is null or "" or "null" ? null : Guid.Parse(text);

    /// <summary>No kind of notification carries a child's id in its data.</summary>
    public static Guid? GetUserId(NotificationType notifType, string data) => null;

    /// <summary>No kind of notification has a preference of its own.</summary>
    public static string GetPreferenceKey(NotificationType notifType, Guid userId) => "";

    private static string Localized(string key) =>
        StringPackUtil.Get("Notifications", key, null, MissingText);
}

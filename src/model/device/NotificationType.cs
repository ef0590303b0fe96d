namespace Network.DTOs.Notifications;

/// <summary>The kinds of local notification.</summary>
public enum NotificationType
{
    Invalid,
    Removal,
    DailyCheckIn,
}

namespace Cobblestep.NativeInterfaces;

/// <summary>The device's local notifications, each known by its key.</summary>
public interface INotificationPlatform
{
    void RegisterForNotifications();
    string? RemoteRegistrationId { get; }

    /// <summary>The type of the notification that launched the game, if one did.</summary>
    string? LaunchNotifType { get; }
    bool HasLaunchExtra(string key);
    string? GetLaunchExtra(string key);

    /// <summary>The time's clock reading is taken as UTC.</summary>
    void QueueNotification(string key, DateTime time, string extraDisplayInfo);
    void RemoveQueuedNotification(string key);
    void ScheduleNotifs();
}

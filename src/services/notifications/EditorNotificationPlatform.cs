/*
 * Serves where no Android host is set: requests are accepted and dropped, and questions are
 * answered as if no notification had launched the game, so callers need no platform check.
 */
namespace Cobblestep.NativeInterfaces;

/// <summary>The desktop shows no notifications.</summary>
public sealed class EditorNotificationPlatform : INotificationPlatform
{
    public string? RemoteRegistrationId => null;
    public string? LaunchNotifType => null;

    public void RegisterForNotifications() { }

    public bool HasLaunchExtra(string key) => false;

    public string? GetLaunchExtra(string key) => null;

    public void QueueNotification(string key, DateTime time, string extraDisplayInfo) { }

    public void RemoveQueuedNotification(string key) { }

    public void ScheduleNotifs() { }
}

/*
 * Gives the game one object for local notifications and forwards each request to the form that
 * Init chose: Android's if a host is set by then, otherwise the desktop's, which shows nothing.
 * Queueing and removing are logged before they are forwarded, so the log also holds a request that
 * then fails. It shares the interface of the forms it wraps, so code written against that
 * interface can take either.
 */
using Microsoft.Extensions.Logging;

namespace Cobblestep.NativeInterfaces;

/// <summary>Logs requests for local notifications and hands them to the device. Needs <see cref="Init"/> first.</summary>
public sealed class NotificationManager : INotificationPlatform
{
    private static readonly RunLocal<NotificationManager> LazyInstance = new(() => new NotificationManager());

    private readonly ILogger logger = AppLoggerFactory.CreateLogger<NotificationManager>();

    private NotificationManager() { }

    public static NotificationManager Instance
    {
        get
        {
            // Callers take turns here, so two threads cannot race to create the manager.
            lock (LazyInstance)
                return LazyInstance.Value;
        }
    }

    /// <summary>Null until <see cref="Init"/>.</summary>
    public INotificationPlatform? NotificationPlatform { get; set; }
    public string? RemoteRegistrationId => Platform.RemoteRegistrationId;
    public string? LaunchNotifType => Platform.LaunchNotifType;

    /// <summary>
    /// The forwarding members go through here, so a call before Init throws, where an analytics
    /// event would be dropped silently.
    /// </summary>
    private INotificationPlatform Platform =>
        NotificationPlatform ?? throw new InvalidOperationException("Notifications are used before Init.");

    /// <summary>
    /// Calling it again replaces the platform object.
    /// </summary>
    public void Init() =>
        NotificationPlatform = AndroidHost.Current is { } host
            ? new AndroidNotificationPlatform(host)
            : new EditorNotificationPlatform();

    public void RegisterForNotifications() => Platform.RegisterForNotifications();

    public bool HasLaunchExtra(string key) => Platform.HasLaunchExtra(key);

    public string? GetLaunchExtra(string key) => Platform.GetLaunchExtra(key);

    public void QueueNotification(string key, DateTime time, string extraDisplayInfo)
    {
        logger.LogInformation(
            "Queueing Notification {Key} for {Time} with extra {ExtraInfo}",
            key,
            time,
            extraDisplayInfo
        );
        Platform.QueueNotification(key, time, extraDisplayInfo);
    }

    public void RemoveQueuedNotification(string key)
    {
        logger.LogInformation("Removing queued notification {Key}", key);
        Platform.RemoveQueuedNotification(key);
    }

    public void ScheduleNotifs() => Platform.ScheduleNotifs();
}

/*
 * Passes requests for local notifications straight to a Java object that the host activity hands
 * out, fetched once on construction. Launch details are asked of Java at each read and may be
 * null.
 */
using Tamberlyn.Common.Time;

namespace Cobblestep.NativeInterfaces;

/// <summary>The host activity's notifications, which need no registering and are scheduled as they are queued.</summary>
public sealed class AndroidNotificationPlatform(AndroidHost host) : INotificationPlatform
{
    private readonly IJavaObject native = host.Activity.Call<IJavaObject>("getNotificationPlatform");

    public string? RemoteRegistrationId => native.Call<string?>("getRegistrationID");
    public string? LaunchNotifType => native.Call<string?>("getLaunchNotifType");

    public void RegisterForNotifications() { }

    public bool HasLaunchExtra(string key) => native.Call<bool>("hasLaunchExtra", key);

    public string? GetLaunchExtra(string key) => native.Call<string?>("getLaunchExtra", key);

    /// <summary>
    /// The arguments travel as objects, so the cast settles that the bridge receives a long,
    /// whatever number type the helper returns.
    /// </summary>
    public void QueueNotification(string key, DateTime time, string extraDisplayInfo) =>
        native.Call("queueNotification", key, (long)time.ToUnixTimeMillis(), extraDisplayInfo);

    public void RemoveQueuedNotification(string key) => native.Call("removeQueuedNotification", key);

    public void ScheduleNotifs() { }
}

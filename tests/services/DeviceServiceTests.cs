/*
 * Checks the facts a device reports about itself on the desktop and on Android, and the calls that
 * notifications and analytics make into Java. RecordingBridge.Install turns a running TestEngine
 * into an Android one, so it comes after the engine is created and before a device or manager is
 * used. Answers set on the bridge steer what the Java side returns, and its Calls list shows what
 * was asked and in which order.
 */
using Cobblestep.NativeInterfaces;
using Network.DTOs.Stats;
using Tamberlyn.Login.Client;
using Tamberlyn.QZ.Client.Util;

namespace Numbloom.Services.Tests;

public class DeviceServiceTests
{
    [Fact]
    public void The_desktop_knows_its_own_facts_and_gives_crash_reports_only_digests()
    {
        using var engine = new TestEngine();
        engine.Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East")
        );
        Display.Size = new(1080, 2400);
        var device = DeviceInfoManager.Instance.DeviceInfo;
        device.Init();
        // The offset is in milliseconds: two hours east is 2 * 3600 * 1000 = 7,200,000.
        Assert.Equal(
            (7_200_000, 90, false, 30),
            (device.TimeZoneOffset, device.NotchHeight, device.RoundedCorners, device.Signature.Length)
        );
        // Reading the properties through reflection makes a getter that throws on the desktop fail
        // here, including one added to the interface later.
        Assert.All(typeof(IDeviceInfo).GetProperties(), fact => fact.GetValue(device));

        using var queue = new StatsQueue(ClientOptions.Current.StatsConfig, new(new OfflineGameServer()));
        // The logger hands its reports to this queue, so the crash can be read back from
        // ImportantQueue without a server.
        ExceptionLogger.StatQueue = queue;
        ExceptionLogger.LogToServer("trace", Clock.Now, isCrash: true);
        var report = WireJson.Read<ClientErrorReport>(Assert.Single(queue.ImportantQueue))!;
        // The report holds the hash of the unique identifier, not the identifier itself.
        Assert.Equal(
            (Platform.Desktop, new SHA1Service().Hash(device.UniqueIdentifier)),
            (report.Platform, report.UniqueIdentifierHash)
        );
    }

    [Fact]
    public void Android_facts_come_from_the_plug_in_unless_an_identifier_is_stored()
    {
        using var engine = new TestEngine();
        var java = RecordingBridge.Install();
        java.Answers["getBottomNotchHeight"] = 99;
        java.Answers["height"] = 500;
        // The stored identifier wins over the plug-in's, although Init still asks the plug-in, as
        // the expected calls show.
        Preferences.SetString("LAST_UNIQUE_ID", "stored");
        var device = DeviceInfoManager.Instance.DeviceInfo;
        device.Init();

        Assert.Equal(
            ("stored", 79, 220),
            (device.UniqueIdentifier, device.BottomNotchHeight, device.GetKeyboardHeight())
        );
        // An entry starts with the name of the field or method that yielded the object, so "init."
        // marks calls on what Facts.init returned. Field reads such as "player" are not recorded
        // and show up only as the owner of the next call.
        Assert.Equal(
            [
                "Facts.init(currentActivity)",
                "init.getUniqueIdentifier()",
                "init.getBottomNotchHeight()",
                "player.getView()",
                "getView.getWindowVisibleDisplayFrame(android.graphics.Rect)",
                "android.graphics.Rect.height()",
            ],
            java.Calls
        );
    }

    [Fact]
    public void Android_remembers_answers_but_not_failures()
    {
        using var engine = new TestEngine();
        var java = RecordingBridge.Install();
        // With no waiting time, an advertising identifier that is not ready gives an empty answer
        // at once instead of holding up the test.
        var device = new AndroidDeviceInfo(AndroidHost.Current!)
        {
            AdvertisingIdentifierWait = TimeSpan.Zero,
        };
        device.Init();
        // Sets the answers behind all the facts under test together, so that one call moves the
        // Java side from failing to working or to different values.
        void Answer(object text, object number, bool ready)
        {
            java.Answers["getAdvertisingIdentifier"] =
                java.Answers["getSystemVersion"] =
                java.Answers["getCountry"] =
                    text;
            (java.Answers["getSystemSDKVersion"], java.Answers["isAdvertisingIDInitialized"]) = (
                number,
                ready
            );
        }
        (string, string, int) Facts() =>
            (device.AdvertisingIdentifier, device.SystemVersion, device.SystemSDKVersion);

        // An exception set as an answer is thrown by the bridge. The three facts fall back to ""
        // or 0, while Country lets the exception through.
        Answer(new IOException(), new IOException(), ready: false);
        Assert.Equal(("", "", 0), Facts());
        Assert.Throws<IOException>(() => device.Country);
        // The fallbacks were not remembered, so the plug-in is asked again. The first real answers
        // then stick, and "second" and 2 are not seen.
        Answer("first", 1, ready: true);
        Assert.Equal(("first", "first", 1), Facts());
        Answer("second", 2, ready: true);
        Assert.Equal(("first", "first", 1), Facts());
    }

    /// <summary>
    /// An answer of 0 means unrestricted even on a carrier and 1 means restricted even off it; 2
    /// leaves the choice to ConnectedToCell.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, true, true)]
    [InlineData(2, false, false)]
    public void Android_restricts_data_as_told_or_else_on_a_carrier(int told, bool onCarrier, bool restricts)
    {
        using var engine = new TestEngine();
        RecordingBridge.Install().Answers["getDataRestriction"] = told;
        var device = new Phone(onCarrier);
        device.Init();
        Assert.Equal(restricts, device.ShouldRestrictDataUsage);
    }

    [Fact]
    public void Notifications_and_analytics_reach_the_host_activity_after_init()
    {
        using var engine = new TestEngine();
        var java = RecordingBridge.Install();
        var (notifications, analytics, child) = (
            NotificationManager.Instance,
            AnalyticsManager.Instance,
            Guid.NewGuid()
        );
        // Before Init an event is dropped without an exception and leaves no entry in Calls,
        // whereas scheduling notifications throws.
        analytics.EventOccurred("TooEarly");
        Assert.Throws<InvalidOperationException>(notifications.ScheduleNotifs);

        notifications.Init();
        // The due time crosses to Java as milliseconds since the Unix epoch, so two seconds after
        // it becomes 2000.
        notifications.QueueNotification("day", DateTime.UnixEpoch.AddSeconds(2), "Play_now");
        notifications.RemoveQueuedNotification("day");
        notifications.ScheduleNotifs();
        analytics.Init();
        analytics.OnLogin(child);
        analytics.EventOccurred("TutorialFinished");

        Assert.Equal(
            [
                "currentActivity.getNotificationPlatform()",
                "getNotificationPlatform.queueNotification(day, 2000, Play_now)",
                "getNotificationPlatform.removeQueuedNotification(day)",
                "currentActivity.getAnalyticsTracker()",
                $"getAnalyticsTracker.onLogin({child})",
                "getAnalyticsTracker.eventOccurred(TutorialFinished)",
            ],
            java.Calls
        );
    }

    /// <summary>
    /// Fixes the connection kind, so the restriction can be tested without a real network state.
    /// </summary>
    private sealed class Phone(bool onCarrier) : AndroidDeviceInfo(AndroidHost.Current!)
    {
        public override bool ConnectedToCell => onCarrier;
    }
}

using Cobblestep.NativeInterfaces;
using Numbloom.StandIn;

namespace Numbloom.Tests;

public sealed class BackgroundTests : IDisposable
{
    private readonly StandInServer server = StandInServer.Start();

    private GameSetup Online => new() { Deployment = new() { Live = server.Deployed } };

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_game_saves_itself_every_minute_and_on_pause_but_rests_in_the_background()
    {
        using var game = TestGame.Start();
        // Quarter-second frames cover a minute of game time in about 240 steps.
        game.FrameSeconds = 0.25f;
        game.Wait(58);
        Assert.Null(Save());
        // 58 seconds bring no save and 61 bring one, which brackets the one-minute interval.
        game.Wait(3);
        var byTheMinute = Assert.IsType<string>(Save());

        game.Wait(1);
        game.Loop.SetPaused(true);
        var (onPause, played) = (Save(), game.User.TimePlayed);
        Assert.NotEqual(byTheMinute, onPause);
        // Over two minutes pass while paused, enough for two timed saves, yet neither the save nor
        // the time played may change.
        game.Wait(130);
        Assert.Equal((onPause, played), (Save(), game.User.TimePlayed));

        game.Loop.SetPaused(false);
        game.Wait(60);
        Assert.NotEqual(onPause, Save());
    }

    [Fact]
    public void Looking_away_and_back_during_start_up_does_not_stop_the_saving()
    {
        var release = server.Hold(Route.Authenticate);
        using var game = TestGame.Launch(Online);
        // The sign-in request is held unanswered, so the pause and resume fall in the middle of
        // start-up, before any screen exists.
        game.Await(() => server.CountOf(Route.Authenticate) == 1);
        game.Loop.SetPaused(true);
        game.Loop.SetPaused(false);
        release();
        game.Await(() => game.Screen is not null);

        game.FrameSeconds = 0.25f;
        game.Wait(61);
        Assert.NotNull(Save());
    }

    [Fact]
    public void A_child_who_could_not_sign_in_is_signed_in_later_and_the_statistics_follow()
    {
        // Start-up meets a server that answers with HTML, so no child is signed in; after Recover,
        // the waits give the game time to try again by itself and then to send its statistics.
        server.Fail(Fault.Html);
        using var game = TestGame.Start(Online);
        server.Recover();
        game.FrameSeconds = 0.25f;
        game.Wait(16);
        game.Await(() => game.Root.APIUser.Child.Value is not null);
        game.Wait(16);
        game.Await(() => server.Children is [{ Stats.Count: > 0 }]);
        Assert.Single(server.Child.StatsOf<AppClientInfo>());
    }

    /// <summary>
    /// The clock stands at 31 January. At 10:00 that day's five o'clock is still ahead and would be
    /// key 0; it is left out, so keys 1 to 6 fall on 1 to 6 February. At 18:00 it has passed, so
    /// key 0 is already 1 February and keys 0 to 6 run to 7 February.
    /// </summary>
    [Theory]
    [InlineData(10, true, 1, 6)]
    [InlineData(18, true, 0, 7)]
    [InlineData(18, false, 0, 0)]
    public void Reminders_are_planned_for_five_oclock_from_tomorrow_on(
        int hour,
        bool wanted,
        int firstKey,
        int count
    )
    {
        var now = new DateTimeOffset(2025, 1, 31, hour, 0, 0, TimeSpan.Zero);
        using var game = TestGame.Start(Online with { Now = now });
        var device = new ReminderList();
        NotificationManager.Instance.NotificationPlatform = device;
        // The first pass always has reminders on, so with wanted false the second must remove
        // those already queued, and with wanted true it must not duplicate them.
        foreach (var isOn in (bool[])[true, wanted])
        {
            ClientPrefs.Set(PreferenceType.NotifAll, isOn);
            game.Loop.SetPaused(true);
            game.Loop.SetPaused(false);
        }

        Assert.Equal(
            Enumerable
                .Range(0, count)
                .Select(day => $"DailyCheckIn:{server.Child.Id}:{firstKey + day} 02-0{day + 1} 17:00"),
            device.Queued.Select(reminder => $"{reminder.Key} {reminder.Value.Time:MM-dd HH:mm}")
        );
        Assert.All(
            device.Queued.Values,
            each => Assert.Equal("😁 Numbloom Practice_Tap the ghost to play!", each.Text)
        );
    }

    private static string? Save() => GameStateManager.LoadGameStateStr(GameStateManager.CurrSaveLoc);

    private sealed class ReminderList : INotificationPlatform
    {
        /// <summary>
        /// Sorted by key, which the expected sequence relies on; the day numbers have one digit, so
        /// text order is also number order.
        /// </summary>
        public SortedDictionary<string, (DateTime Time, string Text)> Queued { get; } = [];
        public string? RemoteRegistrationId => null;
        public string? LaunchNotifType => null;

        public void QueueNotification(string key, DateTime time, string extraDisplayInfo) =>
            Queued[key] = (time, extraDisplayInfo);

        public void RemoveQueuedNotification(string key) => Queued.Remove(key);

        public bool HasLaunchExtra(string key) => false;

        public string? GetLaunchExtra(string key) => null;

        public void RegisterForNotifications() { }

        public void ScheduleNotifs() { }
    }
}

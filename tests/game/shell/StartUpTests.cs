using Microsoft.Extensions.Logging;
using Numbloom.StandIn;

namespace Numbloom.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly StandInServer server = StandInServer.Start();
    private readonly TemporaryFolder folder = new();

    private GameSetup Offline => new() { DataFolder = folder.Path };
    private GameSetup Online => Offline with { Deployment = new() { Live = server.Deployed } };

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void With_no_server_the_boot_screen_says_offline_and_the_island_follows()
    {
        using var game = TestGame.Launch();
        game.Step(2);
        Assert.Contains("Version: 1.0.0\nServer:Offline\nBuild #:297", game.Texts);

        game.WaitForScene();
        Assert.IsType<HomeBaseUI>(game.Screen);
        Assert.IsType<OfflineGameServer>(game.Root.GameServer);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// A demanded downgrade sends the child to the Dev server with no upgrade screen; a demanded
    /// upgrade keeps the child on the Live server and shows one.
    /// </summary>
    [Theory]
    [InlineData(APIMessageType.DowngradeRequired, false, false)]
    [InlineData(APIMessageType.UpgradeRequired, true, true)]
    public void The_servers_greeting_decides_where_the_child_signs_in(
        APIMessageType demand,
        bool stays,
        bool mustUpgrade
    )
    {
        using var lower = StandInServer.Start();
        server.Demand(demand);
        using var game = TestGame.Start(
            new()
            {
                Deployment = new() { Live = server.Deployed, Dev = lower.Deployed },
            }
        );

        Assert.Equal(game.Root.APIUser.Child.Value?.Id, (stays ? server : lower).Child.Id);
        // The server that was not chosen must have no child at all, so signing in to both would
        // fail here.
        Assert.Empty((stays ? lower : server).Children);
        Assert.Equal(mustUpgrade ? 1 : 0, Scenes.FindAll<UpgradeRequiredScreen>().Count);
    }

    [Fact]
    public void Whatever_the_server_answers_the_game_starts_with_the_local_save()
    {
        // An offline visit puts 77 on disk first; every faulty server after it must leave that
        // amount in place.
        Play(Offline, seconds: 1, gold: 77);
        foreach (
            var fault in (Fault[])
                [Fault.Disconnect, Fault.Html, Fault.Empty, Fault.CutOff, Fault.WrongTypes, Fault.Refusal]
        )
        {
            server.Fail(fault);
            using var game = TestGame.Start(Online);
            Assert.Equal(77, game.User.Inventory.Gold);
        }
    }

    /// <summary>
    /// Both rows must pass the same checks, which is what makes the bloated server as good as down.
    /// 512L &lt;&lt; 20 is 536,870,912 bytes, or 512 MiB.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("bloated")]
    public void A_server_whose_replies_unpack_to_hundreds_of_megabytes_is_as_good_as_down(string kind)
    {
        Play(Offline, seconds: 1, gold: 77);
        server.Fail(kind == "down" ? Fault.Disconnect : Fault.Bloated(512L << 20));
        using var game = TestGame.Launch(Online);
        var failures = new FailedRequests();
        AppLoggerFactory.Factory.AddProvider(failures);

        game.Await(() => Game.IsLoaded() && game.Root.State is not null);
        game.WaitForScene();
        Assert.IsType<HomeBaseUI>(game.Screen);
        Assert.Equal(77, game.User.Inventory.Gold);
        game.Wait(35);
        // A request still under way has been counted by the server but not yet as a failure;
        // waiting for the counts to meet before quitting keeps the comparison below exact.
        game.Await(() => failures.Count == server.Requests.Count);
        game.Quit();

        Assert.Null(game.Root.APIUser.Child.Value);
        // At least three requests show that the client keeps trying, and at most ten that it does
        // not flood a failing server.
        Assert.InRange(failures.Count, 3, 10);
        Assert.Equal(failures.Count, server.Requests.Count);
    }

    [Fact]
    public void Progress_follows_the_child_to_another_computer_and_the_further_advanced_copy_wins()
    {
        Play(Online, seconds: 2, gold: 100);
        using var other = new TemporaryFolder();
        // The other computer knows only the child's id and has no saved game, so its first gold
        // has to come from the server.
        File.WriteAllText(other.File(Preferences.FileName), $$"""{ "UserId": "{{server.Child.Id}}" }""");
        var elsewhere = Online with { DataFolder = other.Path };

        // The second computer starts with the first one's 100 and leaves 200 after two more
        // seconds. The first then takes the server's 200 over its own 100 and leaves 300. The
        // offline visit advances only the disk, to 400, so the last start must prefer the disk to
        // the server's 300.
        Assert.Equal(100, Play(elsewhere, seconds: 2, gold: 200));
        Assert.Equal(200, Play(Online, seconds: 1, gold: 300));
        Assert.Equal(300, Play(Offline, seconds: 2, gold: 400));
        Assert.Equal(400, Play(Online, seconds: 1, gold: 500));
    }

    [Fact]
    public void Statistics_queued_while_the_server_is_down_arrive_once_after_the_next_start_important_first()
    {
        server.Fail(Fault.Disconnect, Route.PostStats);
        Play(Online, seconds: 1, gold: 0);
        Assert.Empty(server.Child.Stats);

        server.Recover();
        Play(Online, seconds: 1, gold: 0);
        // The first three events belong to the visit whose statistics could not be sent, the last
        // two to the next one. A repeated delivery would lengthen the string.
        Assert.Equal(
            "Installed Startup Shutdown Startup Shutdown",
            string.Join(' ', server.Child.StatsOf<ApplicationEvent>().Select(record => record.Event))
        );
        // Looks at the statistics of all kinds together: the installation must come before
        // everything else, not just before the other application events.
        Assert.Equal("Installed", server.Child.Stats[0].GetProperty("Event").GetString());
    }

    [Fact]
    public void A_crash_is_reported_saves_the_game_and_ends_the_program_with_a_failure()
    {
        using (var game = TestGame.Start(Online))
        {
            game.ExpectsExceptions = true;
            game.User.Inventory.SetResource(ResourceType.Gold, 42, "test");
            // The failed task is awaited by nobody; Forget has to bring its exception to the crash
            // handling, which sets the exit code awaited next.
            Task.FromException(new InvalidOperationException("Boom")).Forget();
            game.WaitUntil(() => Application.ExitCode is not null);
            game.Quit();

            Assert.Equal(1, Application.ExitCode);
            Assert.Equal("Boom", Assert.Single(game.Log.Exceptions).Message);
        }
        var report = Assert.Single(server.Child.StatsOf<ClientErrorReport>());
        Assert.True(report.IsCrash);
        Assert.Contains("Boom", report.StackTrace);
        // Read back offline, so the 42 comes from the disk and not from the server.
        Assert.Equal(42, Play(Offline, seconds: 0, gold: 0));
    }

    [Fact]
    public void Quitting_in_the_middle_of_start_up_leaves_the_save_alone()
    {
        Play(Online, seconds: 1, gold: 9);
        var release = server.Hold(Route.GetGameData);
        using (var game = TestGame.Launch(Online))
        {
            // The first visit already asked for game data once, so a count of 2 means that this
            // launch is now waiting for its held reply.
            game.Await(() => server.CountOf(Route.GetGameData) == 2);
            // Pausing normally saves; here no game data has arrived yet, so neither the pause nor
            // the quit may write over the 9 on disk.
            game.Loop.SetPaused(true);
            game.Quit();
            Assert.Empty(game.Log.Exceptions);
        }
        release();
        Assert.Equal(9, Play(Offline, seconds: 0, gold: 0));
    }

    /// <summary>Counts the requests whose reply the client turned into an error envelope.</summary>
    private sealed class FailedRequests : ILoggerProvider, ILogger
    {
        private int count;

        /// <summary>
        /// Log calls may come from several threads, hence the volatile read here and the
        /// interlocked increment in Log.
        /// </summary>
        public int Count => Volatile.Read(ref count);

        /// <summary>
        /// One object serves all categories, so a single count covers them.
        /// </summary>
        public ILogger CreateLogger(string categoryName) => this;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            // Compares the whole formatted message; if the client's wording changes, the count
            // stays at zero and the test that waits for it cannot succeed.
            if (formatter(state, exception) == "[JSONAPIClient] Exception while calling DoRequest")
                Interlocked.Increment(ref count);
        }

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public void Dispose() { }
    }

    /// <summary>One visit, which leaves the child with so much gold.</summary>
    /// <returns>The gold that the visit began with.</returns>
    private static float Play(GameSetup setup, float seconds, float gold)
    {
        using var game = TestGame.Start(setup);
        // Read before the amount is overwritten, since this is the value returned. SetResource
        // replaces the gold instead of adding to it, and Quit comes before the return so that the
        // next visit finds this one finished.
        var found = game.User.Inventory.Gold;
        game.User.Inventory.SetResource(ResourceType.Gold, gold, "test");
        game.Wait(seconds);
        game.Quit();
        return found;
    }
}

using Numbloom.StandIn;

namespace Numbloom.Tests;

public sealed class WorldSwitchTests
{
    [Fact]
    public void Starting_leaving_and_resuming_a_level_are_recorded_but_going_home_from_a_won_one_is_not()
    {
        using var server = StandInServer.Start();
        using var game = TestGame.AtHome(new() { Deployment = new() { Live = server.Deployed } });
        var (screens, startedBefore) = (game.Root.ScreenManager, game.User.LevelsStarted);

        Switch(screens.ShowHomeBase);
        Switch(screens.ShowLevel);
        var first = game.Sim.LevelName;
        // Going home from home adds no event, so two switches in a row give one ReturnedHome.
        Switch(screens.ShowHomeBase);
        Switch(screens.ShowHomeBase);
        Switch(screens.ShowLevel);
        // Completing the level makes the next switch home go unrecorded, and the ShowLevel after
        // it starts a new level instead of resuming this one.
        game.Find<LevelScreenUI>()!.DebugCompleteLevel();
        Switch(screens.ShowHomeBase);
        Switch(screens.ShowLevel);

        game.Await(game.Root.StatsQueue.Process(force: true));
        Assert.Equal(
            [
                (first, LevelEventType.Started),
                (first, LevelEventType.ReturnedHome),
                (first, LevelEventType.Resumed),
                (first, LevelEventType.Finished),
                (game.Sim.LevelName, LevelEventType.Started),
            ],
            server.Child.StatsOf<LevelEvent>().Select(stat => (stat.Level!, stat.Event))
        );
        // Two levels were started, the first and the one after the win; resuming the first does
        // not count.
        Assert.Equal(startedBefore + 2, game.User.LevelsStarted);

        void Switch(Action show)
        {
            show();
            game.WaitForScene();
        }
    }

    [Fact]
    public void Between_two_scenes_no_window_opens_and_the_world_waits_for_its_screen()
    {
        using var game = TestGame.AtHome();

        game.Root.ScreenManager.ShowLevel();
        Assert.Null(game.Root.ScreenManager.ShowMessage("Lost", ""));
        Assert.Contains(game.Log.Errors, error => error.Contains("no current screen was found"));

        var tick = game.Sim.CurrTick;
        game.FrameSeconds = 0.1f;
        // The condition is tested before the assertion, so the tick is compared just for frames
        // without a screen and may move once one appears.
        for (; game.Screen is null; game.Step())
            Assert.Equal(tick, game.Sim.CurrTick);
    }
}

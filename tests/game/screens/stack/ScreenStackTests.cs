/*
 * Pushes and swaps screens in a test game, then checks which of them draw, show, hide and are torn
 * down, and whether presses and taps reach the right world. xUnit builds a new instance of the
 * class for each test, so the game and the list of calls start fresh, and Dispose ends the game
 * afterwards. Push puts a Spy on the stack, and the spies write their callbacks into that shared
 * list in the order they come.
 */
namespace Numbloom.Tests;

public sealed class ScreenStackTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();
    private readonly List<string> calls = [];

    private ScreenManager Screens => game.Root.ScreenManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_press_of_the_back_key_takes_away_one_screen_and_the_last_asks_before_quitting()
    {
        Push("a");
        Push("b");
        game.Step();
        Assert.False(game.CanTap("Play"));
        game.Press(Key.Escape);
        // The second push hides a before b draws. Escape then tears b down before hiding it, and a
        // is drawn and shown anew, so a screen can draw more than once in its life.
        Assert.Equal(
            "a draw, a show, a hide, b draw, b show, b teardown, b hide, a draw, a show",
            string.Join(", ", calls)
        );

        game.Press(Key.Escape);
        Assert.True(game.CanTap("Play"));

        // With just the home screen left, Escape asks first: No leaves the exit code null, and Yes
        // sets it to 0.
        game.Press(Key.Escape);
        game.Tap("No");
        Assert.Null(Application.ExitCode);
        game.Press(Key.Escape);
        game.Tap("Yes");
        Assert.Equal(0, Application.ExitCode);
    }

    [Fact]
    public void Escape_between_two_scenes_reaches_neither()
    {
        Screens.ShowHomeBase();
        game.Press(Key.Escape);
        Assert.Empty(game.Log.Errors);
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void The_second_half_of_a_double_click_that_changed_the_scene_does_not_reach_the_new_world()
    {
        Screens.ShowHomeBase();
        game.Tap(game.Nearest(GenericEntityType.Merlin));
        Assert.Null(game.Find<DialogScreenUI>());

        // The same tap, repeated once the scene has changed, does open the dialog, so the null
        // above comes from the timing and not from a tap that missed.
        game.Tap(game.Nearest(GenericEntityType.Merlin));
        game.FinishDialog();
        Assert.IsType<HomeBaseUI>(game.Screen);
    }

    [Fact]
    public void One_push_loads_at_a_time_and_a_failed_one_frees_the_way()
    {
        // The unfinished task holds the first push in its loading, so the push of "refused"
        // meanwhile leaves the home screen on top.
        var loader = new TaskCompletionSource<ScreenRoot?>();
        var slow = Screens.PushScreen(() => loader.Task);
        Push("refused");
        Assert.IsType<HomeBaseUI>(game.Screen);

        // The failure must reach whoever awaits the push and also end the loading, or "next" would
        // be refused too.
        loader.SetException(new IOException());
        Assert.Throws<IOException>(() => game.Await(slow));
        Push("next");
        Assert.IsType<Spy>(game.Screen);
    }

    [Fact]
    public void Changing_scene_twice_over_a_pushed_screen_leaves_just_the_last_world_screen()
    {
        Push("forgotten");
        Screens.ShowHomeBase();
        game.Step();
        Screens.ShowHomeBase();
        game.WaitForScene();

        Assert.Null(game.Find<Spy>());
        Assert.True(game.Screen.Exists());
        Assert.True(game.CanTap("Play"));
    }

    private void Push(string name) => Screens.PushScreen(() => new Spy(name, calls), _ => { });

    private sealed class Spy(string name, List<string> calls) : BaseScreenUI
    {
        public override void UpdateUI() => calls.Add($"{name} draw");

        public override void OnShow() => calls.Add($"{name} show");

        public override void OnHide() => calls.Add($"{name} hide");

        public override void DestroyChildObjects() => calls.Add($"{name} teardown");
    }
}

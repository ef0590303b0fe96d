/*
 * Plays the level map as a child would: OnMap or a pet set up at home leads there, then taps,
 * drags and label texts are checked through TestGame and UiProbe. The count of levels won decides
 * the picture: with 2 wins, buttons 1 and 2 are complete, 3 is active and 4 lies ahead. Buttons
 * reads the live MapController, which is gone once a level has started, so it must be used while
 * the map is open.
 */
using static Cobblestep.UI.LevelButton;

namespace Numbloom.Tests;

public sealed class LevelMapTests
{
    /// <summary>
    /// In level order from index 0, so level 7 is Buttons[6].
    /// </summary>
    private static IReadOnlyList<LevelButton> Buttons => MapController.Instance!.MapLevelButtons;

    [Fact]
    public void Levels_ahead_show_their_pet_or_their_number_and_won_ones_lose_the_number()
    {
        using var game = OnMap(wins: 2);
        Assert.Equal(
            [
                LevelButtonState.Complete,
                LevelButtonState.Complete,
                LevelButtonState.Active,
                LevelButtonState.Future,
            ],
            Buttons.Take(4).Select(button => button.State)
        );
        // Levels 1 and 2 are won and have lost their numbers, and 3 and 5 show a pet instead,
        // which leaves 4, 6 and 7.
        Assert.Equal(
            ["4", "6", "7"],
            UiProbe
                .Labels()
                .Where(label => label.Owner.GetInParents<LevelButton>() is not null)
                .Select(label => label.Text)
        );
        Assert.True(game.CanTap("Cat") && game.CanTap("Dog"));
        Assert.True(Buttons.Count >= SimulationStats.RiggedLevelRewards.Keys.Max());
    }

    [Theory]
    [InlineData(1, "You already beat this level!")]
    [InlineData(3, "Beat the earlier levels first!")]
    public void Other_levels_than_the_current_one_do_not_start(int level, string message)
    {
        // One win makes level 2 current, so level 1 is already beaten and level 3 still ahead, one
        // case for each message.
        using var game = OnMap(wins: 1);
        game.Tap(Buttons[level - 1]);
        Assert.Contains(message, game.Texts);
        game.Tap("OK");
        game.Tap("Home");
        Assert.IsType<HomeBaseUI>(game.Screen);
        Assert.Null(game.Root.LevelSim);
        Assert.False(Camera.Main!.IsCovered);
    }

    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(63, 800, 600)]
    [InlineData(114, 3440, 1440)]
    [InlineData(127, 1280, 720)]
    [InlineData(500, 1280, 720)]
    public void The_map_opens_on_the_current_level_whose_button_starts_it(int wins, int width, int height)
    {
        using var game = OnMap(wins, new(width, height));
        var button = MapController.Instance!.ActiveButton!;
        Assert.Contains($"{wins + 1}", game.Texts);
        // The active button must lie in the middle 80 percent of the width, for example between 80
        // and 720 in a window of 800.
        Assert.InRange(button.Owner.Position.X, width * 0.1f, width * 0.9f);
        Assert.InRange(
            Vector3.Distance(button.Owner.Position, game.Find<RotateAvatar>()!.Owner.Position),
            0,
            1
        );

        game.Tap(button);
        game.WaitUntil(() => game.Screen is LevelScreenUI);
        Assert.Null(MapController.Instance);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_to_further_islands_without_pressing_it()
    {
        using var game = OnMap(wins: 1);
        // Out of reach before the drag, so that reaching it afterwards proves the scroll.
        Assert.False(game.CanTap("13"));
        var start = Buttons[6].Owner.Position.AsVector2();
        game.Drag(start, start with { X = 10 }, frames: 90);
        game.Wait(2);
        Assert.True(game.CanTap("13"));
        Assert.False(Buttons[40].IsRunning);
    }

    [Fact]
    public void A_pet_can_be_chosen_once_there_are_two_and_comes_along()
    {
        using var game = TestGame.AtHome();
        AddPet(GenericEntityType.Panda);
        game.Tap("Play");
        Assert.False(game.CanTap("Change pet"));

        game.Press(Key.Escape);
        AddPet(GenericEntityType.Fox);
        game.Home.ActivePet = null;
        game.User.PlaysSinceQuestStart = 0;
        game.Tap("Play");
        // Both pets are called Pip, so the picker is worked by their kinds. The last one tapped
        // before OK is the one that counts.
        game.Tap("Panda");
        game.Tap("Fox");
        game.Tap("OK");
        game.Step();
        Assert.Contains("Fox", UiProbe.Names(UiProbe.Control("Change pet")!));

        game.Tap("Play");
        game.WaitUntil(() => game.Screen is LevelScreenUI);
        Assert.Equal(GenericEntityType.Fox, game.Sim.ActivePet?.GenericEntityType);

        void AddPet(GenericEntityType type) =>
            game
                .Home.CreateAndAddEntity(type, Vector3.Zero, Quaternion.Identity)
                .GetComponent<NameComp>()!
                .Name = "Pip";
    }

    [Fact]
    public void Only_a_developer_can_skip_levels_on_the_map()
    {
        // The block disposes of the first game before the second starts, since both reach the map
        // through the static MapController.Instance.
        using (var player = OnMap(wins: 1))
            Assert.False(player.CanTap("Beat Level"));

        using var game = OnMap(wins: 1, setup: new() { IsDeveloperBuild = true });
        // Two skips on top of 1 win make 3, so level 4, at index 3, becomes active.
        game.Tap("Beat Level");
        game.Tap("Beat Level");
        Assert.Equal(3, game.User.LevelsCompleted);
        Assert.Same(Buttons[3], MapController.Instance!.ActiveButton);
    }

    private static TestGame OnMap(int wins, Vector2? window = null, GameSetup? setup = null)
    {
        var game = TestGame.AtHome(setup, state => state.User.LevelsCompleted = wins);
        // The window gets its size before Play opens the map, so the map is built for it; null
        // keeps the present size.
        Display.Size = window ?? Display.Size;
        game.Step();
        game.Tap("Play");
        game.Wait(0.5f);
        return game;
    }
}

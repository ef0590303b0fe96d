/*
 * Plays levels from start to winnings and checks the goal window, the key row, the arrow, the big
 * chest and the bubbles that hold rewards. Most tests start from QuietLevel, move the hero beside
 * a chest with StandBy, and either answer its problem or take keys directly with FindKey. The
 * reward tests remember the inventory first and compare totals after the level is beaten, left,
 * restarted or replaced, so that each bubble is paid exactly once. ComeBack may return a different
 * game from the one it was given, so callers must go on with its result.
 */
using Cobblestep.UI.Components;
using Cobblestep.UI.WorldUI;

namespace Numbloom.Tests;

public sealed class LevelScreenTests
{
    /// <summary>
    /// With nine runs behind it this is the tenth and still explained; with ten it is the eleventh
    /// and not.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_goal_is_explained_at_the_start_of_the_first_ten_runs(int runsBefore, bool explained)
    {
        using var game = TestGame.InLevel(arrange: state => state.User.LevelsStarted = runsBefore);
        game.Step(3);
        Assert.Equal(explained, game.Texts.Contains("Your Goal"));
    }

    [Theory]
    [InlineData(null, 2)]
    [InlineData("Sunflower Farm", 4)]
    [InlineData("Coconut Cove", 5)]
    public void The_goal_shows_a_key_for_each_place_in_the_key_row(string? levelName, int places)
    {
        // The goal appears only in early runs, so no run has been started. The named levels are
        // entered with one win behind, the default one with none.
        using var game = TestGame.InLevel(
            levelName,
            arrange: state =>
                (state.User.LevelsStarted, state.User.LevelsCompleted) = (0, levelName is null ? 0 : 1)
        );
        game.WaitUntil(() => game.Find<LevelGoalWindow>() is not null);
        game.Wait(0.5f);

        var window = game.Find<LevelGoalWindow>()!.Owner;
        var panel = window.Children[1].Widget().ScreenRect;
        var pictures = window
            .GetAllInChildren<Image>()
            .Where(image => image.IsRunning && image.Sprite == Icons.KeyFragment)
            .ToList();
        Assert.Equal(places, Keys(game).Count);
        Assert.Equal(places, pictures.Count);
        // The overlap of two rectangles equals the key's own only when the key lies wholly within
        // the panel.
        Assert.All(pictures, key => Assert.True(panel.Intersect(key.ScreenRect) == key.ScreenRect));
    }

    [Fact]
    public void Escape_goes_home_and_the_level_resumes_with_its_keys_and_without_the_goal()
    {
        // No run started before, so the goal shows up at first and its absence after the return
        // means something.
        using var game = TestGame.InLevel(arrange: state => state.User.LevelsStarted = 0);
        var level = game.Sim;
        game.Tap("Go!");
        FindKey(game);
        game.Wait(1.5f);
        ComeBack(game, restarts: false);

        Assert.Same(level, game.Sim);
        Assert.DoesNotContain("Your Goal", game.Texts);
        // Exactly one key may be lit: the one found before leaving.
        Assert.Single(Keys(game), IsLit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_left_after_two_keys_and_a_third_chest_shows_both_keys_on_return(bool restarts)
    {
        using var folder = new TemporaryFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        // Not a using variable, because those cannot be reassigned and a restart puts a new game
        // in its place; the finally block disposes whichever is current.
        var game = QuietLevel(state => state.User.LevelsCompleted = 0, setup);
        try
        {
            Assert.Equal(2, Keys(game).Count);
            // Three chests are opened but only two keys counted, so the third must add none.
            for (var chests = 0; chests < 3; chests++)
                OpenChestForItsKeyAlone(game);
            Assert.Equal(2, game.Sim.LevelInfo!.KeyFragmentsCollected);
            Assert.All(Keys(game), key => Assert.True(IsLit(key)));

            game = ComeBack(game, restarts, setup);

            // After the return only one key is required although two were collected. The row must
            // still show two places, both lit, so its length cannot follow from this number alone.
            Assert.Equal(1, game.Sim.LevelInfo!.GetKeyFragmentsRequired());
            Assert.Equal(2, Keys(game).Count);
            Assert.All(Keys(game), key => Assert.True(IsLit(key)));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void Each_key_lights_the_slot_it_was_sent_to_and_spare_ones_go_to_the_last()
    {
        using var game = TestGame.InLevel();
        var (screen, keys) = (game.Find<LevelScreenUI>()!, Keys(game));
        Assert.Equal(game.Sim.LevelInfo!.GetKeyFragmentsRequired(), keys.Count);

        foreach (var key in keys)
        {
            Assert.False(IsLit(key));
            // The next key is sent to the first slot still dark, and it is that slot which must
            // light up.
            Assert.Equal(key.Owner.Position, screen.GetNextKeyUIPos());
            FindKey(game);
            Assert.True(IsLit(key));
        }
        FindKey(game);
        // Every slot is lit by now, so a spare key has no dark one to go to and is sent to the
        // last.
        Assert.Equal(keys[^1].Owner.Position, screen.GetNextKeyUIPos());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(3440, 1440)]
    public void With_all_keys_an_arrow_points_to_the_big_chest_until_it_is_near(int width, int height)
    {
        using var game = QuietLevel();
        Display.Size = new(width, height);
        var (guide, chest) = (game.Find<GuideArrow>()!.Owner, game.Nearest(GenericEntityType.LevelChest));
        while (game.Sim.LevelInfo!.IsMissingKeyFragments())
        {
            // The arrow stays off as long as a single key is missing.
            Assert.False(guide.Children[0].Active);
            FindKey(game);
        }
        game.Step(2);

        var arrow = guide.Children[0].Get<Image>()!;
        var toChest = Vector2.Normalize(game.ScreenPointOf(chest.Pos) - Display.Size / 2);
        var fromCenter = guide.Position.AsVector2() - Display.Size / 2;
        // Distance from the arrow to the nearer side edge and to the nearer upper or lower edge,
        // in interface units. At 1280 by 720 an arrow 200 pixels right of and 100 above the centre
        // has 440 and 260 pixels left before scaling. The smaller of the two must be 150.
        var toEdges = (Display.Size / 2 - Vector2.Abs(fromCenter)) / UiSystem.Scale;
        Assert.True(arrow.IsRunning);
        Assert.Equal(1, arrow.Color.A);
        Assert.Equal(150, Math.Min(toEdges.X, toEdges.Y), 1.0);
        // Two vectors of length 1 have a dot product of 1 only when they point the same way. The
        // first check covers where the arrow sits, the second which way its own upward axis turns.
        Assert.Equal(1, Vector2.Dot(toChest, Vector2.Normalize(fromCenter)), 0.001);
        Assert.Equal(1, Vector2.Dot(toChest, arrow.Owner.Rotation.Rotate(Vector3.UnitY).AsVector2()), 0.001);

        StandBy(game, chest);
        Assert.Equal(0, arrow.Color.A);
    }

    [Fact]
    public void The_big_chest_shakes_its_label_while_keys_are_missing()
    {
        using var game = QuietLevel();
        var (label, chest) = (
            game.Find<LevelChestEntityUI>()!.Owner,
            game.Nearest(GenericEntityType.LevelChest)
        );
        StandBy(game, chest);
        // Taken before the tap, as the label has to leave this place by more than ten pixels on
        // screen and then return to it exactly.
        var rest = label.Position;
        Assert.Contains(
            label.GetAllInChildren<Image>(),
            image => image.IsRunning && image.Sprite == Icons.Padlock
        );

        game.Tap(chest);
        game.WaitUntil(() =>
            Vector2.Distance(game.ScreenPointOf(rest), game.ScreenPointOf(label.Position)) > 10
        );
        game.Wait(1);

        Assert.Equal(rest, label.Position);
        Assert.Null(game.Find<LevelRewardWindowUI>());

        FindAllKeys(game);
        Assert.DoesNotContain(
            label.GetAllInChildren<Image>(),
            image => image.IsRunning && image.Sprite == Icons.Padlock
        );
    }

    [Fact]
    public void Opening_the_big_chest_shows_the_winnings_once_and_claiming_them_goes_home()
    {
        using var game = QuietLevel(state => state.User.LevelsCompleted = 2);
        var (level, chest) = (game.Sim, game.Nearest(GenericEntityType.LevelChest));
        level.Inventory.AddResource(ResourceType.Gold, 4321);
        FindAllKeys(game);
        StandBy(game, chest);
        // A full minute passes so that the winnings have minutes as well as seconds to show.
        game.Wait(60);

        game.Tap(chest);
        game.WaitUntil(() => game.Find<LevelRewardWindowUI>() is not null);
        // A second end of the same level must not open a second window; the one already there
        // names the dog passed here.
        level.EndLevel(GenericEntityType.Dog);
        game.Step();

        var window = Assert.Single(Scenes.FindAll<LevelRewardWindowUI>());
        var texts = window.Owner.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains(DisplayStringUtil.GetDisplayName(GenericEntityType.Dog), texts);
        Assert.Contains($"{(int)level.Inventory.Gold}", texts);
        Assert.Contains($"{level.Inventory.XP}", texts);
        // There are 50 ticks to a second, and 60 seconds are shown as the minute: tick 3400 is 68
        // seconds, or 1 minute and 8 seconds.
        Assert.Contains($"1  minutes\n{level.CurrTick / 50 - 60}  seconds", texts);

        game.Tap("Claim");
        // The screen may be null while one gives way to the next, so that is waited out too.
        game.WaitUntil(() => game.Screen is not (null or LevelScreenUI));
        Assert.Same(game.Home, game.Sim);
        Assert.Null(game.Root.LevelSim);
        Assert.Equal(3, game.User.LevelsCompleted);
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("goes home and back")]
    [InlineData("restarts")]
    public void Bubbles_left_floating_are_paid_when_the_big_chest_opens_and_counted_in_the_winnings(
        string child
    )
    {
        using var folder = new TemporaryFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        var game = QuietLevel(state => state.User.LevelsCompleted = 0, setup);
        try
        {
            // Taken before the first chest, because the summary has to count the gold of the whole
            // level, including what was gained before a return or restart.
            var startGold = game.User.Inventory.Gold;
            for (var chests = 0; chests < 2; chests++)
                OpenChestForItsKeyAlone(game);
            // Copied now, since the bubbles are gone by the time their amounts are added up. Two
            // chests leave one gold and one crystal bubble each.
            var left = game.Bubbles.Select(bubble => (ResourceRewardInfo)bubble.RewardInfo!).ToList();
            Assert.Equal(4, left.Count);
            var (gold, crystals) = (game.User.Inventory.Gold, game.User.Inventory.LoadableShopCoins);

            if (child != "stays")
            {
                game = ComeBack(game, restarts: child == "restarts", setup);
                Assert.Equal(4, game.Bubbles.Count);
                // Going away must neither pay the bubbles nor lose them.
                Assert.Equal(
                    (gold, crystals),
                    (game.User.Inventory.Gold, game.User.Inventory.LoadableShopCoins)
                );
            }
            // Read only after the return, since a restart brings a new level, and with it another
            // inventory to listen to.
            var level = game.Sim;
            var paid = new List<(ResourceType, float, string)>();
            level.Inventory.OnResourceChange += change =>
                paid.Add((change.Resource, change.Delta, string.Join(", ", change.Reasons ?? [])));
            var chest = game.Nearest(GenericEntityType.LevelChest);
            // Worked out before the chest is opened. GetTotalGoldReward turns the chest's nominal
            // amount into what is really paid, and the bubbles' gold goes through it as well.
            var chestGold = level.Inventory.GetTotalGoldReward(
                chest.GetComponent<LevelRewardChest>()!.GoldReward
            );
            StandBy(game, chest);
            game.Tap(chest);
            game.WaitUntil(() => game.Find<LevelRewardWindowUI>() is not null);
            game.Step();

            var bubbleGold = left.Where(reward => reward.ResourceType == ResourceType.Gold)
                .Sum(reward => level.Inventory.GetTotalGoldReward(reward.ResourceAmount));
            Assert.Empty(game.Bubbles);
            Assert.Equal(crystals + 2, game.User.Inventory.LoadableShopCoins);
            Assert.Equal(gold + bubbleGold + chestGold, game.User.Inventory.Gold);
            // Each crystal bubble must be paid on its own, under the reason "math chest".
            Assert.Equal(
                2,
                paid.Count(change => change == (ResourceType.LoadableShopCoins, 1, "math chest"))
            );
            // The big chest's own gold is part of the total above but not of this sum, so it has
            // to be booked under a different reason.
            Assert.Equal(
                bubbleGold,
                paid.Where(change => change is (ResourceType.Gold, _, "math chest"))
                    .Sum(change => change.Item2)
            );
            var summary = level.LevelSummary!;
            Assert.Equal(game.User.Inventory.Gold - startGold, summary.GoldGained);
            var texts = game.Find<LevelRewardWindowUI>()!
                .Owner.GetAllInChildren<Label>()
                .Select(label => label.Text);
            Assert.Contains($"{summary.GoldGained}", texts);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_bubble_on_its_way_to_its_counter_as_the_big_chest_opens_pays_once()
    {
        using var game = QuietLevel(state => state.User.LevelsCompleted = 0);
        for (var chests = 0; chests < 2; chests++)
            OpenChestForItsKeyAlone(game);
        var crystals = game.User.Inventory.LoadableShopCoins;
        // Beside the hero, who stands by the last chest's bubbles, so that both are in sight.
        var chest = game.Nearest(GenericEntityType.LevelChest);
        // Moving the chest to the hero, rather than the hero to the chest, leaves the bubbles
        // within reach of a tap.
        chest.Pos = game.Sim.Player.Pos - Vector3.UnitX;
        game.Wait(1);
        var bubble = game
            .Bubbles.Where(each =>
                each.RewardInfo is ResourceRewardInfo { ResourceType: ResourceType.LoadableShopCoins }
            )
            .MinBy(each => Vector3.Distance(each.Entity.Pos, game.Sim.Player.Pos))!;
        var balloon = game.OverlayOf<RewardBubbleRenderable>(bubble.Entity).Owner.GetInChildren<Button>()!;

        var flyingAtTheEnd = false;
        // Records whether the balloon was still flying when the level ended. Had it arrived
        // earlier, the totals would match without the case ever having been tried.
        game.Sim.OnLevelCompletion += _ => flyingAtTheEnd = balloon.Exists();

        game.Tap(chest);
        game.Wait(0.4f);
        game.Tap(balloon);
        Assert.False(balloon.Interactable);
        // The tapped balloon takes no further taps, but its crystal is paid only on arrival or at
        // the end of the level.
        Assert.Equal(crystals, game.User.Inventory.LoadableShopCoins);
        game.WaitUntil(() => game.Find<LevelRewardWindowUI>() is not null);
        // Long enough for the flight to end, so that a second payment on arrival would show in the
        // total.
        game.Wait(1);

        Assert.True(flyingAtTheEnd);
        Assert.Equal(crystals + 2, game.User.Inventory.LoadableShopCoins);
        Assert.Empty(game.Bubbles);
    }

    [Fact]
    public void A_level_beaten_with_a_key_still_floating_pays_the_gold_and_crystals_and_leaves_the_key()
    {
        using var game = QuietLevel(setup: new() { IsDeveloperBuild = true });
        var level = game.Sim;
        var chest = game.Nearest(GenericEntityType.Chest);
        StandBy(game, chest);
        game.Tap(chest);
        game.Answer(right: true);
        var (gold, crystals) = (game.User.Inventory.Gold, game.User.Inventory.LoadableShopCoins);
        // Nominal gold of the bubble and of the big chest, added first and then converted in one
        // call.
        var gain = level.Inventory.GetTotalGoldReward(
            game.Bubbles.Select(bubble => bubble.RewardInfo)
                .OfType<ResourceRewardInfo>()
                .Single(reward => reward.ResourceType == ResourceType.Gold)
                .ResourceAmount
                + game.Nearest(GenericEntityType.LevelChest).GetComponent<LevelRewardChest>()!.GoldReward
        );

        game.RunDeveloperAction("Beat Level");
        game.WaitUntil(() => game.Find<LevelRewardWindowUI>() is not null);
        game.Step(2);

        var key = Assert.Single(game.Bubbles);
        // Beating the level pays only resources: the key stays in its bubble and the level's key
        // count stays 0.
        Assert.IsType<KeyFragmentRewardInfo>(key.RewardInfo);
        Assert.Equal(0, level.LevelInfo!.KeyFragmentsCollected);
        Assert.Equal(crystals + 1, game.User.Inventory.LoadableShopCoins);
        Assert.Equal(gold + gain, game.User.Inventory.Gold);
        Assert.Equal(2, game.User.LevelsCompleted);
    }

    [Theory]
    [InlineData("Pause", "Yes")]
    [InlineData("Pause", "No")]
    [InlineData("Developer menu", "Sunflower")]
    public void Bubbles_left_floating_are_paid_once_when_a_new_level_replaces_the_one_in_play(
        string opener,
        string answer
    )
    {
        using var game = QuietLevel(
            state => state.User.LevelsCompleted = 0,
            new() { IsDeveloperBuild = true }
        );
        for (var chests = 0; chests < 2; chests++)
            OpenChestForItsKeyAlone(game);
        var level = game.Sim;
        // Copied while the old level is still in play, because its bubbles disappear with it.
        var left = game.Bubbles.Select(bubble => (ResourceRewardInfo)bubble.RewardInfo!).ToList();
        Assert.Equal(4, left.Count);
        var bubbleGold = left.Where(reward => reward.ResourceType == ResourceType.Gold)
            .Sum(reward => level.Inventory.GetTotalGoldReward(reward.ResourceAmount));
        var (gold, crystals) = (game.User.Inventory.Gold, game.User.Inventory.LoadableShopCoins);
        var paid = new List<(ResourceType, float, string)>();
        level.Inventory.OnResourceChange += change =>
            paid.Add((change.Resource, change.Delta, string.Join(", ", change.Reasons ?? [])));

        // One crystal is on its way to its counter as the child opens the menu.
        var flying = game
            .Bubbles.Where(each =>
                each.RewardInfo is ResourceRewardInfo { ResourceType: ResourceType.LoadableShopCoins }
            )
            .MinBy(each => Vector3.Distance(each.Entity.Pos, level.Player.Pos))!;
        var balloon = game.OverlayOf<RewardBubbleRenderable>(flying.Entity).Owner.GetInChildren<Button>()!;
        game.Tap(balloon);
        game.Tap(opener);
        Choose("New Level");
        // The menu has opened before the crystal arrived: its balloon is tapped but not yet paid.
        Assert.True(balloon.Exists() && !balloon.Interactable);
        Assert.Equal(crystals, game.User.Inventory.LoadableShopCoins);
        Choose(answer);
        if (answer == "No")
            game.Tap("Keep Playing");
        else
            game.WaitForScene();
        // Gives the flying crystal time to arrive, and a wrong second payment time to show.
        game.Wait(2);

        if (answer == "No")
        {
            Assert.Same(level, game.Sim);
            // The level goes on, so only the tapped crystal is paid and the other three bubbles
            // keep floating.
            Assert.Equal(3, game.Bubbles.Count);
            Assert.Equal(
                (gold, crystals + 1),
                (game.User.Inventory.Gold, game.User.Inventory.LoadableShopCoins)
            );
            return;
        }
        Assert.True(game.Sim.IsLevel && game.Sim != level);
        // One crystal was in flight and one still untouched; both must be paid, and neither twice.
        Assert.Equal(crystals + 2, game.User.Inventory.LoadableShopCoins);
        Assert.Equal(gold + bubbleGold, game.User.Inventory.Gold);
        Assert.Equal(2, paid.Count(change => change == (ResourceType.LoadableShopCoins, 1, "math chest")));
        Assert.Equal(
            bubbleGold,
            paid.Where(change => change is (ResourceType.Gold, _, "math chest")).Sum(change => change.Item2)
        );

        // The pause menu's captions are tapped as buttons, while the developer menu's are picked
        // from a list of options.
        void Choose(string caption)
        {
            if (opener == "Pause")
                game.Tap(caption);
            else
                game.ChooseOption(caption);
        }
    }

    [Fact]
    public void A_right_answer_sends_a_star_to_the_upgrade_button()
    {
        using var game = QuietLevel();
        var (button, chest) = (game.Find<UpgradeButton>()!, game.Nearest(GenericEntityType.Chest));
        StandBy(game, chest);
        game.Tap(chest);
        game.Answer(right: true);

        Assert.True(button.IsGainingStar);
        game.WaitUntil(() => !button.IsGainingStar, seconds: 2);
    }

    [Fact]
    public void Escape_leaves_an_open_problem_for_home_and_its_chest_asks_again_later()
    {
        using var game = QuietLevel();
        var chest = game.Nearest(GenericEntityType.Chest);
        StandBy(game, chest);
        game.Tap(chest);
        // A wrong answer leaves the problem open, which is the state Escape has to cope with here.
        game.Answer(right: false);

        game.Press(Key.Escape);
        game.WaitUntil(() => game.Screen is HomeBaseUI);
        game.Tap("Play");
        game.Tap("Play");
        game.WaitUntil(() => game.Screen is LevelScreenUI);
        game.Wait(2);
        // The same chest object can be tapped again because the level was kept, not rebuilt. It
        // opens only if leaving did not count as having dealt with its problem.
        game.Tap(chest);
        game.Answer(right: true);

        Assert.True(chest.GetComponent<ChestComp>()!.Opened);
    }

    [Fact]
    public void Escape_after_the_right_answer_only_cuts_the_praise_short()
    {
        using var game = QuietLevel();
        var chest = game.Nearest(GenericEntityType.Chest);
        StandBy(game, chest);
        game.Tap(chest);
        // Stops while the praise is still running, so that Escape falls into it. The answer
        // already counts: the chest must be open and the level still on screen.
        game.ConfirmAnswer(right: true);

        game.Press(Key.Escape);
        game.Step(3);

        Assert.True(chest.GetComponent<ChestComp>()!.Opened);
        Assert.IsType<LevelScreenUI>(game.Screen);
    }

    /// <summary>A level without its monsters, which would keep the hero from the chests.</summary>
    private static TestGame QuietLevel(Action<GameState>? arrange = null, GameSetup? setup = null)
    {
        var game = TestGame.InLevel(setup: setup, arrange: arrange);
        // The monsters are copied to a list first, since removing entities changes the collection
        // they are picked from.
        foreach (
            var monster in game
                .Sim.AllGenericEntities.Where(e => Content.Models.Monsters.Contains(e.GenericEntityType))
                .ToList()
        )
            game.Sim.RemoveEntity(monster);
        game.Step(2);
        return game;
    }

    /// <summary>
    /// Sets the hero down one unit beside the entity instead of walking there, then lets four
    /// seconds of play pass. Tests that depend on time must reckon with these.
    /// </summary>
    private static void StandBy(TestGame game, GenericEntity entity)
    {
        game.Sim.Player.Pos = entity.Pos + Vector3.UnitX;
        game.Wait(4);
    }

    /// <summary>Opens the nearest chest by taps and a right answer, and takes its key but nothing else.</summary>
    private static void OpenChestForItsKeyAlone(TestGame game)
    {
        var chest = game.Nearest(GenericEntityType.Chest);
        StandBy(game, chest);
        game.Tap(chest);
        game.Answer(right: true);
        // The rewards need a moment to come out as bubbles before the key can be looked for.
        game.Wait(1.3f);
        // A chest without a key leaves nothing to collect here, as with the third chest of a level
        // that needs two.
        foreach (var key in game.Bubbles.Where(bubble => bubble.RewardInfo is KeyFragmentRewardInfo))
            game.Collect(key);
    }

    /// <summary>Leaves the level for home, by Escape or by closing the game, and plays on in it.</summary>
    private static TestGame ComeBack(TestGame game, bool restarts, GameSetup? setup = null)
    {
        var level = game.Sim;
        if (restarts)
        {
            game.Quit();
            // The old game is closed before a new one opens the same data folder, and the caller
            // must not use the old one afterwards.
            game.Dispose();
            // A restart finds the level again only through the setup's data folder, so a missing
            // setup is an error.
            game = TestGame.Start(setup ?? throw new ArgumentNullException(nameof(setup)));
        }
        else
        {
            game.Press(Key.Escape);
            game.WaitUntil(() => game.Screen is HomeBaseUI);
        }
        // The first tap leads from home to the map, the second from the map into the level.
        game.Tap("Play");
        game.Tap("Play");
        game.WaitUntil(() => game.Screen is LevelScreenUI);
        game.Step(3);
        // Without a restart the very same level object must be resumed; after one it has to be a
        // new object built from the save.
        Assert.Equal(restarts, level != game.Sim);
        return game;
    }

    /// <summary>
    /// Gives a key without a problem or a bubble. The nearest chest is removed along with it, so
    /// the chests dwindle as they would in play.
    /// </summary>
    private static void FindKey(TestGame game)
    {
        game.Sim.RemoveEntity(game.Nearest(GenericEntityType.Chest));
        game.Sim.LevelInfo!.GiveKeyFragment();
        game.Step(2);
    }

    private static void FindAllKeys(TestGame game)
    {
        while (game.Sim.LevelInfo!.IsMissingKeyFragments())
            FindKey(game);
    }

    /// <summary>
    /// Takes lit and dark slots alike, in the order of the row's children, so an index stands for a
    /// place in the row.
    /// </summary>
    private static List<Image> Keys(TestGame game) =>
        [
            .. game.Find<KeyFragmentUI>()!
                .Owner.GetAllInChildren<Image>()
                .Where(image => image.Sprite == Icons.KeyFragment),
        ];

    /// <summary>
    /// A found key is drawn in its own colours, meaning with a pure white tint; any other tint
    /// counts as dark, even one that is nearly white.
    /// </summary>
    private static bool IsLit(Image key) => key.Color == Color.White;
}

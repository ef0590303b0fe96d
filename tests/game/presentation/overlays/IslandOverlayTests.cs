/*
 * Checks the controls that float over things on the home island: land signs, purchase prompts,
 * turn buttons, growth care and the walk marker. The tests set up the simulation directly through
 * Place, Own and Preview, let some frames pass so the overlays can follow, then tap by label or
 * position. Results are read from both the simulation and the overlays, because the two have to
 * agree. xUnit gives each case its own instance, and so its own game.
 */
using Cobblestep.UI.WorldUI;

namespace Numbloom.Tests;

public sealed class IslandOverlayTests : IDisposable
{
    private const string NeedCoins = "You need more coins to buy this!";

    private readonly TestGame game = TestGame.AtHome();

    /// <summary>
    /// Searches the scene anew at each use, so a list read earlier does not follow signs that come
    /// or go.
    /// </summary>
    private static List<ExpansionUI> Signs => Scenes.FindAll<ExpansionUI>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sign_goes_when_a_quest_brings_its_land_and_the_next_signs_appear()
    {
        var before = Signs.ConvertAll(sign => sign.ExpansionId);
        Assert.Contains(1, before);

        // Claims lands 1, 4, 7 and so on. The skipped ones are expected to come along: after 4,
        // lands 2 and 3 have no sign and count as met prerequisites.
        for (var last = 1; last < game.Root.Stats.Base.Count; last += 3)
        {
            new BaseExpansionReward(last).ClaimReward(game.Root.State!);
            game.Wait(0.1f);

            var withinReach = game
                .Root.Stats.Base.Select(land => land.Info)
                .Where(land => land.ExpansionId > last && land.PrereqExpansions.All(id => id <= last));
            // Only the signs are sorted, so the land table itself has to be in order of id.
            Assert.Equal(
                withinReach.Select(land => land.ExpansionId),
                Signs.Select(s => s.ExpansionId).Order()
            );
        }
    }

    [Fact]
    public void A_sign_charges_the_price_it_shows_and_refuses_when_gold_is_short()
    {
        game.Home.UnlockExpansion(1);
        game.Wait(1);
        var sign = Signs.Single(sign => sign.ExpansionId == 2);
        // The sign must be in view before its price can be tapped.
        game.Find<SimRendering>()!.CamController.SetLookAtPosition(sign.Owner.Position);

        // One coin short of 500 is refused, and one coin over must leave exactly 1, which shows
        // that the price on the sign is the price charged.
        game.Own(ResourceType.Gold, 499);
        game.Tap("500");
        Assert.Contains(NeedCoins, game.Texts);
        Assert.False(game.Home.IsExpansionUnlocked(2));
        game.Tap("OK");

        game.Own(ResourceType.Gold, 501);
        game.Tap("500");
        game.Step();
        Assert.True(game.Home.IsExpansionUnlocked(2));
        Assert.Equal(1, game.Home.Inventory.Gold);
        Assert.False(sign.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_preview_is_refused_without_gold_and_becomes_real_once_paid_for_or_free(bool free)
    {
        var panda = Preview(GenericEntityType.Panda);
        game.Own(ResourceType.Gold, 0);
        game.Tap("Buy");
        Assert.Contains(NeedCoins, game.Texts);
        game.Tap("OK");
        Assert.True(panda.IsPreview);
        Assert.False(game.CanTap("Feed"));

        DebugHelper.ShopIsFree = free;
        // Both cases end with no gold: the paying one holds just the cost, the free one starts at
        // 0 and must not be charged.
        game.Own(ResourceType.Gold, free ? 0 : (int)panda.GetStat(SimStatType.Cost));
        game.Tap("Buy");
        game.Wait(0.1f);

        Assert.False(panda.IsPreview);
        Assert.Equal(0, game.Home.Inventory.Gold);
        Assert.Null(game.Find<BuyConfirmationUI>());
        Assert.True(game.CanTap("Feed"));
    }

    [Fact]
    public void A_cancelled_preview_leaves_the_island_with_its_buttons()
    {
        var tree = Preview(GenericEntityType.GrowingTree);
        // A real tree offers these controls, but a preview must show only its purchase choices.
        Assert.False(game.CanTap("RotateLeft") || game.CanTap("Hourglass"));
        game.Tap("Cancel");
        game.Step();

        Assert.False(game.Home.ExistsInSim(tree));
        Assert.Null(game.Find<BuyConfirmationUI>());
    }

    [Fact]
    public void A_decoration_turns_by_quarters_and_a_pet_does_not_turn()
    {
        var tree = game.Place(GenericEntityType.GrowingTree, level: 3);
        game.Tap(tree);
        game.Tap("RotateLeft");
        Assert.Equal(-1, tree.LookDir.X, 0.001f);
        game.Tap("RotateRight");
        // From facing along Z, one turn left gives X = -1. The first turn right undoes it, and
        // only the second reaches X = 1.
        game.Tap("RotateRight");
        Assert.Equal(1, tree.LookDir.X, 0.001f);

        // Place uses the same spot beside the hero, so the tree has to go before the cat arrives.
        // Its turn buttons must go with it.
        game.Home.RemoveEntity(tree);
        game.Step(2);
        Assert.False(game.CanTap("RotateLeft"));
        game.Tap(game.Place(GenericEntityType.Cat, level: 1));
        Assert.False(game.CanTap("RotateLeft"));
    }

    [Theory]
    [InlineData(GenericEntityType.BuildingChain, "Hammer", "Hammer")]
    [InlineData(GenericEntityType.GrowingTree, "WaterDrop", "Sprout")]
    [InlineData(GenericEntityType.RewardSeed, "WaterDrop", "Sprout")]
    public void What_grows_asks_for_care_once_a_day(GenericEntityType type, string firstDay, string secondDay)
    {
        game.Place(type);
        game.Tap(firstDay);
        game.Tap("Hourglass");
        Assert.Contains("This needs more time to grow! Come back tomorrow to check on it", game.Texts);
        game.Tap("OK");

        // Moves the game's clock on, so the second round of care falls on the next day and lifts
        // the thing from level 0 to 1.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap(secondDay);
        Assert.Equal(1, game.Nearest(type).Level);
    }

    [Fact]
    public void Every_form_that_needs_care_has_the_overlay_for_it_and_no_other_has()
    {
        GenericEntityType[] growers =
        [
            GenericEntityType.BuildingChain,
            GenericEntityType.GrowingTree,
            GenericEntityType.RewardSeed,
        ];
        foreach (var type in growers)
            for (var level = 0; level < 10; level++)
            {
                // The thirty things pile up on one spot, so overlays are matched by entity and not
                // by place. The expected answer comes from the component, so no list of caring
                // levels is kept here.
                var entity = game.Place(type, level);
                var hasOverlay = Scenes
                    .FindAll<GrowWhenWateredUIRenderable>()
                    .Any(each => each.Entity == entity);
                Assert.Equal(entity.HasComponent<GrowWhenWatered>(), hasOverlay);
            }
    }

    [Fact]
    public void The_walk_marker_follows_the_latest_order_and_goes_on_arrival()
    {
        var start = game.Home.Player.Pos;
        game.Tap(game.ScreenPointOf(start + new Vector3(2, 0, 0)));
        // Given while the hero is still on the way to the first spot, so the single marker must
        // have moved to the new one.
        game.Tap(game.ScreenPointOf(start + new Vector3(2, 0, -2)));

        // The position is copied now because the marker is gone by the time the hero's arrival is
        // checked.
        var marker = Assert.Single(Scenes.FindAll<TapToMoveUI>()).Owner.Position;
        Assert.Equal(0, Vector3.Distance(start + new Vector3(2, 0, -2), marker), 0.05f);
        game.WaitUntil(() => game.Find<TapToMoveUI>() is null);
        Assert.Equal(0, Vector3.Distance(game.Home.Player.Pos, marker), 0.3f);
    }

    /// <summary>
    /// Puts an unpaid thing beside the hero. The half second lets its purchase prompt appear before
    /// a caller taps Buy or Cancel.
    /// </summary>
    private GenericEntity Preview(GenericEntityType type)
    {
        var preview = game.Home.CreateAndAddEntity(
            type,
            game.Home.Player.Pos + new Vector3(2, 0, -1),
            Quaternion.Identity,
            reason: new(CreateReason.Preview)
        );
        game.Wait(0.5f);
        return preview;
    }
}

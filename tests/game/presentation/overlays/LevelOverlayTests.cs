/*
 * Plays a real level through TestGame and checks what is drawn over it: the reward bubbles of a
 * chest, a monster's health bar and the ring over the hero. xUnit builds a new instance for each
 * test and theory row, so the game field holds a fresh level each time and Dispose ends it. The
 * bubble tests call OpenChest first and then let game time pass, because the bubbles take over a
 * second to be ready.
 */
using Cobblestep.UI.Components;
using Cobblestep.UI.WorldUI;

namespace Numbloom.Tests;

public sealed class LevelOverlayTests : IDisposable
{
    private readonly TestGame game = TestGame.InLevel();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chests_bubbles_wait_for_the_lid_and_then_float_clear_of_one_another()
    {
        OpenChest();
        game.Wait(0.7f);
        Assert.All(
            Scenes.FindAll<RewardBubbleRenderable>(),
            bubble => Assert.True(bubble.Owner.LocalScale.X < 0.1f)
        );

        game.Wait(0.6f);
        var balloons = Scenes
            .FindAll<RewardBubbleRenderable>()
            .ConvertAll(bubble => bubble.Owner.GetInChildren<Button>()!.ScreenRect.Center);
        Assert.Equal(3, balloons.Count);
        // With three balloons, comparing each with the next and wrapping from index 2 to index 0
        // covers all three pairs.
        foreach (var (index, balloon) in balloons.Index())
            Assert.True(Vector2.Distance(balloon, balloons[(index + 1) % 3]) > 85);
    }

    [Fact]
    public void A_bubble_pays_once_and_only_when_it_lands_on_its_counter()
    {
        OpenChest();
        game.Wait(1.3f);
        var bubble = game.Bubbles.Single(each =>
            each.RewardInfo is ResourceRewardInfo { ResourceType: ResourceType.LoadableShopCoins }
        );
        var widget = game.OverlayOf<RewardBubbleRenderable>(bubble.Entity);
        var icon = widget
            .Owner.GetAllInChildren<Image>()
            .Single(image => image.Sprite == Icons.Crystal)
            .Owner;
        var point = UiProbe.PressPoint(widget.Widget())!.Value;
        // Both taps hit the same point, so the single coin counted at the end shows that the
        // second one does not pay again. The count of 0 straight after them shows that the payment
        // waits for the flight.
        game.Tap(point);
        game.Tap(point);
        Assert.Equal(0, game.Sim.Inventory.LoadableShopCoins);

        var landing = icon.Position;
        // Reads the icon before each step, since it cannot be followed once the widget is gone. So
        // landing ends up as the position in the last frame in which the widget existed, which may
        // lie up to 15 units from the counter.
        for (; widget.Exists(); game.Step())
            landing = icon.Position;
        var counter = ((BaseSimScreenUI)game.Screen!).GetResourceUIPos(ResourceType.LoadableShopCoins);
        Assert.Equal(0, Vector3.Distance(landing, counter), 15f);
        game.Wait(1);
        Assert.Equal(1, game.Sim.Inventory.LoadableShopCoins);

        game.CollectBubbles();
        Assert.Empty(game.Bubbles);
        Assert.Equal(1, game.Sim.LevelInfo!.KeyFragmentsCollected);
    }

    [Theory]
    [MemberData(nameof(ChildTaps.Late), MemberType = typeof(ChildTaps))]
    public void A_tap_where_a_bubble_was_a_moment_ago_takes_it_while_the_camera_follows_the_hero(
        int width,
        int height,
        float wobble
    )
    {
        Display.Size = new(width, height);
        OpenChest();
        game.Wait(1.3f);
        var start = game.Sim.Player.Pos;
        Vector3[] goals =
        [
            start + 3 * Vector3.UnitX,
            start - 3 * Vector3.UnitZ,
            start - 2 * Vector3.UnitX,
            start,
        ];
        var outcomes = new List<string>();
        // Three rounds use up the chest's three bubbles: a taken balloon stops being interactable
        // and drops out of Balloons(), so a later round has to find another.
        while (outcomes.Count < 3)
        {
            // Away over open ground, so that the camera follows the hero and the bubbles drift.
            game.WaitUntil(() => Walk() is null);
            game.Tap(
                goals
                    .Select(game.ScreenPointOf)
                    .First(point =>
                        PointerRouter.WidgetAt(point) is null
                        && Vector2.Distance(point, game.ScreenPointOf(game.Sim.Player.Pos)) > 150
                    )
            );
            var walk = Walk();
            var (balloon, seen) = game.WaitUntilMovedFromSight(Balloons);
            // The list is made before the tap on purpose. Balloons() is lazy and leaves out
            // balloons that are not interactable, so if it ran afterwards it could never yield one
            // that was taken by mistake.
            var others = Balloons().Except([balloon]).ToList();
            game.TapLikeAChild(seen, wobble);
            // A new walk action is looked for first, so a tap that sends the hero off counts as
            // "walked" even if it also took a balloon.
            outcomes.Add(
                Walk() != walk ? "walked"
                : !balloon.Interactable ? "taken"
                : others.Any(other => !other.Interactable) ? "took another"
                : "missed"
            );
        }
        Assert.Equal(["taken", "taken", "taken"], outcomes);

        MoveTowardAction? Walk() => game.Sim.Player.SimActions.GetAction<MoveTowardAction>();

        IEnumerable<Button> Balloons() =>
            Scenes
                .FindAll<RewardBubbleRenderable>()
                .Select(bubble => bubble.Owner.GetInChildren<Button>()!)
                .Where(balloon => balloon.Interactable);
    }

    [Fact]
    public void A_monster_shows_its_bar_only_while_it_is_hurt_and_alive()
    {
        var monster = game.Sim.AllGenericEntities.First(entity => entity.IsMonster);
        var bar = Scenes.FindAll<GenericEntityHPBar>().Single(each => each.Entity == monster);
        Assert.Null(bar.Shown);

        monster.HP /= 4;
        game.Step();
        Assert.Equal(0.25f, bar.Shown);

        // Damage equal to the remaining HP kills the monster. The bar must then be gone from the
        // scene, unlike at full health, where it exists with Shown set to null.
        monster.DoDamage(game.Sim.Player, monster.HP);
        game.Step(3);
        Assert.False(bar.Exists());
        Assert.Null(game.Find<ExpansionUI>());
    }

    [Fact]
    public void The_ring_over_the_hero_runs_down_with_the_lightning_power()
    {
        var power = game.Sim.GetAbility<AutoTapAbility>()!;
        power.Level = 1;
        power.Reset();
        game.Wait(0.1f);
        Assert.Null(Ring());

        game.Sim.StartAutoTap();
        game.Wait(power.Duration / 4);
        Assert.Equal(0.75f, Ring()!.FillAmount, 0.05f);
        // Together with the quarter already waited this makes 1.05 durations, just past the end of
        // the power, so the ring has to be gone and not merely empty.
        game.Wait(power.Duration * 0.8f);
        Assert.Null(Ring());

        Image? Ring() =>
            game.Find<PlayerUI>()!
                .Owner.GetAllInChildren<Image>()
                .Find(image => image.FillMode == FillMode.Radial);
    }

    /// <summary>
    /// Moves the nearest chest to one unit beside the hero and reports it as opened directly, so
    /// the tests need neither the walk to it nor whatever normally opens it.
    /// </summary>
    private void OpenChest()
    {
        var chest = game.Nearest(GenericEntityType.Chest);
        chest.Pos = game.Sim.Player.Pos + Vector3.UnitX;
        chest.GetComponent<ChestComp>()!.OnSuccessfulOpen();
    }
}

/*
 * Checks what taps and drags on the world do: walk the hero, move a decoration, pan, select, drop
 * a preview or strike a monster. Each test puts its entities on the lawn, gives input at pixels
 * computed from lawn cells, and then looks at the simulation, the selection and the camera, often
 * also to see that the other possible reactions did not happen.
 */
namespace Numbloom.Tests;

public sealed class WorldInputTests : Sandbox
{
    /// <summary>
    /// The lawn's last cell is at 3, so a tap at 2.2 is reached exactly while taps at 3.8 and 5
    /// both end at 3.
    /// </summary>
    [Theory]
    [InlineData(2.2f, 2.2f)]
    [InlineData(5f, 3f)]
    [InlineData(3.8f, 3f)]
    public void A_tap_on_the_ground_walks_the_hero_as_far_as_the_land_goes(float tapped, float reached)
    {
        Game.Tap(Pixel(tapped, 0));
        Game.Wait(4);
        AssertNear(At(reached, 0), Hero.Pos);
    }

    [Fact]
    public void A_dragged_decoration_lands_on_the_nearest_land_and_the_camera_stays()
    {
        var fire = Put(GenericEntityType.FirePlace, 2, 0);

        Game.Drag(Pixel(2, 0), Pixel(5, 1));
        Game.Wait(1);

        // The drop at (5, 1) is off the lawn, so the fire is set on its last column, exactly 3
        // cells out.
        Assert.Equal(Reach, fire.Pos.X - Middle.X);
        Assert.Null(fire.PreviewPos);
        AssertNear(fire.Pos, VisualOf(fire).Owner.Position);
        AssertNear(Middle, LookAt);
        AssertNear(Middle, Hero.Pos);
    }

    [Fact]
    public void A_drag_from_something_that_cannot_be_moved_pans_instead()
    {
        var fire = Put(GenericEntityType.FirePlace, 2, 0);
        // Without this component the drag has nothing to carry, and the same gesture moves the
        // camera.
        fire.RemoveComponent<Movable>();

        Game.Drag(Pixel(2, 0), Pixel(0, 0));

        Assert.Equal(At(2, 0), fire.Pos);
        Assert.True(LookAt.X > Middle.X + 1);
    }

    [Fact]
    public void A_near_miss_selects_the_closer_of_two_small_things_and_the_ground_clears_it()
    {
        Put(GenericEntityType.MushroomRed, 2.9f, 0.5f);
        var meant = Put(GenericEntityType.MushroomRed, 2, 0);
        var body = VisualOf(meant).GetBounds();
        var beside = Game.ScreenPointOf(body.Center) + new Vector2(40, 0);
        // Proves the miss: the ray through a pixel 40 to the right of the centre does not hit the
        // mushroom's bounds.
        Assert.Null(body.DistanceAlong(Rendering.MainCamera.ScreenPointToRay(beside)));

        Game.Tap(beside);
        Assert.Same(meant, Rendering.Input.SelectedEntity);
        Assert.NotNull(Game.Find<SelectionUI>());
        // The tap was used up by the selection and must not send the hero walking as well.
        Assert.Null(Hero.SimActions.GetAction<MoveTowardAction>());

        Game.Tap(Pixel(-2, -2));
        Assert.Null(Rendering.Input.SelectedEntity);
        Assert.Null(Game.Find<SelectionUI>());
    }

    [Fact]
    public void A_preview_takes_the_selection_and_the_camera_and_goes_when_the_child_taps_elsewhere()
    {
        var preview = Put(GenericEntityType.FirePlace, 2, 2, reason: CreateReason.Preview);
        Game.Wait(0.5f);
        Assert.Same(preview, Rendering.Input.SelectedEntity);
        AssertNear(preview.Pos, LookAt);

        Game.Tap(Pixel(-1, 2));

        Assert.False(Game.Sim.ExistsInSim(preview));
    }

    [Fact]
    public void In_a_fight_any_tap_hits_the_monster()
    {
        var monster = Put(GenericEntityType.SpikeySlime, 0.8f, 0);
        // Enough health to outlast the hit, so that the loss can be measured on a living monster.
        monster.HP = 1000;
        // Must come before the tap, which on a peaceful lawn would send the hero to that cell.
        Game.WaitUntil(() => Game.Sim.HasFightLockedEnemies());

        Game.Tap(Pixel(-2, -2));
        Game.Wait(0.5f);

        Assert.True(monster.HP < 1000);
        AssertNear(Middle, Hero.Pos, within: 0.5f);
    }
}

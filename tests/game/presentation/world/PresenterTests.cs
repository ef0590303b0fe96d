/*
 * Checks how the running game drives the world: pausing, unlocking new land and tweening scene
 * objects. The tests advance the game by frames or seconds and compare tick counts, land meshes or
 * transforms before and after.
 */
namespace Numbloom.Tests;

public sealed class PresenterTests : Sandbox
{
    [Fact]
    public void The_world_stands_still_while_the_window_is_in_the_background()
    {
        var tick = Game.Sim.CurrTick;
        Game.Loop.SetPaused(true);
        Game.Wait(1);
        Assert.Equal(tick, Game.Sim.CurrTick);

        Game.Loop.SetPaused(false);
        Game.Wait(1);
        // One second makes about 50 ticks, with one either way allowed for rounding to frames.
        Assert.InRange(Game.Sim.CurrTick - tick, 49, 51);
    }

    [Fact]
    public void New_land_falls_from_the_sky_under_the_camera_and_ends_up_baked()
    {
        var cells = Game.Root.Stats.Base[1].Blocks.Select(block => block.Cell).ToList();
        var before = LandMeshes();

        Game.Sim.UnlockExpansion(1);
        Game.Step();
        // Right after unlocking, the new cells are separate meshes high in the air, one for each
        // cell.
        Assert.Equal(cells.Count, LandMeshes().Count(mesh => mesh.Owner.Position.Y > 19));

        Game.Wait(1.1f);
        // Adding the lowest and highest corner and halving gives the centre of the new land, which
        // is where the camera must look.
        AssertNear((cells.Aggregate(GridCell.Min) + cells.Aggregate(GridCell.Max)).ToVector() / 2, LookAt);
        // The land has gained at most three meshes but has more triangles, so the falling cells
        // were merged into larger meshes and not just dropped.
        Assert.InRange(LandMeshes().Count, before.Count, before.Count + 3);
        Assert.True(Triangles(LandMeshes()) > Triangles(before));

        List<MeshRenderer> LandMeshes() => Rendering.Land.Owner.GetAllInChildren<MeshRenderer>();
        static int Triangles(List<MeshRenderer> land) => land.Sum(part => part.Mesh.TriangleCount);
    }

    [Fact]
    public void Tweens_change_only_their_own_axes_and_let_a_destroyed_object_be()
    {
        // Unequal scales and a yaw make a stray write visible: Y must stay 2 while X and Z become
        // 4 and 5, and the yaw must stay 30.
        var target = Scenes.Add(new SceneObject { LocalScale = new(1, 2, 3), Rotation = Spatial.Yaw(30) });
        Tween.To(target, SceneObjectAccessor.ScaleXZ, 0.1f).Target(4, 5).Start(Rendering.Tweens);
        Tween.To(target, SceneObjectAccessor.RotateEulerZ, 0.1f).Target(90).Start(Rendering.Tweens);
        Game.Wait(0.2f);
        AssertNear(new(4, 2, 5), target.LocalScale);
        AssertNear(new(0, 30, 90), target.Rotation.ToEuler());

        target.DestroyImmediately();
        Tween.To(target, SceneObjectAccessor.MoveX, 0.1f).Target(9).Start(Rendering.Tweens);
        Game.Wait(0.2f);
        Assert.Equal(Vector3.Zero, target.Position);
    }
}

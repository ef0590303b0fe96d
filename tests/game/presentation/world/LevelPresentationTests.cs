/*
 * Checks how a level, as opposed to the home scene, answers taps and the wheel, and how an open
 * question halts the simulation. The tests share one game started inside a level and its
 * SimRendering, through which they read the camera, the selection and the tweens.
 */
namespace Numbloom.Tests;

public sealed class LevelPresentationTests : IDisposable
{
    private readonly TestGame game = TestGame.InLevel();
    private readonly SimRendering rendering;

    public LevelPresentationTests() => rendering = game.Find<SimRendering>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_smeared_tap_still_walks_the_wheel_does_nothing_and_the_camera_follows_the_hero()
    {
        var zoom = rendering.CamController.GetOrthoZoom();
        var goal = game.ScreenPointOf(new Vector3(1, 0, -1));

        game.TurnWheel(goal, 3);
        // Sixty pixels of slip within three frames must still count as a tap on the goal.
        game.Drag(goal + new Vector2(60, 0), goal, frames: 3);
        game.Wait(2);

        Assert.True(game.Sim.Player.Pos.Length() > 0.9f);
        Assert.True(
            Vector3.Distance(game.Sim.Player.Pos, rendering.CamController.GetLookAtPosition()) < 0.01f
        );
        Assert.Equal(zoom, rendering.CamController.GetOrthoZoom());
    }

    [Fact]
    public void A_tapped_chest_is_not_selected_and_its_question_stops_the_world_but_not_the_tweens()
    {
        var chest = game.Sim.CreateAndAddEntity(GenericEntityType.Chest, new(1, 0, 0), Quaternion.Identity);
        game.Tap(chest);
        game.WaitUntil(() => rendering.ScreenUI!.ShowingScreen());
        // The tick is read once the question is showing, because the simulation still runs until
        // then.
        var (tick, tweened) = (game.Sim.CurrTick, false);
        Tween.Call(() => tweened = true).Delay(0.5f).Start(rendering.Tweens);

        game.Wait(1);

        Assert.Null(rendering.Input.SelectedEntity);
        Assert.Equal(tick, game.Sim.CurrTick);
        Assert.True(tweened);
    }
}

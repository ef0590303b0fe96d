/*
 * Checks panning, flinging, zooming, guided moves and shaking of the camera at home, using the
 * lawn and the helpers of Sandbox. Hold and Move feed the pointer one frame at a time where the
 * timing of a gesture matters, and Game.Drag and Game.TurnWheel do whole gestures. Results are
 * read from the controller or by projecting lawn points to the screen again.
 */
namespace Numbloom.Tests;

public sealed class OverviewCameraTests : Sandbox
{
    private OverviewCameraController Controller => Rendering.CamController;

    [Fact]
    public void The_ground_stays_under_a_dragging_finger_and_a_rest_before_lifting_leaves_no_fling()
    {
        // Computed before the drag, since Pixel depends on where the camera is at that moment.
        var end = Pixel(2, 1);
        Hold(Pixel(-1, -2));
        Move(end);
        // Two frames without movement before lifting, so that the finger has no speed left to
        // fling with.
        Game.Step(2);
        Input.Feed.SetPointerDown(false);
        Game.Wait(1);

        AssertNear(At(-1, -2), Controller.GetWorldPositionOnGround(end));
        AssertNear(Middle, Hero.Pos);
    }

    [Fact]
    public void A_fling_coasts_on_and_stops_at_the_edge_of_the_land()
    {
        Game.Drag(Pixel(1, -2), Pixel(-1, -2), frames: 4);
        // Straight after the drag the camera is less than 4 cells from the middle. The way on to
        // 5, where it stops, comes from coasting.
        Assert.True(LookAt.X < Middle.X + Reach + 1);
        Game.Wait(3);
        AssertNear(At(Reach + 2, 0), LookAt);
    }

    [Fact]
    public void One_notch_of_the_wheel_zooms_visibly_and_many_stop_at_the_limits()
    {
        var before = Controller.GetOrthoZoom();
        Game.TurnWheel(Pixel(0, -2), 1);
        Assert.InRange(Controller.GetOrthoZoom() / before, 0.8f, 0.92f);

        Game.TurnWheel(Pixel(0, -2), 100);
        Assert.True(Controller.IsAtMinOrthoSize());
        Game.TurnWheel(Pixel(0, -2), -100);
        Assert.Equal(1, Controller.ZoomRatio);
    }

    [Theory]
    [InlineData(400, true)]
    [InlineData(100, false)]
    public void Spreading_two_fingers_zooms_in_away_from_the_edges_and_the_one_left_does_not_pan(
        float firstX,
        bool zooms
    )
    {
        // The fingers start 400 or 700 pixels apart and the second moves 60 further out. With the
        // first one at x = 100, near the edge of the screen, the same gesture must not zoom.
        var before = Controller.GetOrthoZoom();
        Hold(new(firstX, 300), id: 1);
        Hold(new(800, 300), id: 2);
        Move(new(820, 300), id: 2);
        Move(new(860, 300), id: 2);
        Input.Feed.SetPointerDown(false, id: 2);
        Move(new(firstX + 100, 400), id: 1);
        Move(new(firstX + 200, 400), id: 1);

        Assert.Equal(zooms, Controller.GetOrthoZoom() < before);
        AssertNear(Middle, LookAt);
    }

    [Fact]
    public void A_transition_puts_its_point_at_the_asked_place_and_a_shake_leaves_it_there()
    {
        Controller.TransitionToFocalPoint(At(1, 1), instant: false, 0.2f, new Vector2(0.6f, 0.3f));
        Controller.TriggerScreenShake(0.01f, duration: 0.5f);
        // After 0.3 seconds the 0.2 second move is over but the 0.5 second shake still displaces
        // the view by more than a pixel. After 0.8 both have ended.
        Game.Wait(0.3f);
        Assert.True(Vector2.Distance(Pixel(1, 1), Display.Size * new Vector2(0.6f, 0.3f)) > 1);
        Game.Wait(0.5f);
        Assert.True(Vector2.Distance(Pixel(1, 1), Display.Size * new Vector2(0.6f, 0.3f)) < 1);
    }

    /// <summary>
    /// Places the pointer before pressing it, so that the press begins at the point and not
    /// wherever the pointer was last.
    /// </summary>
    private void Hold(Vector2 point, int id = 0)
    {
        Input.Feed.MovePointer(point, id);
        Input.Feed.SetPointerDown(true, id);
        Game.Step();
    }

    private void Move(Vector2 point, int id = 0)
    {
        Input.Feed.MovePointer(point, id);
        Game.Step();
    }
}

/*
 * Compares how far the island travels after a quick flick that begins on a pet's apple prompt with
 * the same flick from open ground. Each case collects four pairs, recentring the camera before
 * either flick so that both start alike. Flick makes the gesture, lets the island coast and
 * measures the shift on screen, and the pairs are judged together at the end.
 */
namespace Numbloom.Tests;

public sealed class FlickTests
{
    // The prompt hands these to the world only in their last frame, so the finger lifts just after, or with it.
    [Theory]
    [InlineData(1280, 720, 40, 3, false)]
    [InlineData(1280, 720, 45, 3, false)]
    [InlineData(1280, 720, 40, 6, false)]
    [InlineData(800, 600, 40, 3, false)]
    [InlineData(800, 600, 45, 3, false)]
    [InlineData(800, 600, 40, 6, false)]
    [InlineData(1280, 720, 40, 3, true)]
    [InlineData(1280, 720, 40, 6, true)]
    [InlineData(800, 600, 45, 3, true)]
    public void A_quick_flick_from_a_walking_pets_apple_sends_the_island_as_far_as_one_from_open_ground(
        int width,
        int height,
        float units,
        int frames,
        bool liftsWithLastMove
    )
    {
        using var game = TestGame.OnFullIsland(width, height);
        var camera = game.Find<OverviewCameraController>()!;
        var middle = ((camera.LookAtBoundsMin + camera.LookAtBoundsMax) / 2) with { Y = 0 };
        // A fixed seed makes the sequence of random points the same from run to run.
        var random = new Random(1);
        var flung = new List<(string From, float Prompt, float Open)>();
        while (flung.Count < 4)
        {
            // From where only the trail is, or straight from the apple.
            camera.SetLookAtPosition(middle);
            var (apple, seen) = game.WaitUntilMovedFromSight(TestGame.PetsApples);
            // Even turns press where the apple was seen before it moved on, odd turns press the
            // apple's centre.
            var (from, start) = flung.Count % 2 == 0 ? ("trail", seen) : ("apple", apple.ScreenRect.Center);
            // A rejected start leaves the count as it was, so the same kind of start is tried
            // again.
            if (apple.ScreenRect.Contains(seen) || PointerRouter.ControlAt(start) != apple)
                continue;
            // Flicks head away from the nearer side edge: one starting in the left half goes
            // right. The scale turns units into screen pixels.
            var across = new Vector2(start.X < Display.Size.X / 2 ? units : -units, 0) * UiSystem.Scale;
            var food = game.Home.Inventory.Food;
            var prompt = Flick(start, across);
            // Unchanged food shows that the press was taken as a flick and not as a meal.
            Assert.Equal(food, game.Home.Inventory.Food);

            camera.SetLookAtPosition(middle);
            // The flick must also end on the screen, which the clamp tests by leaving the end
            // point unchanged. First throws if none of the 500 points will do.
            var open = Enumerable
                .Range(0, 500)
                .Select(_ => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size)
                .First(point =>
                    IsBare(point)
                    && Vector2.Clamp(point + across, Vector2.Zero, Display.Size) == point + across
                );
            flung.Add((from, prompt, Flick(open, across)));
        }

        // From open ground a lift with the last move leaves that move unfollowed; from a prompt it all comes then.
        var step = liftsWithLastMove ? units / frames * UiSystem.Scale : 0;
        var all = string.Join(", ", flung);
        // With the late lift, 40 units over 3 frames allow about 13.3 units, scaled to pixels,
        // plus 2 pixels.
        Assert.All(flung, each => Assert.True(Math.Abs(each.Prompt - each.Open) < step + 2, all));
        // Travel of more than twice the finger's path shows that the island coasted; otherwise two
        // flicks that both failed would agree.
        Assert.All(flung, each => Assert.True(each.Open > 2 * units * UiSystem.Scale, all));

        // Lifted at once, then left to coast until it stops.
        float Flick(Vector2 from, Vector2 across)
        {
            // The world's origin stays put, so its shift on the screen is the camera's movement.
            var before = game.ScreenPointOf(Vector3.Zero);
            if (liftsWithLastMove)
                DragLiftingWithLastMove(game, from, from + across, frames);
            else
                game.Drag(from, from + across, frames);
            game.Wait(3);
            return Vector2.Distance(before, game.ScreenPointOf(Vector3.Zero));
        }
    }

    /// <summary>
    /// The pointer reaches its end in the same frame in which it lifts. With 3 frames it is down at
    /// one and two thirds of the way and up at the full distance.
    /// </summary>
    private static void DragLiftingWithLastMove(TestGame game, Vector2 from, Vector2 to, int frames)
    {
        Input.Feed.MovePointer(from);
        Input.Feed.SetPointerDown(true);
        game.Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Feed.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Input.Feed.SetPointerDown(i < frames);
            game.Step();
        }
    }

    /// <summary>
    /// One slot is enough for the hits, since only a count of zero matters.
    /// </summary>
    private static bool IsBare(Vector2 point) =>
        Physics.Raycast(Camera.Main!.ScreenPointToRay(point), new RayHit[1]) == 0
        && PointerRouter.WidgetAt(point) is null;
}

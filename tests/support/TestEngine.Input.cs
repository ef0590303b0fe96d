/*
 * Turns gestures into changes to Input.Feed and then steps the engine, so every method here has
 * run at least one frame before it returns.
 */
namespace Numbloom.Testing;

public partial class TestEngine
{
    /// <summary>Presses and releases at a display point, then lets one more frame pass.</summary>
    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Feed.MovePointer(from);
        Input.Feed.SetPointerDown(true);
        Step();
        // With 0 frames, as Tap passes, this is skipped and nothing divides by zero; with 10, the
        // last pass lands exactly on the end point.
        for (var i = 1; i <= frames; i++)
        {
            Input.Feed.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.Feed.SetPointerDown(false);
        Step(2);
    }

    public void Press(Key key)
    {
        Input.Feed.SetKeyDown(key, true);
        Input.Feed.SetKeyDown(key, false);
        Step(3);
    }

    public void Type(string text)
    {
        Input.Feed.Type(text);
        Step();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Input.Feed.MovePointer(point);
        Input.Feed.TurnWheel(notches);
        Step();
    }
}

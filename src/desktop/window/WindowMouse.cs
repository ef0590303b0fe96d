using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>
/// Reports the mouse to the engine, including a click that began and ended between two frames, as a tap on a
/// touchpad does.
/// </summary>
/// <remarks>
/// Raylib keeps only the button's last state, but keeps it twice, as a mouse and as a touch, and a real event
/// writes both. Before polling we make the two disagree; if they agree afterwards, something happened.
/// </remarks>
internal sealed class WindowMouse
{
    private const uint PretendRelease = 5;
    private const uint PretendPress = 6;

    private Vector2 position;
    private bool isDown;

    public void BeforePolling() =>
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = isDown ? PretendRelease : PretendPress });

    public void Report(InputFeed feed)
    {
        var across =
            Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var now = new Vector2(across.X, 1 - across.Y) * Display.Size;
        if (now != position && float.IsFinite(now.LengthSquared()))
            feed.MovePointer(position = now);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            feed.TurnWheel(notches);

        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down && Raylib.IsMouseButtonUp(MouseButton.Left))
            return;
        if (down == isDown)
            feed.SetPointerDown(!down);
        feed.SetPointerDown(isDown = down);
    }
}

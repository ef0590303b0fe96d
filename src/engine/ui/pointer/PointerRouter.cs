namespace Numbloom.Engine;

/// <summary>Gives each press to the topmost widget that stops it or, when none does, to the world.</summary>
public static class PointerRouter
{
    // In units; generous, because small hands wobble.
    private const float DragThreshold = 12;

    // In units: how far a child's finger may slide on a prompt over the world and still tap it.
    private const float Wobble = 3 * DragThreshold;

    private static readonly RunLocal<State> OfRun = new(() => new State());

    /// <summary>The control under the mouse.</summary>
    public static Control? Hovered => OfRun.Value.Hovered;

    /// <summary>Handlers hear each event in rising order. A component hears nothing while it is not running.</summary>
    public static void AddWorldHandler(IPointerHandler handler, int order = 0)
    {
        var world = OfRun.Value.World;
        world.RemoveAll(entry =>
            entry.Handler == handler || entry.Handler is Component { IsDestroyed: true }
        );
        world.Insert(world.FindLastIndex(entry => entry.Order <= order) + 1, (handler, order));
    }

    public static void RemoveWorldHandler(IPointerHandler handler) =>
        OfRun.Value.World.RemoveAll(entry => entry.Handler == handler);

    /// <summary>
    /// The widget that stops a press at a screen point: the topmost one there, or a moving one that has just
    /// been there; none when the press would reach the world.
    /// </summary>
    public static Widget? WidgetAt(Vector2 point) => WidgetAt(point, Time.UnscaledElapsed);

    /// <summary>The control that a press at a screen point would reach.</summary>
    public static Control? ControlAt(Vector2 point) => ControlAt(point, Time.UnscaledElapsed);

    internal static bool IsPressing(Control control)
    {
        foreach (var press in OfRun.Value.Presses.Values)
            if (
                press.Control == control
                && (
                    control.Covers(JudgedAt(press))
                    || control.NearestOnTrail(JudgedAt(press), press.At) is not null
                )
            )
                return true;
        return false;
    }

    // A release is judged as its press was, so only the widget that took the press can be still for it.
    private static Widget? WidgetAt(Vector2 point, double pressedAt, Widget? pressed = null)
    {
        // One that has not moved by more than a tap may wobble is as still as one that never moves.
        var found = TopmostAt(point);
        if (
            found is { Trail: 0 }
            || found is not null
                && (pressed is null || found == pressed)
                && found.KeptStill(pressedAt - found.Trail, DragThreshold * UiSystem.Scale)
        )
            return found;

        // Of the widgets that move, a child aims at the middle of one, as it saw it a moment ago.
        var shown = UiSystem.Shown;
        var nearest = float.MaxValue;
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i].NearestOnTrail(point, pressedAt) is { } distance && distance < nearest)
                (found, nearest) = (shown[i], distance);
        return found;
    }

    private static Widget? TopmostAt(Vector2 point)
    {
        var shown = UiSystem.Shown;
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i].Stops(point))
                return shown[i];
        return null;
    }

    private static Control? ControlAt(Vector2 point, double pressedAt, Widget? pressed = null) =>
        WidgetAt(point, pressedAt, pressed) is { } widget and not Scrim
        && widget.Owner.GetInParents<Control>() is { Reacts: true } control
            ? control
            : null;

    internal static void Deliver()
    {
        var state = OfRun.Value;
        for (int i = 0; i < Input.Pointers.Count; i++)
        {
            var pointer = Input.Pointers[i];
            if (pointer.WentDown)
                state.Presses[pointer.Id] = Begin(pointer);
            else if (state.Presses.TryGetValue(pointer.Id, out var press))
            {
                Move(press, pointer.Position);
                if (!pointer.IsDown && state.Presses.Remove(pointer.Id))
                    End(press);
            }
        }

        state.Hovered = ControlAt(Input.Mouse.Position);
        if (Input.Wheel != 0)
            Scroll(Input.Mouse.Position);
    }

    private static Press Begin(Pointer pointer)
    {
        var point = pointer.Position;
        var widget = WidgetAt(point);
        var press = new Press(
            new()
            {
                PointerId = pointer.Id,
                Position = point,
                PressPosition = point,
            }
        )
        {
            Widget = widget,
            Control = ControlAt(point),
            At = Time.UnscaledElapsed,
        };
        Send(press, static (handler, e) => handler.OnPointerDown(e));
        return press;
    }

    private static void Move(Press press, Vector2 point)
    {
        var e = press.Event;
        if (point == e.Position)
            return;

        var frameDelta = point - e.Position;
        var moved = Vector2.Distance(point, e.PressPosition);
        if (!e.Dragged && moved > DragThreshold * UiSystem.Scale)
            (e.Dragged, press.DraggedFrom) = (true, e.Position);
        if (press.Widget is { Trail: > 0 } && moved > Wobble * UiSystem.Scale)
            HandToWorld(press);
        else if (
            e.Dragged
            && press.Control is not { TakesDrags: true }
            && ScrollViewOf(press.Widget) is { } view
        )
        {
            Send(press, static (handler, e) => handler.OnPointerUp(e));
            press.Control = view;
            Send(press, static (handler, e) => handler.OnPointerDown(e));
        }

        (e.Delta, e.FrameDelta, e.Position) = (point - e.Position, frameDelta, point);
        if (e.Dragged || press.Control is { TakesDrags: true })
            Send(press, static (handler, e) => handler.OnPointerDrag(e));
    }

    // A swipe that begins on a prompt over the world, or where one just was, is the world's, and the world hears
    // it as one that began on open ground: pressed where it began, then dragged on from where it counted as a drag.
    private static void HandToWorld(Press press)
    {
        Send(press, static (handler, e) => handler.OnPointerUp(e));
        (press.Widget, press.Control) = (null, null);
        var e = press.Event;
        (e.Position, e.Dragged, e.BeganOnWidget) = (e.PressPosition, false, true);
        Send(press, static (handler, e) => handler.OnPointerDown(e));
        (e.Position, e.Dragged) = (press.DraggedFrom, true);
    }

    private static void End(Press press)
    {
        Send(press, static (handler, e) => handler.OnPointerUp(e));
        if (press.Control is { } control && ControlAt(JudgedAt(press), press.At, press.Widget) == control)
            Call(control, press.Event, static (handler, _) => ((Control)handler).OnClick());
    }

    // A prompt keeps a press that wobbles off it, so that press is judged where it went down.
    private static Vector2 JudgedAt(Press press) =>
        press.Widget is { Trail: > 0 } ? press.Event.PressPosition : press.Event.Position;

    private static void Scroll(Vector2 point)
    {
        var widget = TopmostAt(point);
        var turn = new Press(new() { Position = point, Scroll = Input.Wheel })
        {
            Widget = widget,
            Control = ScrollViewOf(widget),
        };
        Send(turn, static (handler, e) => handler.OnPointerScroll(e));
    }

    private static ScrollView? ScrollViewOf(Widget? widget) =>
        widget is not Scrim && widget?.Owner.GetInParents<ScrollView>() is { Reacts: true } view
            ? view
            : null;

    // Indexed loops, because a handler may add or remove others.
    private static void Send(Press press, Action<IPointerHandler, PointerEvent> message)
    {
        press.Event.Consumed = false;
        var world = OfRun.Value.World;
        for (int i = 0; press.Widget is null && i < world.Count; i++)
            Call(world[i].Handler, press.Event, message);

        var components = press.Control?.Owner.Components ?? [];
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IPointerHandler handler)
                Call(handler, press.Event, message);
    }

    private static void Call(
        IPointerHandler handler,
        PointerEvent e,
        Action<IPointerHandler, PointerEvent> message
    )
    {
        try
        {
            if (handler is not Component { IsRunning: false })
                message(handler, e);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, handler);
        }
    }

    /// <summary>A pointer that is down: on the world when it has no widget.</summary>
    private sealed record Press(PointerEvent Event)
    {
        public Widget? Widget { get; set; }
        public Control? Control { get; set; }

        /// <summary>When the pointer went down.</summary>
        public double At { get; init; }

        /// <summary>Where the pointer was just before it moved far enough to count as a drag.</summary>
        public Vector2 DraggedFrom { get; set; }
    }

    private sealed class State
    {
        public List<(IPointerHandler Handler, int Order)> World { get; } = [];
        public Dictionary<int, Press> Presses { get; } = [];
        public Control? Hovered { get; set; }
    }
}

namespace Cobblestep.Rendering;

// Pan, fling, pinch and wheel.
public partial class OverviewCameraController : IPointerHandler
{
    private const float DesktopScrollSpeedup = 0.02f;
    private const float FlingThreshold = 0;
    private const float FlingDecay = 3;
    private const float FlingSlowdown = 1.5f;
    private const float PinchEdgeMargin = 150;

    private readonly TouchInfo[] touchInfos = [new(), new()];
    private GestureMode currGestureMode;
    private bool singleDragBlockedUntilClear;
    private float panVelocity;
    private Vector3 panDirection;

    private enum GestureMode
    {
        None,
        Pinch,
    }

    /// <summary>The change of orthographic size for a pinch across the whole screen, or for fifty wheel notches.</summary>
    public float ZoomSpeed { get; init; } = 0.5f;
    public float ReferenceDPI { get; init; } = 480;

    /// <summary>The pixels, at <see cref="ReferenceDPI"/>, by which two fingers must part or close to pinch.</summary>
    public float PinchThreshold { get; set; } = 10;

    protected virtual bool PanBlocked => false;
    protected virtual bool InteractionBlocked => false;
    protected virtual bool ManualZoomBlocked => false;

    public void OnPointerDown(PointerEvent e)
    {
        if (!e.Consumed)
            Track(e);
    }

    public void OnPointerDrag(PointerEvent e)
    {
        // A press that selected something immovable was consumed, but dragging on from it still pans.
        if (!e.Consumed && (Tracked(e) ?? Track(e)) is { } touch)
            (touch.Position, touch.Delta, touch.FrameDelta) = (e.Position, e.Delta, e.FrameDelta);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (Tracked(e) is not { } touch)
            return;
        currGestureMode = GestureMode.None;
        // A swipe that a prompt hands over as the finger lifts begins and ends in this frame: it is followed once,
        // as the frames of any other swipe were, and then coasts.
        if (touch.Followed || touch.Delta == Vector2.Zero)
            touch.IsDown = false;
        else
            touch.Lifted = true;
    }

    public void OnPointerScroll(PointerEvent e)
    {
        if (!e.Consumed && !ManualZoomBlocked)
            ZoomBy(e.Scroll * ZoomSpeed * -DesktopScrollSpeedup);
    }

    protected override void OnCreated() => PointerRouter.AddWorldHandler(this, SimInput.PointerOrder + 1);

    protected override void OnDestroyed() => PointerRouter.RemoveWorldHandler(this);

    protected override void OnDisabled()
    {
        currGestureMode = GestureMode.None;
        foreach (var touch in touchInfos)
            (touch.IsDown, touch.Delta, touch.FrameDelta) = (false, Vector2.Zero, Vector2.Zero);
    }

    private TouchInfo? Tracked(PointerEvent e)
    {
        foreach (var touch in touchInfos)
            if (touch.IsDown && touch.PointerID == e.PointerId)
                return touch;
        return null;
    }

    private TouchInfo? Track(PointerEvent e)
    {
        StopAllMovement();
        if (Array.Find(touchInfos, touch => !touch.IsDown) is not { } free)
            return null;
        (free.IsDown, free.PointerID, free.Followed, free.Lifted) = (true, e.PointerId, false, false);
        (free.Position, free.StartPos) = (e.Position, e.Position);
        (free.Delta, free.FrameDelta) = (Vector2.Zero, Vector2.Zero);
        return free;
    }

    private void FollowPointers()
    {
        var (first, second) = (touchInfos[0], touchInfos[1]);
        var anyDown = first.IsDown || second.IsDown;
        singleDragBlockedUntilClear &= anyDown;

        if (first.IsDown && second.IsDown && !InteractionBlocked)
            HandleTwoFingers(first, second);
        else if (!anyDown || InteractionBlocked || PanBlocked)
            Coast();
        else if (!singleDragBlockedUntilClear)
            Pan(first.IsDown ? first : second);

        foreach (var touch in touchInfos)
        {
            (touch.Delta, touch.FrameDelta, touch.Followed) = (Vector2.Zero, Vector2.Zero, touch.IsDown);
            touch.IsDown &= !touch.Lifted;
            touch.Lifted = false;
        }
        if (!AnyPointerIsHeld())
            first.IsDown = second.IsDown = false;
    }

    // The ground follows all of a drag, also what a swipe handed over late brings at once; a fling goes only as
    // fast as the finger moved in this frame.
    private void Pan(TouchInfo touch)
    {
        var (dragged, moved) = (Moved(touch.Delta), Moved(touch.FrameDelta));
        SetCameraPosBounded(CameraPos - dragged);
        panDirection = -moved.Normalized();
        panVelocity = Time.Delta > 0 ? moved.Length() / (Time.Delta * FlingSlowdown) : 0;

        Vector3 Moved(Vector2 delta) =>
            GetWorldPositionOnGround(touch.Position) - GetWorldPositionOnGround(touch.Position - delta);
    }

    private void Coast()
    {
        if (!IsPlaying(panAnimationTween))
            SetCameraPosBounded(CameraPos);
        if (panVelocity <= FlingThreshold || singleDragBlockedUntilClear)
            return;
        SetCameraPosBounded(CameraPos + panDirection * panVelocity * Time.Delta);
        panVelocity -= panVelocity * FlingDecay * Time.Delta;
    }

    private void HandleTwoFingers(TouchInfo a, TouchInfo b)
    {
        if (currGestureMode == GestureMode.None)
            currGestureMode = GuessGestureStart(a, b);
        else if (!ManualZoomBlocked)
            HandlePinch(a, b);
        singleDragBlockedUntilClear = true;
    }

    private GestureMode GuessGestureStart(TouchInfo a, TouchInfo b)
    {
        var change = Vector2.Distance(a.StartPos, b.StartPos) - Vector2.Distance(a.Position, b.Position);
        return !NearEdge(a) && !NearEdge(b) && MathF.Abs(change) > PinchThreshold * Display.Dpi / ReferenceDPI
            ? GestureMode.Pinch
            : GestureMode.None;

        static bool NearEdge(TouchInfo touch) =>
            Vector2.LessThanAny(
                Vector2.Min(touch.Position, Display.Size - touch.Position),
                new Vector2(PinchEdgeMargin)
            );
    }

    private void HandlePinch(TouchInfo a, TouchInfo b)
    {
        var before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        ZoomBy((before - Vector2.Distance(a.Position, b.Position)) / Display.Width * ZoomSpeed);
    }

    private static bool AnyPointerIsHeld()
    {
        for (var i = 0; i < Input.Pointers.Count; i++)
            if (Input.Pointers[i].IsDown)
                return true;
        return false;
    }

    private sealed class TouchInfo
    {
        public int PointerID;
        public bool IsDown;
        public Vector2 Position;
        public Vector2 StartPos;
        public Vector2 Delta;
        public Vector2 FrameDelta;

        /// <summary>Whether a frame has followed the touch since it went down.</summary>
        public bool Followed;

        /// <summary>Up, but held for one frame so that the drag it brought is followed.</summary>
        public bool Lifted;
    }
}

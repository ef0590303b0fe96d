/*
 * Scrolls one content object by an offset that input changes and layout applies. Drags add up in
 * dragged, which Update folds into offset and turns into a fling velocity, while the wheel changes
 * offset at once. ArrangeContent then finds range from the measured content, clamps offset to it
 * and seats the content, so between layouts offset can lie outside its range. Draw reads both to
 * place the thumb.
 */
namespace Numbloom.Engine;

/// <summary>A clipped window on content that is moved by dragging, flinging or the wheel.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 110;
    private const float Friction = 5;
    private const float ThumbWidth = 8;

    private readonly int along;
    /// <summary>
    /// Kept until the next layout, because turning it into an offset needs the range of the content
    /// as measured then.
    /// </summary>
    private float? wantedPosition;
    private float velocity;
    private float dragged;
    private bool isHeld;

    // How far the content has moved from showing its top or left end, and how far it can.
    private float offset;
    private float range;

    public ScrollView(Axis axis) => (along, ClipsChildren) = ((int)axis, true);

    public Axis Axis => (Axis)along;

    /// <summary>What scrolls. New content becomes a child, unless it is one, and is shown from its start.</summary>
    public SceneObject? Content
    {
        get;
        set
        {
            if (field != value)
                (offset, velocity) = (0, 0);
            if (value is not null && value.Parent != Owner)
                Owner.AddChild(value);
            field = value;
        }
    }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public float NormalizedPosition
    {
        get => wantedPosition ?? FromStart(range > 0 ? offset / range : 0);
        set => (wantedPosition, velocity) = (Math.Clamp(value, 0, 1), 0);
    }

    /// <summary>The bar that shows how much more there is; clear for none.</summary>
    public Color ThumbColor { get; set; } = Color.Clear;

    internal override bool TakesDrags => true;

    /// <summary>
    /// Makes a stack measure this view after its less yielding children, so that it is offered the
    /// room they leave.
    /// </summary>
    private protected override Yield OwnYield => Yield.ByWrapping;

    /// <summary>
    /// The sign that turns pointer travel into offset, and offset into content travel: a growing
    /// offset moves content left, or up, as y points up.
    /// </summary>
    private float Forward => Axis == Axis.Horizontal ? -1 : 1;

    public override void OnPointerDown(PointerEvent e) => (isHeld, velocity) = (true, 0);

    public override void OnPointerUp(PointerEvent e) => isHeld = false;

    public override void OnPointerDrag(PointerEvent e) =>
        dragged += Forward * (ToLocal(e.Position) - ToLocal(e.Position - e.Delta))[along];

    public override void OnPointerScroll(PointerEvent e) =>
        (offset, velocity) = (offset - e.Scroll * WheelStep, 0);

    internal override void Draw(DrawList list)
    {
        base.Draw(list);
        if (range <= 0 || ThumbColor.A <= 0)
            return;

        var track = Box.Grown(-3);
        float view = track.Size[along] - 24;
        // The thumb is to the view as the view is to the whole content: with view 300 and range
        // 300 it is 150 long. It then travels from 75 to -75 about the middle in a vertical view.
        float length = MathF.Round(Math.Max(view * view / (view + range), 40));
        var size = new Vector2(ThumbWidth).WithElement(along, length);
        var center = Engine.Anchor.BottomRight.Seat(track, size);
        center[along] = Forward * (view - length) * (0.5f - offset / range);
        list.Sprite(Sprite.Capsule, Rect.Around(center, size), ThumbColor);
    }

    protected override void Update()
    {
        float delta = Time.UnscaledDelta;
        // While held, velocity eases towards the drag's speed, so one uneven frame doesn't decide
        // the fling. A zero delta must not reach the division.
        if (isHeld && delta > 0)
            velocity = float.Lerp(velocity, dragged / delta, Math.Min(20 * delta, 1));
        else
            velocity = Math.Abs(velocity) < 10 ? 0 : velocity * MathF.Exp(-Friction * delta);
        offset += dragged + (isHeld ? 0 : velocity * delta);
        dragged = 0;
    }

    protected override void OnDisabled() => (isHeld, velocity) = (false, 0);

    /// <summary>
    /// Endless room along the axis makes the content report its full length; the view itself asks
    /// for no more than it was offered.
    /// </summary>
    private protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Min(room, base.MeasureContent(room.WithElement(along, float.PositiveInfinity)));

    private protected override void ArrangeContent(Rect inner)
    {
        foreach (var child in Flow)
        {
            if (child.Owner != Content)
            {
                child.ArrangeIn(inner, Alignment);
                continue;
            }

            var size = child.OrFixed(inner.Size).WithElement(along, child.Wanted[along]);
            range = Math.Max(size[along] - inner.Size[along], 0);
            offset = wantedPosition is { } position
                ? FromStart(position) * range
                : Math.Clamp(offset, 0, range);
            wantedPosition = null;
            // Seats the content's start on the window's start, then shifts it. In a window 300
            // high, content of 500 has its centre at -100, and an offset of 50 lifts that to -50.
            var center = (Axis == Axis.Horizontal ? Engine.Anchor.Left : Engine.Anchor.Top).Seat(inner, size);
            child.Arrange(center.WithElement(along, center[along] + Forward * offset), size);
        }
    }

    private float FromStart(float part) => Axis == Axis.Horizontal ? part : 1 - part;
}

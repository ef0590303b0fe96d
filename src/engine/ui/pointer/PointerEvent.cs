namespace Numbloom.Engine;

/// <summary>What a pointer just did, in screen pixels. The object is reused, so don't keep it.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; set; }
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>
    /// The pointer's own movement in this frame. Only the first drag of a swipe that a moving widget handed to the
    /// world has a longer <see cref="Delta"/>: it also brings what the world missed, which counts for how far the
    /// swipe went but not for how fast.
    /// </summary>
    public Vector2 FrameDelta { get; set; }

    /// <summary>Wheel notches; positive is away from the user.</summary>
    public float Scroll { get; set; }

    /// <summary>Whether the pointer has moved far enough since its press to count as a drag.</summary>
    public bool Dragged { get; set; }

    /// <summary>
    /// Whether the press began on a moving widget, or where one just was, and went on as a swipe of the world:
    /// what lies under it there was not aimed at.
    /// </summary>
    public bool BeganOnWidget { get; set; }

    /// <summary>Set by a handler to tell those after it that this event was dealt with.</summary>
    public bool Consumed { get; set; }
}

/// <summary>
/// Hears presses: those on a control when it is a component of the control's object, or those on the world
/// when given to <see cref="PointerRouter.AddWorldHandler"/>. Every press ends in a release.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e) { }

    void OnPointerDrag(PointerEvent e) { }

    void OnPointerUp(PointerEvent e) { }

    void OnPointerScroll(PointerEvent e) { }
}

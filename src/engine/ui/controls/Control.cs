namespace Numbloom.Engine;

/// <summary>A widget that takes presses. Its handlers are called only while it is interactable.</summary>
public abstract class Control : Image, IPointerHandler
{
    protected Control() => IsSolid = true;

    public bool IsHovered => PointerRouter.Hovered == this;

    /// <summary>Whether a pointer that went down here is still down, and still over it.</summary>
    public bool IsPressed => PointerRouter.IsPressing(this);

    /// <summary>Otherwise a drag that starts here scrolls the view that the control is in.</summary>
    internal virtual bool TakesDrags => false;

    internal bool Reacts => IsRunning && Interactable && Placement.Interactable;

    public virtual void OnPointerDown(PointerEvent e) { }

    public virtual void OnPointerDrag(PointerEvent e) { }

    public virtual void OnPointerUp(PointerEvent e) { }

    public virtual void OnPointerScroll(PointerEvent e) { }

    /// <summary>After a press and its release both landed on the control.</summary>
    internal virtual void OnClick() { }
}

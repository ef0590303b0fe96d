namespace Cobblestep.UI.Common;

/// <summary>A button that also reports the moment it is pressed, ahead of the click.</summary>
public sealed class PointerDownButton : Button
{
    public event Action? onPointerDown;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        onPointerDown?.Invoke();
    }
}

namespace Cobblestep.Rendering;

/// <summary>Steers its object like a joystick: it keeps moving while the mouse is held away from its press.</summary>
public sealed class TempCameraDrag : Component
{
    private Vector2 dragOrigin;

    public float DragSpeed { get; init; } = 2;

    protected override void Update()
    {
        var mouse = Input.Mouse;
        if (mouse.WentDown)
            dragOrigin = mouse.Position;
        if (!mouse.IsDown)
            return;
        var pull = (mouse.Position - dragOrigin) / Display.Size * DragSpeed;
        Owner.Position += new Vector3(pull.Y - pull.X, 0, -pull.X - pull.Y);
    }
}

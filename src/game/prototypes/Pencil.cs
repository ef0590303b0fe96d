namespace Cobblestep.Rendering;

/// <summary>Follows a moving finger or the held mouse, keeping its distance from the camera.</summary>
public sealed class Pencil : Component
{
    private static Pointer? Writer =>
        Input.Pointers.Skip(1).FirstOrDefault(finger => finger.IsDown) is { } first
        && first.Delta != Vector2.Zero
            ? first
        : Input.Mouse.IsDown ? Input.Mouse
        : null;

    protected override void Update()
    {
        if (Writer is not { } pointer || Camera.Main is not { } camera)
            return;
        var normal = -camera.Owner.Forward;
        var paper = new Plane(normal, -Vector3.Dot(normal, Owner.Position));
        if (camera.ScreenPointToRay(pointer.Position).Meet(paper) is not { } point)
            return;
        Owner.Position = point;
        EngineLog.Info("In the Loop!");
    }
}

namespace Cobblestep.Rendering;

/// <summary>The plane y = 0, on which everything stands.</summary>
public static class Ground
{
    public static readonly Plane Plane = new(Vector3.UnitY, 0);

    /// <summary>Where a camera's ray meets the ground. A miss is logged under the caller's tag.</summary>
    public static Vector3? Under(Ray ray, string tag)
    {
        var point = ray.Meet(Plane);
        if (point is null)
            ClientLog.Warn(tag, "Camera must not be facing ground plane, this shouldn't happen");
        return point;
    }

    public static Vector3 Flatten(Vector3 point) => point with { Y = 0 };
}

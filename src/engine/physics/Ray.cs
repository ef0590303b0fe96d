namespace Numbloom.Engine;

/// <summary>A half-line. Distances along it are counted in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane; null when it runs beside the plane or away from it.</summary>
    public Vector3? Meet(Plane plane)
    {
        var approach = Plane.DotNormal(plane, Direction);
        if (MathF.Abs(approach) < 1e-6f)
            return null;
        var distance = -Plane.DotCoordinate(plane, Origin) / approach;
        return distance >= 0 ? At(distance) : null;
    }
}

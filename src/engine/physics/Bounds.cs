namespace Numbloom.Engine;

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;
    public Vector3 Max => Center + Size / 2;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Size / 2);

    public Bounds Union(Bounds other) =>
        FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after it was moved, turned and scaled.</summary>
    public Bounds Transform(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * Size.X
                + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z
        );

    /// <summary>How far along a ray the box begins: 0 from inside, null for a miss.</summary>
    public float? DistanceAlong(Ray ray)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (near, far) = (Min[axis] - ray.Origin[axis], Max[axis] - ray.Origin[axis]);
            var step = ray.Direction[axis];
            if (step != 0)
            {
                enter = MathF.Max(enter, MathF.Min(near / step, far / step));
                leave = MathF.Min(leave, MathF.Max(near / step, far / step));
            }
            else if (near > 0 || far < 0)
                return null;
        }
        return enter <= leave ? enter : null;
    }
}

namespace Numbloom.Engine;

/// <summary>The four sides of what a camera sees.</summary>
public readonly struct Frustum
{
    // One side in each lane, so that a box is held against all four at once.
    private readonly Vector4 x,
        y,
        z,
        offset;

    public Frustum(in Matrix4x4 viewProjection)
    {
        x = Sides(viewProjection.X);
        y = Sides(viewProjection.Y);
        z = Sides(viewProjection.Z);
        offset = Sides(viewProjection.W);

        static Vector4 Sides(Vector4 row) => new Vector4(row.W) + new Vector4(row.X, -row.X, row.Y, -row.Y);
    }

    /// <summary>False only for a box that is surely out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var center = x * box.Center.X + y * box.Center.Y + z * box.Center.Z + offset;
        var reach = Vector4.Abs(x) * box.Size.X + Vector4.Abs(y) * box.Size.Y + Vector4.Abs(z) * box.Size.Z;
        return Vector4.GreaterThanOrEqualAll(center + reach / 2, Vector4.Zero);
    }
}

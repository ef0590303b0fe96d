namespace Numbloom.Engine;

/// <summary>A ball that has been drawn, kept so that eyes, spots and horns can be set on its skin.</summary>
public readonly record struct Ellipsoid(Vector3 Centre, Vector3 Radii)
{
    /// <summary>A point of the skin: yaw 0 is the front (+z) and 90 is +x; pitch 90 is the top.</summary>
    public Vector3 At(double yaw, double pitch, double reach = 1) =>
        Centre + Facing(yaw, pitch).Rotate(Vector3.UnitZ) * Radii * (float)reach;

    internal static Quaternion Facing(double yaw, double pitch, double roll = 0) =>
        Spatial.Euler((float)-pitch, (float)yaw, (float)roll);
}

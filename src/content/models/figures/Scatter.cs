namespace Numbloom.Content;

/// <summary>Even but unpatterned placings, the same every time.</summary>
internal static class Scatter
{
    private const double GoldenAngle = 137.508;

    /// <summary>Directions over a ball, from its top down to a pitch of <paramref name="lowest"/> degrees.</summary>
    public static IEnumerable<(double Yaw, double Pitch)> OverDome(int count, double lowest)
    {
        var bottom = Math.Sin(double.DegreesToRadians(lowest));
        for (var i = 0; i < count; i++)
            yield return (
                i * GoldenAngle % 360,
                double.RadiansToDegrees(Math.Asin(1 - (1 - bottom) * (i + .5) / count))
            );
    }

    /// <summary>Points on the ground within a circle.</summary>
    public static IEnumerable<Vector3> OverDisc(int count, double radius) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
                Spatial.Yaw((float)(i * GoldenAngle)).Rotate(Vector3.UnitZ)
                * (float)(radius * Math.Sqrt((i + .5) / count))
            );
}

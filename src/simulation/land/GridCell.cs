namespace Cobblestep.Simulation.Land;

/// <summary>A cell of the land grid. An entity stands in the cell of the block beneath its feet, at y = 0.</summary>
public readonly record struct GridCell(
    [property: Saved("x")] int X,
    [property: Saved("y")] int Y,
    [property: Saved("z")] int Z
)
{
    public static GridCell One => new(1, 1, 1);

    /// <summary>Rounds each axis, halves to even.</summary>
    public static GridCell Nearest(Vector3 point) =>
        new((int)MathF.Round(point.X), (int)MathF.Round(point.Y), (int)MathF.Round(point.Z));

    public static GridCell Min(GridCell a, GridCell b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static GridCell Max(GridCell a, GridCell b) =>
        new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    public static GridCell operator +(GridCell a, GridCell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static GridCell operator -(GridCell a, GridCell b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public Vector3 ToVector() => new(X, Y, Z);

    /// <summary>No play leads this far from the origin; a saved game that does is damaged.</summary>
    internal static bool IsInReach(Vector3 point) => point.Length() < 100_000;
}

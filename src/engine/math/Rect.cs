/*
 * An immutable rectangle whose corners, centre and derived rectangles are computed from its four
 * numbers on demand.
 */
namespace Numbloom.Engine;

/// <summary>A rectangle given by its lower left corner; y runs upward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 min, Vector2 max) =>
        new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) =>
        FromCorners(center - size / 2, center + size / 2);

    /// <summary>
    /// The margin goes on all four sides: 4 by 2 grown by 1 is 6 by 4 about the same centre.
    /// </summary>
    public Rect Grown(float margin) => Around(Center, Size + new Vector2(2 * margin));

    /// <summary>
    /// The right and upper edges are outside, so two rectangles that share an edge do not both
    /// claim a point on it.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public Rect Intersect(Rect other)
    {
        // Holding the upper corner at or above min keeps the size from going negative: spans 0 to
        // 2 and 5 to 6 give 5 with width 0.
        var min = Vector2.Max(Min, other.Min);
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}

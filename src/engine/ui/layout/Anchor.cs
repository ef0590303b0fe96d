namespace Numbloom.Engine;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public enum Axis
{
    Horizontal,
    Vertical,
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect box) =>
        new(box.X + Left, box.Y + Bottom, box.Width - Size.X, box.Height - Size.Y);
}

internal static class Anchors
{
    /// <summary>-1, 0 or 1 on each axis.</summary>
    public static Vector2 Direction(this Anchor anchor) => new((int)anchor % 3 - 1, 1 - (int)anchor / 3);

    /// <summary>The centre of something of a size that sits at the anchor inside a box.</summary>
    public static Vector2 Seat(this Anchor anchor, Rect box, Vector2 size) =>
        box.Center + anchor.Direction() * (box.Size - size) / 2;
}

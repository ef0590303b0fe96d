namespace Numbloom.Engine;

/// <summary>A point in screen pixels (y up) and the pixel of a picture (y down) that shows there.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Pixel);

/// <summary>A tinted piece of a picture, drawn only inside a clip rectangle in screen pixels.</summary>
public readonly record struct Quad(
    Picture Picture,
    Corner A,
    Corner B,
    Corner C,
    Corner D,
    Color Color,
    Rect Clip
);

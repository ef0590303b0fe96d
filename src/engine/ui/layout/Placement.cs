namespace Numbloom.Engine;

/// <summary>Where a widget is on the screen, with all that it inherits from those above it.</summary>
internal readonly record struct Placement(
    Matrix3x2 Matrix,
    Rect Clip,
    float Alpha = 1,
    bool Interactable = true,
    bool TakesPointer = true,
    Color? TextRim = null
);

namespace Numbloom.Engine;

/// <summary>How a mesh is photographed. Angles are in degrees.</summary>
/// <param name="Turn">0 faces the viewer; more turns the mesh's front to the viewer's right.</param>
/// <param name="Pitch">How steeply the viewer looks down.</param>
public sealed record Shot(float Turn = 24, float Pitch = 16)
{
    /// <summary>A fixed part of the view in world units, y up from the origin; with none the mesh fills the picture.</summary>
    public (Vector2 Centre, float Height)? Frame { get; init; }

    /// <summary>A rim round the silhouette, as a share of the picture's height, that sets it off from any ground.</summary>
    public float Rim { get; init; }

    public Color RimColor { get; init; } = Color.Black;
}

namespace Numbloom.Engine;

/// <summary>The world's one light: warm from above, with lilac shade.</summary>
public static class Lighting
{
    /// <summary>Below this cosine between a normal and the light, a surface is fully in shade.</summary>
    public const float ShadeEdge = -0.25f;

    /// <summary>Above this cosine a surface is fully lit.</summary>
    public const float LitEdge = 0.9f;

    public static readonly Vector3 TowardLight = Vector3.Normalize(new(0.55f, 0.8f, -0.12f));
    public static readonly Color InShade = new(0.60f, 0.62f, 0.80f);
    public static readonly Color InLight = new(1.05f, 1.02f, 0.96f);

    /// <summary>The factor by which the light multiplies the colour of a surface.</summary>
    public static Color Shade(Vector3 normal)
    {
        var t = Math.Clamp((Vector3.Dot(normal, TowardLight) - ShadeEdge) / (LitEdge - ShadeEdge), 0, 1);
        return Color.Lerp(InShade, InLight, t * t * (3 - 2 * t));
    }
}

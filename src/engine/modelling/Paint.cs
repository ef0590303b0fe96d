namespace Numbloom.Engine;

/// <summary>How a round surface is coloured: plainly, or in two colours.</summary>
public readonly record struct Paint(Color First, Color Second, Paint.Pattern Kind)
{
    public enum Pattern
    {
        Fade,
        Bands,
        Gores,
    }

    public static implicit operator Paint(Color color) => Fade(color, color);

    /// <summary>Blends from the surface's first ring to its last.</summary>
    public static Paint Fade(Color start, Color end) => new(start, end, Pattern.Fade);

    /// <summary>Alternates from ring to ring, like a zebra's leg.</summary>
    public static Paint Bands(Color first, Color second) => new(first, second, Pattern.Bands);

    /// <summary>Alternates around the axis, like a beach ball.</summary>
    public static Paint Gores(Color first, Color second) => new(first, second, Pattern.Gores);

    internal Color At(int band, int gore, float along) =>
        Kind switch
        {
            Pattern.Bands => band % 2 == 0 ? First : Second,
            Pattern.Gores => gore % 2 == 0 ? First : Second,
            _ => Color.Lerp(First, Second, along),
        };
}

namespace Numbloom.Engine;

/// <summary>How a text looks.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>A text shrinks to fit its room down to this size, and is cut short after that.</summary>
    public float MinSize { get; init; } = 16;

    /// <summary>The colour of a rim round the letters; a button under the text replaces it with its own.</summary>
    public Color? Rim { get; init; }

    /// <summary>A colour for bold words: the typeface is bold already, so weight alone says little.</summary>
    public Color? Emphasis { get; init; }
}

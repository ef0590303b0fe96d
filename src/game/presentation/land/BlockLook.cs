namespace Cobblestep.Rendering;

/// <summary>How one kind of land looks. Meshes are given for a cell whose top is centred on the origin.</summary>
public sealed record BlockLook(Color Top, Color Side)
{
    /// <summary>The top of every other cell, for a checker.</summary>
    public Color Checker { get; init; } = Top;

    /// <summary>Lies on every cell, and turns with the block.</summary>
    public Mesh? Pattern { get; init; }

    /// <summary>Small things, one of which lies somewhere on a share of the cells.</summary>
    public IReadOnlyList<Mesh> Sprinkles { get; init; } = [];
    public float SprinkleShare { get; init; } = 0.2f;

    /// <summary>Nothing but its pattern, which spans the water: the sea flows on beneath.</summary>
    public bool IsDeck { get; init; }
}

/// <summary>What a block template makes. Blocks are never shown one by one: their look is baked into the land.</summary>
public sealed class LandBlock(BlockLook look) : Component
{
    public BlockLook Look => look;
}

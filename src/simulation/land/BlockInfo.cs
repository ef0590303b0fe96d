namespace Cobblestep.Simulation.Land;

/// <summary>Quarter turns about the vertical axis.</summary>
public enum BlockRotation
{
    Identity,
    Y90,
    Y180,
    Y270,
}

/// <summary>One block of land, and whether things may be put on it.</summary>
public readonly record struct BlockInfo(
    BlockType BlockType,
    bool CanPlace,
    BlockRotation BlockRotation = BlockRotation.Identity
)
{
    public static BlockInfo Empty => new(BlockType.None, CanPlace: false);

    public bool IsGround => BlockType != BlockType.None;
}

/// <summary>One row of the saved grid.</summary>
public readonly record struct BlockSerializedData(GridCell Pos, BlockInfo Info, int ExpansionId);

/// <summary>A block description that authored scene objects can share.</summary>
public sealed record BlockInfoObject(BlockInfo BlockInfo);

/// <summary>Ties an authored scene object to its block description.</summary>
public sealed class BlockRenderable : Component
{
    public BlockInfoObject? Info { get; set; }
}

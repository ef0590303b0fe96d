namespace Cobblestep.Simulation.LevelEditor;

/// <summary>One block or entity placed in an authored layout.</summary>
public sealed record LayoutObject(string Name, Vector3 Position, float Yaw, TypeByTemplate? Tag)
{
    /// <summary>Only something the child can tap may hide secret loot.</summary>
    public bool HasTapShape { get; init; } = true;

    public GridCell Cell => GridCell.Nearest(Position);

    /// <summary>The block this stands for, or null when it has no tag.</summary>
    public BlockInfo? BlockInfo =>
        Tag is null ? null : new(Tag.BlockType, Tag.CanPlace, TypeByTemplate.GetBlockRotation(Yaw));

    public static LayoutObject Block(BlockType type, Vector3 position, bool canPlace = true, float yaw = 0) =>
        new(type.ToString(), position, yaw, new() { BlockType = type, CanPlace = canPlace });

    public static LayoutObject Entity(
        GenericEntityType type,
        Vector3 position,
        float yaw = 0,
        int level = 0
    ) => new(type.ToString(), position, yaw, new() { GenericEntityType = type, GenericEntityLevel = level });
}

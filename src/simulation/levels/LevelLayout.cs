namespace Cobblestep.Simulation.LevelEditor;

/// <summary>An authored level: its ground, and the things on it. The hero starts at the origin.</summary>
public sealed record LevelLayout(
    string Name,
    IReadOnlyList<LayoutObject> Blocks,
    IReadOnlyList<LayoutGroup> EntityGroups
)
{
    /// <summary>The name of the group whose members may hide secret loot.</summary>
    public const string DecorationsGroup = "Decorations";

    public LootContainer? LootContainer { get; init; }
    public LevelInfo? LevelInfo { get; init; }
}

/// <summary>Authored entities that belong together, such as the monsters of a level.</summary>
public sealed record LayoutGroup(string Name, IReadOnlyList<LayoutObject> Objects);

/// <summary>The music of an authored level.</summary>
public sealed record LevelInfo(SoundType Music);

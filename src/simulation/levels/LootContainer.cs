namespace Cobblestep.Simulation.LevelEditor;

/// <summary>How many sparkles of each rarity a level hides among its decorations.</summary>
public sealed record LootContainer(
    int NumberOfCommonLoot = 2,
    int NumberOfUncommonLoot = 1,
    int NumberOfRareLoot = 1
);

/// <summary>How rich a sparkle of secret loot is.</summary>
public enum RarityEnum
{
    Common,
    Uncommon,
    Rare,
}

/// <summary>A hiding place picked by hand.</summary>
public sealed record ManualLevelLootContainer(RarityEnum Rarity, LayoutObject Container);

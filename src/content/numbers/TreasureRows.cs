/*
 * Lists the stats of chests, coins, sparkles and other effects, which GameTables joins with the
 * characters and growing things into OtherInfos.
 */
using Cobblestep.Simulation;
using static Cobblestep.Simulation.SimStatType;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Numbloom.Content;

/// <summary>Things to open and to collect.</summary>
internal static class TreasureRows
{
    /// <summary>
    /// Chest alone carries a Loot stat here, 10; LevelChest and RewardChest have none, so their
    /// contents can't be tuned in this table.
    /// </summary>
    public static EntityInfo[] All { get; } =
    [
        new(Chest, EntityCategory.Default, [new(MaxHP, 1), new(Loot, 10)]),
        Plain(LevelChest),
        Plain(RewardChest),
        Plain(GenericEntityType.RewardBubble),
        Plain(Coin),
        Plain(SparklesCommon),
        Plain(SparklesUncommon),
        Plain(SparklesRare),
        Plain(FloatingDust),
    ];

    /// <summary>
    /// One hit point and no other stat: anything that needs loot or speed has to be written out in
    /// full, as Chest is.
    /// </summary>
    private static EntityInfo Plain(GenericEntityType type) =>
        new(type, EntityCategory.Default, [new(MaxHP, 1)]);
}

/*
 * Keeps the level prizes, land prices and shop shelves that are fixed in code. GetLevelReward
 * looks in RiggedLevelRewards first and otherwise draws a random decoration from those that
 * CanBeWon admits. GetExpansionCost and GetShopCategory are plain lookups that need no loaded
 * tables; a type that no shelf lists gets ShopCategory.Default.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation;

// The rewards and prices that belong to the rules rather than to the authored content.
public sealed partial class SimulationStats
{
    /// <summary>The land expansion that brings the giver of the daily quest.</summary>
    public const int CheckInLadyUnlockExpansion = 2;

    /// <summary>
    /// Keyed by the level number counted from 1. A level without an entry, such as 7 or 117, gets a
    /// random decoration instead, so gaps are allowed.
    /// </summary>
    public static IReadOnlyDictionary<int, GenericEntityType> RiggedLevelRewards { get; } =
        new Dictionary<int, GenericEntityType>
        {
            [1] = Cat,
            [2] = FirePlace,
            [3] = Dog,
            [4] = BuildingChain,
            [5] = Flamingo,
            [6] = GrowingTree,
            [8] = Turtle,
            [12] = Chicken,
            [16] = Fox,
            [20] = Lion,
            [25] = Lizard,
            [30] = Panda,
            [35] = Zebra,
            [40] = BatPet,
            [45] = Camel,
            [50] = Crow,
            [56] = Deer,
            [62] = Gorilla,
            [68] = Hedgehog,
            [74] = Hippo,
            [80] = Horse,
            [86] = Owl,
            [92] = Peacock,
            [98] = Pig,
            [104] = Rooster,
            [110] = Swan,
            [116] = Turkey,
        };

    /// <summary>
    /// The arms are tried in order, so 2 must come before the range up to 12, whose formula would
    /// make it free. Expansion 3 costs 1000 and 12 costs 10,000, where the price stays from then
    /// on.
    /// </summary>
    public static int GetExpansionCost(int expansionId) =>
        expansionId switch
        {
            <= 1 => 0,
            2 => 500,
            <= 12 => (expansionId - 2) * 1000,
            _ => 10_000,
        };

    // csharpier-ignore
    public static ShopCategory GetShopCategory(GenericEntityType entityType) =>
        entityType switch
        {
            Bear or BlueBird or Cat or Chicken or Fox or Lion or Lizard or Panda or Turtle or Zebra
                => ShopCategory.Animals,
            MushroomRed or RockBlue2 or RockBrown1 or RockGreen3 or Stump1 or Tree1 or TreeRedFruit1
                or TreeYellowFruit1 or FlowerPink3 or Tree2 or Tree3 or PalmTree1 or PalmTree2 or Cactus1
                or Cactus2 or Fern4 or RockPathGreen or Sunflower or GrowingTree or RewardSeed
                => ShopCategory.Plants,
            Barn or HouseBigBlue or HouseSmallHay or HouseSmallRed or HouseWideGreen or Mill or DogHouse
                or HouseWooden or Hut or HouseCircleGreen
                => ShopCategory.Buildings,
            Torch or Barrel or Box or Bucket or FenceWooden or Lantern or Oven or Toilet or WagonWithHay
                or WellRed or Bag or FirePlace or Hay or TrackStraight or TrackTurn
                => ShopCategory.Objects,
            _ => ShopCategory.Default,
        };

    /// <summary>
    /// GetRandomEntityReward applies this once and keeps the filtered list, so the answer must not
    /// depend on anything that changes later. The three excluded houses still have a place on the
    /// Buildings shelf.
    /// </summary>
    private static bool CanBeWon(EntityInfo decoration) =>
        decoration.EntityType is not (HouseBigBlue or HouseWooden or HouseCircleGreen);
}

using Cobblestep.Simulation;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Numbloom.Content;

/// <summary>
/// Things to put on the island, with their prices. Every day's offer holds something that the first level
/// pays for; the big blue house takes about a week of play.
/// </summary>
internal static class DecorationRows
{
    private const int NotSold = 0;

    /// <summary>What chests and seeds draw their prizes from.</summary>
    public static EntityInfo[] Prizes { get; } =
    [
        // Plants
        Priced(FlowerPink3, 20),
        Priced(Fern4, 30),
        Priced(MushroomRed, 40),
        Priced(RockPathGreen, 50),
        Priced(RockBrown1, 60),
        Priced(RockBlue2, 70),
        Priced(Stump1, 80),
        Priced(Sunflower, 100),
        Priced(RockGreen3, 120),
        Priced(Cactus1, 150),
        Priced(Tree1, 200),
        Priced(Tree2, 250),
        Priced(Tree3, 300),
        Priced(Cactus2, 350),
        Priced(PalmTree1, 400),
        Priced(PalmTree2, 500),
        Priced(TreeRedFruit1, 700),
        Priced(TreeYellowFruit1, 800),
        // Objects
        Priced(FenceWooden, 30),
        Priced(TrackStraight, 40),
        Priced(TrackTurn, 40),
        Priced(Bucket, 50),
        Priced(Bag, 60),
        Priced(Box, 80),
        Priced(Barrel, 100),
        Priced(Hay, 150),
        Priced(Torch, 200),
        Priced(Lantern, 300),
        Priced(FirePlace, 400),
        Priced(Toilet, 600),
        Priced(Oven, 800),
        Priced(WagonWithHay, 1000),
        Priced(WellRed, 1200),
        // Buildings
        Priced(DogHouse, 600),
        Priced(Hut, 1200),
        Priced(HouseSmallHay, 2000),
        Priced(HouseSmallRed, 3000),
        Priced(Barn, 4500),
        Priced(HouseWideGreen, 6000),
        Priced(Mill, 8000),
        Priced(HouseCircleGreen, 10_000),
        Priced(HouseWooden, 14_000),
        Priced(HouseBigBlue, 20_000),
        // The shop has no shelf for these
        Priced(FlowerPink1, NotSold),
        Priced(FlowerPink2, NotSold),
        Priced(FlowerPink4, NotSold),
    ];

    /// <summary>Kept out of the prizes, so that a seed never blooms into another thing to tend.</summary>
    public static EntityInfo[] Growing { get; } =
    [Priced(RewardSeed, 450), Priced(GrowingTree, 1000), Priced(BuildingChain, NotSold)];

    private static EntityInfo Priced(GenericEntityType type, int cost) =>
        new(type, EntityCategory.Decoration, [new(SimStatType.MaxHP, 1), new(SimStatType.Cost, cost)]);
}

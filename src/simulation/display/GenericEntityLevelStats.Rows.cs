/*
 * LoadData builds the table that DebugDefaultInit installs. It fills one dictionary through two
 * local functions: Name writes a row for each level of a range, and Price marks the level 0 row of
 * a type as a store option with a cost. Names must come before prices, because AddRow puts a new
 * record in place of the old one and would wipe a price already set, while pricing changes the
 * record it finds.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.BackendLibs.SharedStatUtils.Stats;

// The built-in names and prices.
public sealed partial class GenericEntityLevelStats
{
    public static Dictionary<Key, Record> LoadData()
    {
        var data = new Dictionary<Key, Record>(Key.EqualityComparer);

        Name(Bag, "Bag");
        Name(Barn, "Barn");
        Name(Barrel, "Barrel");
        Name(Bear, "Bear");
        Name(BlueBird, "Blue Birdy");
        Name(Box, "Box");
        Name(Bucket, "Bucket");
        Name(Buffalo, "Buffalo");
        // Level 0 has a name of its own, and levels 1 to 8 share the next one. The range ends at
        // the level that EntityRecipes treats as the finished house; a level beyond it would show
        // the bare type name.
        Name(BuildingChain, "House Supplies");
        Name(BuildingChain, "Your House", levels: 1..8);
        Name(Cactus1, "Small Cactus");
        Name(Cactus2, "Cactus");
        Name(Cat, "Cat");
        Name(Chicken, "Chicken");
        Name(Crocodile, "Crocodile");
        Name(DogHouse, "Animal House");
        Name(Elephant, "Elephant");
        Name(FenceWooden, "Wooden Fence");
        Name(Fern4, "Fern");
        Name(FirePlace, "Campfire");
        Name(FlowerPink1, "Pink Flower");
        Name(FlowerPink2, "Pink Flower");
        Name(FlowerPink3, "Pink Flower");
        Name(FlowerPink4, "Pink Flower");
        Name(Fox, "Fox");
        Name(Giraffe, "Giraffe");
        // Named in the same way, up to level 6, the tallest tree in EntityRecipes.
        Name(GrowingTree, "Seed");
        Name(GrowingTree, "Growing Tree", levels: 1..6);
        Name(Gwen, "Gwen");
        Name(Hay, "Hay Pile");
        Name(HouseBigBlue, "Big Blue House");
        Name(HouseCircleGreen, "Green Circle House");
        Name(HouseSmallHay, "Small Hay House");
        Name(HouseSmallRed, "Small Red House");
        Name(HouseWideGreen, "Green House");
        Name(HouseWooden, "Wooden House");
        Name(Hut, "Hut");
        Name(Lantern, "Lantern");
        Name(Leopard, "Leopard");
        Name(Lion, "Lion");
        Name(Lizard, "Lizard");
        Name(Merlin, "Merlin");
        Name(Mill, "Mill");
        Name(MushroomRed, "Red Mushroom");
        Name(Oven, "Oven");
        Name(PalmTree1, "Palm Tree");
        Name(PalmTree2, "Palm Tree");
        Name(Panda, "Panda");
        Name(GenericEntityType.RewardBubble, "Reward Bubble");
        // Level 0 is the seed that still has to grow and level 1 the one that blooms; both go by
        // the same name.
        Name(RewardSeed, "Reward Seed", levels: 0..1);
        Name(Rhino, "Rhino");
        Name(RockBlue2, "Gray Rock");
        Name(RockBrown1, "Brown Rock");
        Name(RockGreen3, "Green Rock");
        Name(RockPathGreen, "Green Rock Path");
        Name(Stump1, "Stump");
        Name(Sunflower, "Sunflower");
        Name(Toilet, "Toilet");
        Name(Torch, "Torch");
        Name(TrackStraight, "Track");
        Name(TrackTurn, "Track Turn");
        Name(Tree1, "Tree");
        Name(Tree2, "Tree");
        Name(Tree3, "Tree");
        Name(TreeRedFruit1, "Apple Tree");
        Name(TreeYellowFruit1, "Peach Tree");
        Name(Turtle, "Turtle");
        Name(Unicorn, "Unicorn");
        Name(WagonWithHay, "Hay Wagon");
        Name(WellRed, "Red Well");
        Name(Wolf, "Wolf");
        Name(Zebra, "Zebra");

        // Each type priced below was named at level 0 above, so its record keeps the name and
        // gains the price. Without a name the price would still be stored, in a record whose Name
        // is null.
        Price(HouseBigBlue, 150);
        Price(Lion, 175);
        Price(Lizard, 175);
        Price(Panda, 175);
        Price(Turtle, 150);
        Price(Zebra, 125);
        Price(Fox, 100);
        Price(Chicken, 75);
        Price(Cat, 50);
        Price(BlueBird, 25);
        Price(HouseWideGreen, 100);
        Price(HouseSmallRed, 25);
        Price(Mill, 125);
        Price(WellRed, 25);
        Price(TreeRedFruit1, 25);
        Price(TreeYellowFruit1, 25);
        Price(Buffalo, 200);
        Price(Crocodile, 200);
        Price(Elephant, 200);
        Price(Giraffe, 200);
        Price(Leopard, 200);
        Price(Rhino, 200);
        Price(Unicorn, 300);
        Price(Wolf, 200);

        return data;

        // Both ends of a range of levels are included.
        void Name(GenericEntityType type, string name, Range levels = default)
        {
            // The default range is 0..0, which with its end included makes one pass, for level 0;
            // 1..8 makes eight. Only the plain values are read, so an end written as ^1 would
            // count as 1.
            for (var level = levels.Start.Value; level <= levels.End.Value; level++)
                AddRow(data, type, level, name);
        }

        // No level is passed, so the price applies to level 0 alone.
        void Price(GenericEntityType type, int cost) => AddEntityToPremiumStoreStats(data, type, cost);
    }
}

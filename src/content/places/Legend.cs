using static Network.DTOs.Simulation.GenericEntityType;

namespace Numbloom.Content;

/// <summary>What the second character of a cell puts on it, the same in every level.</summary>
internal static class Legend
{
    // csharpier-ignore
    public static IReadOnlyDictionary<char, GenericEntityType> Things { get; } = new Dictionary<char, GenericEntityType>
    {
        ['$'] = Chest,          ['!'] = LevelChest,       ['*'] = FloatingDust,

        // Monsters, from the weakest up; the last three are the big ones.
        ['0'] = Ghost1,         ['1'] = SpikeySlime,      ['2'] = PinkEvilRabbit,   ['3'] = Skeleton,
        ['4'] = Zombie,         ['5'] = GhostDark,        ['6'] = CiclopMohawk,
        ['7'] = CiclopHorned,   ['8'] = Golem,            ['9'] = SkeletonKing,

        // Capitals are tall enough to hide the cell up and to the left of them.
        ['T'] = Tree1,          ['A'] = Tree2,            ['I'] = Tree3,            ['F'] = TreeRedFruit1,
        ['E'] = TreeYellowFruit1, ['P'] = PalmTree1,      ['Q'] = PalmTree2,        ['Y'] = Cactus2,
        ['S'] = Sunflower,      ['L'] = Lantern,          ['J'] = Torch,            ['W'] = WellRed,
        ['R'] = HouseSmallRed,  ['H'] = HouseSmallHay,    ['G'] = HouseWideGreen,   ['B'] = HouseBigBlue,
        ['C'] = HouseWooden,    ['O'] = HouseCircleGreen, ['U'] = Hut,              ['N'] = Barn,
        ['M'] = Mill,           ['V'] = Oven,             ['Z'] = Toilet,

        ['i'] = FlowerPink1,    ['w'] = FlowerPink2,      ['u'] = FlowerPink3,      ['e'] = FlowerPink4,
        ['v'] = Fern4,          ['m'] = MushroomRed,      ['y'] = Cactus1,          ['s'] = Stump1,
        ['o'] = RockBlue2,      ['n'] = RockBrown1,       ['r'] = RockGreen3,       ['p'] = RockPathGreen,
        ['b'] = Barrel,         ['x'] = Box,              ['k'] = Bucket,           ['g'] = Bag,
        ['h'] = Hay,            ['a'] = WagonWithHay,     ['d'] = DogHouse,         ['f'] = FirePlace,

        // These turn to join their neighbours.
        ['|'] = FenceWooden,    ['+'] = TrackStraight,
    };
}

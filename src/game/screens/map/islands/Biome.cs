/*
 * Defines the colour schemes and scenery lists of the map's islands. IslandPlan picks one from All
 * by island number, starting over after the last, and IslandArt paints with its colours. Each
 * scheme is a property that builds a new record, and All calls each of them once and keeps the
 * results.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.UI;

/// <summary>The colours of an island of the level map, and what stands on it.</summary>
/// <param name="Landmarks">One of each is built. Trees and undergrowth take turns to fill the rest.</param>
public sealed record Biome(
    Color Ground,
    Color Cliff,
    Color Road,
    Color Water,
    GenericEntityType[] Landmarks,
    GenericEntityType[] Trees,
    GenericEntityType[] Undergrowth
)
{
    /// <summary>
    /// Must stay above All. Static initializers run from top to bottom, and building All reads this
    /// colour, so further down it would still be unset at that point.
    /// </summary>
    private static readonly Color Pond = Color.Hex(0x6FD6EE);

    /// <summary>
    /// The order here is the order along the map: island 0 is Meadow, island 7 Twilight, and island
    /// 8 is Meadow again. Inserting or moving an entry changes the look of the islands after it.
    /// </summary>
    public static IReadOnlyList<Biome> All { get; } =
    [Meadow, Beach, Woods, Farm, Desert, Blossom, Snow, Twilight];

    /// <summary>
    /// Take biomes from All when comparing them. Each read of this property makes new arrays, and
    /// record equality compares arrays by reference, so two reads are not equal.
    /// </summary>
    private static Biome Meadow =>
        new(
            Theme.Grass,
            Theme.Soil,
            Theme.Sand,
            Pond,
            [HouseSmallRed],
            [Tree1, TreeRedFruit1],
            [FlowerPink1, FlowerPink4, MushroomRed]
        );

    private static Biome Beach =>
        new(
            Color.Hex(0xFBE6A8),
            Color.Hex(0xDDB36A),
            Color.Hex(0xFFFAEB),
            Pond,
            [Hut, Hut],
            [PalmTree1, PalmTree2],
            [Fern4, RockBlue2, Barrel]
        );

    /// <summary>
    /// MushroomRed stands in both lists, so it can turn up as a tree and as undergrowth.
    /// </summary>
    private static Biome Woods =>
        new(
            Color.Hex(0x5FBF6E),
            Theme.Wood,
            Color.Hex(0xE3BE84),
            Pond,
            [HouseCircleGreen],
            [Tree2, MushroomRed, Tree1],
            [Fern4, Stump1, MushroomRed]
        );

    private static Biome Farm =>
        new(
            Color.Hex(0xC9DC5C),
            Theme.Soil,
            Color.Hex(0xFCE9B8),
            Pond,
            [Barn, Mill],
            [TreeYellowFruit1, Sunflower],
            [Hay, Sunflower, FenceWooden]
        );

    /// <summary>
    /// Repeating an entry gives it more turns: Cactus2 holds two of the three tree places. The
    /// water has its own colour here instead of the shared Pond.
    /// </summary>
    private static Biome Desert =>
        new(
            Color.Hex(0xF7BC78),
            Color.Hex(0xCB7149),
            Color.Hex(0xFFE9BF),
            Color.Hex(0x5AD8CE),
            [HouseSmallHay],
            [Cactus2, PalmTree1, Cactus2],
            [Cactus1, RockBrown1]
        );

    private static Biome Blossom =>
        new(
            Color.Hex(0xFFC4DA),
            Color.Hex(0xC9809F),
            Theme.Cream,
            Pond,
            [HouseBigBlue, WellRed],
            [Tree3, FlowerPink1],
            [FlowerPink3, FlowerPink4]
        );

    private static Biome Snow =>
        new(
            Color.Hex(0xF4F9FF),
            Color.Hex(0x93B2DE),
            Color.Hex(0xC6DDF7),
            Color.Hex(0xB5ECFA),
            [HouseWooden],
            [Tree2],
            [RockBlue2, Tree2, Stump1]
        );

    private static Biome Twilight =>
        new(
            Color.Hex(0xB39AF0),
            Color.Hex(0x7357B8),
            Color.Hex(0xFFE9A8),
            Color.Hex(0x9FDCFF),
            [HouseWideGreen, HouseBigBlue],
            [Lantern, Tree3],
            [MushroomRed, RockGreen3, FlowerPink2]
        );
}

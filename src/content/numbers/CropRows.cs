/*
 * Gives each crop three stats: hit points, loot and seconds until it grows back. GameTables passes
 * Default on as DefaultPlantInfo, apart from the list in All.
 */
using Cobblestep.Simulation;
using static Cobblestep.Simulation.SimStatType;

namespace Numbloom.Content;

/// <summary>The crops: the longer one takes to cut and to grow back, the more it pays.</summary>
internal static class CropRows
{
    /// <summary>
    /// Held outside All, so a change to the row of a named crop leaves this one as it is.
    /// </summary>
    public static PlantInfo Default { get; } = Crop(PlantType.Default, cuts: 1, loot: 1, regrowSeconds: 30);

    // csharpier-ignore
    public static PlantInfo[] All { get; } =
    [
        Crop(PlantType.PinkFlowers, cuts: 1, loot: 1, regrowSeconds: 20),
        Crop(PlantType.Carrot,      cuts: 2, loot: 2, regrowSeconds: 30),
        Crop(PlantType.Cabbage,     cuts: 3, loot: 3, regrowSeconds: 45),
        Crop(PlantType.CarrotPatch, cuts: 4, loot: 5, regrowSeconds: 60),
        Crop(PlantType.Watermelon,  cuts: 6, loot: 8, regrowSeconds: 90),
    ];

    /// <summary>
    /// The cuts go into MaxHP unscaled, so a carrot with 2 cuts has 2 hit points. That matches the
    /// name only while one cut takes off one point; unlike a monster's taps, the number doesn't
    /// follow CharacterRows.HeroDamage.
    /// </summary>
    private static PlantInfo Crop(PlantType type, int cuts, int loot, int regrowSeconds) =>
        new(type, [new(MaxHP, cuts), new(Loot, loot), new(RespawnTime, regrowSeconds)]);
}

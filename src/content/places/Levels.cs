using Cobblestep.Simulation.LevelEditor;

namespace Numbloom.Content;

/// <summary>Every level.</summary>
internal static class Levels
{
    public static LevelLayout Tutorial => MerlinsGarden.Layout;

    /// <summary>
    /// Saved games and the <see cref="LevelManager"/> know these by their place here. In the order of play,
    /// their monsters grow tougher.
    /// </summary>
    public static LevelLayout[] Main =>
        [
            SunflowerFarm.Layout, // played first
            CoconutCove.Layout, // second
            BlossomCastle.Layout, // last
            PaperBoatTown.Layout, // fourth
            LanternPeak.Layout, // fifth
            MushroomWoods.Layout, // third
            CactusRailway.Layout, // sixth
        ];

    public static LevelLayout[] Debug => [ProvingGround.Layout];
}

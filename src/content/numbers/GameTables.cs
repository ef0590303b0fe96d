using Cobblestep.Simulation;

namespace Numbloom.Content;

/// <summary>Everything authored that the rules of the world read.</summary>
public static class GameTables
{
    /// <summary>Cheap enough for start-up: a map is read only when its place is first visited.</summary>
    public static SimulationStats Create() =>
        new()
        {
            PlayerInfo = new(CharacterRows.Hero),
            MonsterInfos = MonsterRows.All,
            AnimalInfos = AnimalRows.All,
            DecorationInfos = DecorationRows.Prizes,
            OtherInfos = [.. CharacterRows.All, .. TreasureRows.All, .. DecorationRows.Growing],
            DefaultPlantInfo = CropRows.Default,
            PlantInfos = CropRows.All,
            ShopKeeperGreetings = [.. ShopKeeperLines.Greetings],
            ShopKeeperGoodbyes = [.. ShopKeeperLines.Goodbyes],
            Base = HomeIsland.Expansions,
            TutorialLevel = Levels.Tutorial,
            ManualLevel = Levels.Main,
            DebugLevels = Levels.Debug,
        };
}

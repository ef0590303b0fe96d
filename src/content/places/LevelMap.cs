using Cobblestep.Simulation;
using Cobblestep.Simulation.Land;
using Cobblestep.Simulation.LevelEditor;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Numbloom.Content;

/// <summary>
/// Reads a level from a <see cref="TextMap"/>. Each cell is its ground, then what stands on it (see
/// <see cref="Legend"/>), or the ground again if nothing does.
/// </summary>
internal static class LevelMap
{
    private const string Scenery = "Scenery";

    // The two quarter turns at which a thing shows the camera its face.
    private const float FacingRight = 90;
    private const float FacingDown = 180;

    public static LevelLayout Read(string name, SoundType music, GroundKey ground, string text) =>
        new(
            name,
            new DeferredList<LayoutObject>(() => Blocks(new(text), ground)),
            new DeferredList<LayoutGroup>(() => Groups(new(text)))
        )
        {
            LevelInfo = new(music),
            LootContainer = new(NumberOfCommonLoot: 3, NumberOfUncommonLoot: 2, NumberOfRareLoot: 1),
        };

    private static LayoutObject[] Blocks(TextMap map, GroundKey ground) =>
        [.. map.Land.Select(cell => ground.BlockAt(map, cell))];

    private static LayoutGroup[] Groups(TextMap map) =>
        [
            .. map
                .Land.Where(cell => map.Mark(cell) is not (null or TextMap.Origin))
                .Select(cell => Place(map, cell))
                .GroupBy(thing => thing.Position.Y > 0 ? Scenery : GroupOf(thing.Tag!.GenericEntityType))
                .Select(group => new LayoutGroup(group.Key, [.. group])),
        ];

    // Sparkles hide only in the decorations: low things, which neither cover them nor lie underfoot.
    private static string GroupOf(GenericEntityType type) =>
        type switch
        {
            Chest or LevelChest => "Chests",
            MushroomRed
            or Stump1
            or RockBlue2
            or RockBrown1
            or RockGreen3
            or FlowerPink4
            or Cactus1
            or Barrel
            or Box
            or Bucket
            or Bag
            or Hay => LevelLayout.DecorationsGroup,
            _ when Array.Exists(MonsterRows.All, row => row.EntityType == type) => "Monsters",
            _ => Scenery,
        };

    private static LayoutObject Place(TextMap map, GridCell cell)
    {
        var mark = map.Mark(cell)!.Value;
        var (left, right, up, down) = (Joins(-1, 0), Joins(1, 0), Joins(0, 1), Joins(0, -1));
        var (across, along) = (left || right, up || down);
        (GenericEntityType Type, float Yaw) thing = Legend.Things[mark] switch
        {
            FenceWooden => (FenceWooden, across ? FacingDown : FacingRight),
            TrackStraight when across && along => (TrackTurn, down ? (right ? 0 : 90) : (left ? 180 : 270)),
            TrackStraight => (TrackStraight, across ? FacingRight : 0),
            var type => (type, FacingOpenSide(map, cell)),
        };
        return LayoutObject.Entity(thing.Type, map.Top(cell), thing.Yaw);

        bool Joins(int x, int z) => map.Mark(cell + new GridCell(x, 0, z)) == mark;
    }

    /// <summary>Towards a road if one passes in front; otherwise either way, for variety.</summary>
    private static float FacingOpenSide(TextMap map, GridCell cell)
    {
        for (var distance = 1; distance <= 2; distance++)
        {
            if (IsRoad(0, -distance))
                return FacingDown;
            if (IsRoad(distance, 0))
                return FacingRight;
        }
        return (cell.X + cell.Z) % 2 == 0 ? FacingDown : FacingRight;

        bool IsRoad(int x, int z) => map.Ground(cell + new GridCell(x, 0, z)) == '=';
    }
}

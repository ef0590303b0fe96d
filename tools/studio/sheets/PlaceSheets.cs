/*
 * Draws levels and the growing home island in the same way: the blocks and the things on them are
 * collected, Photograph builds a land from them, and a Stage surveys it from afar. Level and the
 * island sheets give lazy cells, so a land is built only when its sheet is saved.
 */
using Cobblestep.Simulation;
using Cobblestep.Simulation.Land;
using Cobblestep.Simulation.LevelEditor;
using Cobblestep.UI;
using Network.DTOs.Simulation;

namespace Numbloom.Studio;

/// <summary>Every level from above, and the home island as it grows.</summary>
internal static class PlaceSheets
{
    /// <summary>
    /// Pixels along a side, used both for the photograph and for its cell, so the two sizes match.
    /// </summary>
    private const int Large = 1600;
    private const int Small = 400;

    private static readonly SimulationStats Tables = GameTables.Create();
    private static readonly LayoutObject Hero = LayoutObject.Entity(
        GenericEntityType.Player,
        default,
        yaw: 90
    );

    /// <summary>
    /// Island adds all earlier expansions to the one it is given, so the last one alone shows the
    /// whole island.
    /// </summary>
    public static IEnumerable<Sheet> All =>
        [
            .. Tables.ManualLevel.Concat(Tables.DebugLevels).Prepend(Tables.TutorialLevel).Select(Level),
            OnSea("island-whole", Tables.Base.TakeLast(1).Select(land => Island(land, Large)), 1, Large),
            OnSea("island-growing", Tables.Base.Select(land => Island(land, Small)), 5, Small),
        ];

    private static Sheet OnSea(string name, IEnumerable<Cell> cells, int columns, int size) =>
        new(name, cells, columns, size) { Background = Theme.Sea };

    private static Sheet Level(LevelLayout level)
    {
        // The name becomes part of a file name: "Merlin's Farm" turns into level-merlins-farm.
        var name = level.Name.ToLowerInvariant().Replace(' ', '-').Replace("'", "");
        return OnSea($"level-{name}", Cells(), 1, Large);

        IEnumerable<Cell> Cells()
        {
            LayoutObject[] things = [Hero, .. level.EntityGroups.SelectMany(group => group.Objects)];
            // Sorting the finished texts puts the groups in the caption in order of name.
            var counts = level.EntityGroups.Select(group => $"{group.Name}: {group.Objects.Count}").Order();
            yield return new(
                $"{level.Name}. Cells: {level.Blocks.Count}, {string.Join(", ", counts)}",
                Photograph(level.Blocks, things, Large)
            );
        }
    }

    private static Cell Island(LandGroup newest, int pixels)
    {
        // This counts on Tables.Base being in order of expansion id, from 0 and without gaps: id 2
        // takes the first three groups.
        var id = newest.Info.ExpansionId;
        LayoutObject[] blocks = [.. Tables.Base.Take(id + 1).SelectMany(land => land.Blocks)];
        return new($"Up to expansion {id}: {blocks.Length} cells", Photograph(blocks, [Hero], pixels));
    }

    private static Sprite Photograph(IReadOnlyList<LayoutObject> blocks, LayoutObject[] things, int pixels)
    {
        var map = new BlockMap();
        // Each block must carry its BlockInfo, or Value throws. All go in under expansion 0,
        // whichever they came from.
        foreach (var block in blocks)
            map.AddBlock(block.Cell, block.BlockInfo!.Value, expansionId: 0);
        var land = WorldStage.Land();
        land.Show(map, _ => true, Visuals.Create());
        foreach (var thing in things)
        {
            // As children of the land's owner, the things go on the stage together with the land.
            var model = land.Owner.AddChild(Models.Of(thing.Tag!.GenericEntityType).Create());
            (model.LocalPosition, model.LocalRotation) = (thing.Position, Spatial.Yaw(thing.Yaw));
        }

        using var stage = new Stage(land);
        Stage.Run(.1f);
        // Only the blocks decide the framing; the things standing on them are not measured.
        return stage.Survey(blocks.Select(block => block.Position), pixels);
    }
}

/*
 * Turns one cell of a text map into a layout block. BlockAt looks up the cell's character, takes
 * the height from the map, and works out whether things may be placed there and which way the
 * block faces. Only bridges are turned, and for them SpansLeftToRight looks along the row for land
 * at both ends. HomeIsland and LevelMap both make their ground this way, each with its own key.
 */
using Cobblestep.Simulation.Land;
using Cobblestep.Simulation.LevelEditor;

namespace Numbloom.Content;

/// <summary>Which block each ground character of one map stands for.</summary>
internal sealed class GroundKey : Dictionary<char, BlockType>
{
    /// <summary>
    /// The cell's character must be in this key, or the lookup throws KeyNotFoundException.
    /// </summary>
    public LayoutObject BlockAt(TextMap map, GridCell cell)
    {
        var type = this[map.Ground(cell)];
        var top = map.Top(cell);
        // Ice and bridges count as dry. Being dry is not enough for placing things, though: the
        // top must also be at height 0, so raised ground refuses them too.
        var isDry = type is not (BlockType.Water or BlockType.WaterGreen or BlockType.Lava);
        // A bridge lies left to right at yaw 0, and gets a quarter turn unless land is found at
        // both ends of its row. Other blocks stay at 0.
        var yaw = type == BlockType.Bridge && !SpansLeftToRight(map, cell) ? 90 : 0;
        return LayoutObject.Block(type, top, canPlace: isDry && top.Y == 0, yaw);
    }

    /// <summary>
    /// True only if the run of planks through this cell meets something other than sea on the left
    /// and on the right. With land on one side only, the bridge is taken to run up and down.
    /// </summary>
    private static bool SpansLeftToRight(TextMap map, GridCell plank)
    {
        return EndsOnLand(new(-1, 0, 0)) && EndsOnLand(new(1, 0, 0));

        bool EndsOnLand(GridCell step)
        {
            var cell = plank;
            // Compares characters rather than block types, so a bridge must be drawn with one
            // character throughout. The walk stops only where the character changes, which means
            // that the map has to answer with a different one beyond its edge.
            while (map.Ground(cell) == map.Ground(plank))
                cell += step;
            return map.Ground(cell) != TextMap.Sea;
        }
    }
}

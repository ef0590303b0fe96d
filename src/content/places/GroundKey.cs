using Cobblestep.Simulation.Land;
using Cobblestep.Simulation.LevelEditor;

namespace Numbloom.Content;

/// <summary>Which block each ground character of one map stands for.</summary>
internal sealed class GroundKey : Dictionary<char, BlockType>
{
    public LayoutObject BlockAt(TextMap map, GridCell cell)
    {
        var type = this[map.Ground(cell)];
        var isDry = type is not (BlockType.Water or BlockType.WaterGreen or BlockType.Lava);
        return LayoutObject.Block(type, cell.ToVector(), canPlace: isDry);
    }
}

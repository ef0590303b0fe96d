using Cobblestep.Simulation.Land;
using Cobblestep.Simulation.LevelEditor;

namespace Numbloom.Content;

/// <summary>The child's island.</summary>
internal static class HomeIsland
{
    public static IReadOnlyList<LandGroup> Expansions { get; } = [.. Enumerable.Range(0, 23).Select(Strip)];

    private static LandGroup Strip(int id) =>
        new(
            new(id, new(2 + 2 * id, 0, 0), id == 0 ? [] : [id - 1]),
            [
                .. from x in id == 0 ? Enumerable.Range(-3, 6) : Enumerable.Range(1 + 2 * id, 2)
                from z in Enumerable.Range(-3, 7)
                select LayoutObject.Block(BlockType.Grass, new(x, 0, z)),
            ]
        );
}

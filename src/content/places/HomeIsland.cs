using Cobblestep.Simulation.Land;

namespace Numbloom.Content;

/// <summary>The child's island: the starting land, and the plots that quests and gold add to it.</summary>
internal static partial class HomeIsland
{
    private const char Sign = '?';

    public static IReadOnlyList<LandGroup> Expansions { get; } = new DeferredList<LandGroup>(Read);

    private static LandGroup[] Read()
    {
        var (plots, ground) = (new TextMap(PlotMap), new TextMap(GroundMap));
        var cellsOf = plots.Land.ToLookup(plots.Ground);
        return [.. Plots.Select(Expansion)];

        LandGroup Expansion(Plot plot, int id)
        {
            var cells = cellsOf[plot.Letter];
            var sign = cells.FirstOrDefault(cell => plots.Mark(cell) == Sign);
            return new(
                new(id, sign.ToVector(), [.. plot.After.Select(IdOf)]),
                [.. cells.Select(cell => Grounds.BlockAt(ground, cell))]
            );
        }
    }

    private static int IdOf(char letter) => Array.FindIndex(Plots, plot => plot.Letter == letter);

    /// <param name="After">The letters of the plots that must be there before this one's sign shows.</param>
    private sealed record Plot(char Letter, string After);
}

using Tamberlyn.Common.Collections;

namespace Cobblestep.Simulation.Land;

// The search for the nearest cell that meets a goal.
public sealed partial class BlockMap
{
    // This order settles ties between equally distant cells.
    private static readonly GridCell[] Neighbours =
    [
        new(-1, 0, 0),
        new(0, 0, 1),
        new(1, 0, 0),
        new(0, 0, -1),
        new(-1, 0, -1),
        new(-1, 0, 1),
        new(1, 0, 1),
        new(1, 0, -1),
    ];

    private readonly ArrayDequeueCustom<GridCell> tmpTilesToSearch = new(256);
    private readonly HashSet<GridCell> tmpSearched = [];

    /// <summary>
    /// Searches the start's layer ring by ring, within the bounds. The goal must not start another search
    /// of this map, as the two would share their scratch storage.
    /// </summary>
    public GridCell? RunBreadthFirstSearch(GridCell startingPoint, Func<GridCell, bool> endGoalFunction)
    {
        tmpSearched.Clear();
        tmpTilesToSearch.Clear();
        Enqueue(Bounds.Clamp(startingPoint));
        while (tmpTilesToSearch.Count > 0)
        {
            var cell = tmpTilesToSearch.RemoveFirst();
            if (endGoalFunction(cell))
                return cell;
            foreach (var step in Neighbours)
                Enqueue(cell + step);
        }
        return null;
    }

    private void Enqueue(GridCell cell)
    {
        if (IsOnGrid(cell) && tmpSearched.Add(cell))
            tmpTilesToSearch.AddLast(cell);
    }
}

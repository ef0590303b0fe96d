/*
 * Searches land breadth first over the four level neighbours of a cell; LevelBot uses the routes
 * to pick its goal and its steps.
 */
using Cobblestep.Simulation.Land;

namespace Numbloom.Testing;

/// <summary>Questions about how cells of land hang together.</summary>
public static class LandShapes
{
    public static GridCell[] Neighbours(GridCell cell) =>
        [
            cell with
            {
                X = cell.X + 1,
            },
            cell with
            {
                Z = cell.Z + 1,
            },
            cell with
            {
                X = cell.X - 1,
            },
            cell with
            {
                Z = cell.Z - 1,
            },
        ];

    /// <summary>The shortest walk from the start to every cell that has one.</summary>
    public static Dictionary<GridCell, GridCell[]> RoutesFrom(GridCell start, Func<GridCell, bool> isLand)
    {
        // The start gets an empty route without being tested for land. The keys also mark visited
        // cells, so the first route found, a shortest one, stays.
        Dictionary<GridCell, GridCell[]> routes = new() { [start] = [] };
        for (Queue<GridCell> open = new([start]); open.TryDequeue(out var cell); )
            foreach (var next in Neighbours(cell))
                if (isLand(next) && !routes.ContainsKey(next))
                {
                    // A route leaves out the start and ends with its own cell, so its length is
                    // the number of steps. Cells out of reach get no entry.
                    routes[next] = [.. routes[cell], next];
                    open.Enqueue(next);
                }
        return routes;
    }
}

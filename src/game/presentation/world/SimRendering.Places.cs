/*
 * Converts points to grid cells and sends the hero walking. Cell lookups clamp to the map before
 * rounding, and the search for a placeable cell starts from that result. MovePlayerTowards
 * replaces the hero's actions with one walk, whose end EndOfWalk finds by sampling the straight
 * line.
 */
namespace Cobblestep.Rendering;

// Finding places on the land, and walking to them.
public sealed partial class SimRendering
{
    public static Vector3 WorldToGridPos(Vector3 world) => world / GridToWorldScale;

    public GridCell WorldToRoundedGridPos(Vector3 world)
    {
        var bounds = Sim.BlockMap.GetBounds();
        return GridCell.Nearest(
            Vector3.Clamp(WorldToGridPos(world), bounds.Min.ToVector(), bounds.Max.ToVector())
        );
    }

    /// <summary>The nearest cell on which something may be placed; the origin when there is none.</summary>
    public GridCell WorldToRoundedExploredGridPos(Vector3 world) =>
        Sim.BlockMap.RunBreadthFirstSearch(WorldToRoundedGridPos(world), Sim.BlockMap.CanPlace) ?? default;

    public bool IsOnWalkableLand(Vector3 pos) => Sim.BlockMap.CanWalkOver(GridCell.Nearest(pos));

    public Vector3? GetCameraWorldCenter() =>
        Ground.Under(MainCamera.ViewportPointToRay(new Vector2(0.5f)), Tag);

    public Vector3? GetCenteredOpenLocation() =>
        GetCameraWorldCenter() is { } center ? Sim.FindOpenEntitySpot(GridCell.Nearest(center)) : null;

    /// <summary>Walks the hero straight toward a ground point, as far as the land goes.</summary>
    public void MovePlayerTowards(Vector3 targetPos)
    {
        // The old walk and its marker go first, so a tap that leads nowhere still stops the hero.
        worldUI?.ClearTapToMove();
        Player.SimActions.ClearActions();
        if (EndOfWalk(Player.Pos, targetPos) is not { } end)
            return;
        var walk = new MoveTowardAction(Player, end);
        Player.SimActions.AddSimAction(walk);
        worldUI?.AddTapToMove(walk);
    }

    private Vector3? EndOfWalk(Vector3 start, Vector3 target)
    {
        var direction = (target - start).Normalized();
        var steps = (int)Vector3.Distance(start, target);
        var neverOnLand = true;
        // Samples lie one unit apart. Points before the first land are skipped, so a hero standing
        // off the land can get back; after that, the first gap ends the walk one step earlier.
        // With land up to step 3, step 4 fails and step 3 is returned.
        for (var i = 0; i <= steps; i++)
        {
            if (IsOnWalkableLand(start + direction * i))
                neverOnLand = false;
            else if (!neverOnLand)
                return start + direction * (i - 1);
        }

        if (IsOnWalkableLand(target))
            return target;
        if (neverOnLand)
            ClientLog.Warn(Tag, "None of this path is on walkable area");
        // Here the target itself is off the land. At a distance of 5.4 the walk ends at step 5,
        // the last sample; below 2 there is no walk.
        return neverOnLand || steps < 2 ? null : start + direction * steps;
    }
}

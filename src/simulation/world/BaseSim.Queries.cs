namespace Cobblestep.Simulation;

// Finding entities, tap targets and free cells.
public sealed partial class BaseSim
{
    // Every chest asks whether the hero is under attack, and the answer takes a walk over all entities.
    // A search works it out once and keeps it here, so that it stays linear.
    private bool? attackedDuringSearch;

    public GenericEntity? GetEntity(GenericEntityType entityType) =>
        allGenericEntities.Find(entity => entity.GenericEntityType == entityType);

    public int CountEntitiesOfType(GenericEntityType entityType) =>
        allGenericEntities.Count(entity => entity.GenericEntityType == entityType);

    /// <summary>The target of an automatic tap: the nearest, with what lies ahead counting as nearer.</summary>
    public GenericEntity? GetNextInteraction(out ITapInteractable? tappable)
    {
        attackedDuringSearch = IsPlayerBeingAttacked();
        var levelChestIsLocked = levelInfo?.IsMissingKeyFragments() ?? false;
        var look = player.LookDir with { Y = 0 };

        GenericEntity? best = null;
        var bestScore = float.PositiveInfinity;
        tappable = null;
        foreach (var entity in allGenericEntities)
        {
            if (
                entity.HP <= 0
                || entity.GenericEntityType == GenericEntityType.Coin
                || (entity.GenericEntityType == GenericEntityType.LevelChest && levelChestIsLocked)
            )
                continue;

            var offset = (entity.Pos - player.Pos) with { Y = 0 };
            var ahead = (Vector3.Dot(offset.Normalized(), look) + 1) / 2;
            var score = offset.Length() * float.Lerp(1, 0.5f, ahead);
            if (
                score < bestScore
                && entity.TryGetComponent(out ITapInteractable? candidate)
                && entity.IsEnabled
                && candidate.CanInteract()
            )
                (best, bestScore, tappable) = (entity, score, candidate);
        }

        attackedDuringSearch = null;
        return best;
    }

    /// <summary>The nearest cell that a new object may stand on. A pet's cell is taken only as a last resort.</summary>
    public Vector3? FindOpenEntitySpot(GridCell? startLocationNullable = null)
    {
        HashSet<GridCell> taken = [player.GridPos];
        HashSet<GridCell> petCells = [];

        // Entities still waiting to be added count too, or two prizes of one tick would share a cell.
        foreach (var entity in members)
        {
            if (SimHost.Current.Stats.BlocksPlacement(entity.GenericEntityType))
                taken.Add(entity.GridPos);
            if (entity.IsAnimal)
                petCells.Add(entity.GridPos);
        }

        var start = startLocationNullable ?? default;
        var found =
            blockMap.RunBreadthFirstSearch(start, cell => IsOpen(cell) && !petCells.Contains(cell))
            ?? blockMap.RunBreadthFirstSearch(start, IsOpen);
        return found?.ToVector();

        bool IsOpen(GridCell cell) => !taken.Contains(cell) && blockMap.CanPlace(cell);
    }

    /// <summary>A random cell at ground level, or the origin when there is none.</summary>
    public Vector3 GiveRandomPosition()
    {
        var cells = blockMap.SurfaceCells;
        return cells.Count == 0 ? Vector3.Zero : cells[Chance.Range(0, cells.Count)].ToVector();
    }
}

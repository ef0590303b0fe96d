namespace Cobblestep.Simulation;

// Laying ground, and growing the home island.
public sealed partial class BaseSim
{
    /// <summary>Adds an expansion of the home layout, free of charge. False when nothing changed.</summary>
    public bool UnlockExpansion(int expansionId)
    {
        if (expansionsUnlocked.Contains(expansionId))
            return false;

        // The id may come from a saved command, so it cannot be trusted to be in the layout.
        if (SimHost.Current.Stats.Base.ElementAtOrDefault(expansionId) is not { } land)
        {
            ClientLog.Error(Tag, $"The home layout has no expansion {expansionId}");
            return false;
        }

        expansionsUnlocked.Add(expansionId);
        foreach (var block in land.Blocks)
            if (block.BlockInfo is { } info)
                AddBlock(block.Cell, info, expansionId);
        if (expansionId == SimulationStats.CheckInLadyUnlockExpansion)
            AddCheckInLady(new(CreateReason.LandUnlocked));
        Renderer.UnlockExpansion(expansionId);
        return true;
    }

    public bool IsExpansionUnlocked(int expansionId) =>
        expansionId <= 0 || expansionsUnlocked.Contains(expansionId);

    public bool IsUnlocked(GridCell pos) =>
        blockMap.GetExpansionId(pos) is >= 0 and var id && IsExpansionUnlocked(id);

    public void AddBlocks(GridCell startPos, Vector3 size, BlockInfo blockInfo, int expansionId)
    {
        for (var x = 0; x < size.X; x++)
        for (var y = 0; y < size.Y; y++)
        for (var z = 0; z < size.Z; z++)
            AddBlock(startPos + new GridCell(x, y, z), blockInfo, expansionId);
    }

    public void AddBlock(GridCell blockPos, BlockInfo blockInfo, int expansionId)
    {
        blockMap.AddBlock(blockPos, blockInfo, expansionId);
        if (!expansions.Contains(expansionId))
            expansions.Add(expansionId);
    }
}

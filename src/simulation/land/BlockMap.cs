namespace Cobblestep.Simulation.Land;

/// <summary>The land a world stands on: which cell holds which block. Blocks are never taken away.</summary>
[SavedClass]
public sealed partial class BlockMap : ICustomSerialization, ISerializationHooks
{
    // A search may visit every cell of the bounds, so a saved game must not stretch them without limit.
    private const long LargestArea = 1 << 20;

    private readonly Dictionary<GridCell, BlockInfo> blocks = [];
    private readonly Dictionary<GridCell, int> expansionIdMap = [];
    private readonly Dictionary<int, List<GridCell>> expansions = [];
    private readonly Dictionary<GridCell, Plant> plants = [];
    private readonly List<GridCell> positions = [];
    private readonly List<GridCell> surfaceCells = [];

    [Saved]
    private readonly List<BlockSerializedData> blocksSerialized = [];

    public IReadOnlyDictionary<GridCell, BlockInfo> Blocks => blocks;

    /// <summary>The cells, in the order they were first added.</summary>
    public IReadOnlyList<GridCell> BlockPositions => positions;

    /// <summary>The cells at height 0, where everybody walks.</summary>
    public IReadOnlyList<GridCell> SurfaceCells => surfaceCells;

    /// <summary>The box around all blocks. It grows from the origin, and so always reaches it.</summary>
    public GridBox Bounds { get; set; }

    public void AddBlock(GridCell blockPos, BlockInfo blockInfo, int expansionId)
    {
        if (!blocks.ContainsKey(blockPos))
        {
            positions.Add(blockPos);
            if (blockPos.Y == 0)
                surfaceCells.Add(blockPos);
        }
        blocks[blockPos] = blockInfo;
        expansionIdMap[blockPos] = expansionId;
        if (!expansions.TryGetValue(expansionId, out var cells))
            expansions[expansionId] = cells = [];
        cells.Add(blockPos);
        Bounds = Bounds.Including(blockPos);
    }

    public BlockInfo GetBlock(GridCell blockPos) =>
        blocks.TryGetValue(blockPos, out var block) ? block : BlockInfo.Empty;

    public bool IsGround(GridCell blockPos) => GetBlock(blockPos).IsGround;

    public bool CanWalkOver(GridCell blockPos) =>
        IsGround(blockPos) || IsGround(blockPos - new GridCell(0, 1, 0));

    public bool CanPlace(GridCell pos) => GetBlock(pos).CanPlace;

    /// <summary>The expansion a cell came with, or -1 when it holds no block.</summary>
    public int GetExpansionId(GridCell blockPos) => expansionIdMap.GetValueOrDefault(blockPos, -1);

    public IReadOnlyList<GridCell> GetExpansionCells(int expansionId) =>
        expansions.GetValueOrDefault(expansionId) ?? [];

    public IReadOnlyList<GridCell> GetBlockPositions() => BlockPositions;

    public void AddPlant(Plant plant) => plants[plant.GridPos] = plant;

    public void RemovePlant(Plant plant) => plants.Remove(plant.GridPos);

    public Plant? GetPlant(GridCell blockPos) => plants.GetValueOrDefault(blockPos);

    /// <summary>Always null: nothing keeps anybody from walking through a cell.</summary>
    public GenericEntity? GetBlockingEntity(GridCell blockPos) => null;

    public GridBox GetBounds() => Bounds;

    /// <summary>The tight box around the blocks, of which there must be at least one.</summary>
    public GridBox ComputeBounds() =>
        BlockPositions.Aggregate(
            new GridBox(BlockPositions[0], GridCell.One),
            (box, cell) => box.Including(cell)
        );

    public bool IsOnGrid(GridCell point) => Bounds.Contains(point);

    void ISerializationHooks.OnBeforeSerialize()
    {
        blocksSerialized.Clear();
        foreach (var cell in positions)
            blocksSerialized.Add(new(cell, blocks[cell], expansionIdMap[cell]));
    }

    public void OnAfterFullDeserialize()
    {
        foreach (var (cell, block, expansionId) in blocksSerialized)
        {
            DamagedSaveException.ThrowUnless(GridCell.IsInReach(cell.ToVector()));
            AddBlock(cell, block, expansionId);
        }
        blocksSerialized.Clear();
        DamagedSaveException.ThrowUnless((long)Bounds.Size.X * Bounds.Size.Z <= LargestArea);
    }
}

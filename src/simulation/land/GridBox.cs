namespace Cobblestep.Simulation.Land;

/// <summary>A box of cells, from <see cref="Min"/> up to but not including <see cref="Max"/>.</summary>
public readonly record struct GridBox(GridCell Min, GridCell Size)
{
    public GridCell Max => Min + Size;

    public bool Contains(GridCell cell) => Size is { X: > 0, Y: > 0, Z: > 0 } && Clamp(cell) == cell;

    public GridCell Clamp(GridCell cell) => GridCell.Max(Min, GridCell.Min(Max - GridCell.One, cell));

    public GridBox Including(GridCell cell)
    {
        var near = GridCell.Min(Min, cell);
        return new GridBox(near, GridCell.Max(Max, cell + GridCell.One) - near);
    }
}

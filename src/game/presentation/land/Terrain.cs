namespace Cobblestep.Rendering;

/// <summary>The land as it is seen from above: the topmost block of every column.</summary>
internal sealed class Terrain
{
    /// <summary>How far the sea lies below the lowest ground.</summary>
    private const float Freeboard = 0.55f;

    /// <summary>To a cell's neighbours, each a quarter turn on from the one before.</summary>
    public static readonly (int X, int Z)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly Dictionary<(int X, int Z), Tile> columns = [];

    public Terrain(IEnumerable<Tile> tiles)
    {
        foreach (var tile in tiles.OrderBy(tile => tile.Cell.Y))
            columns[(tile.Cell.X, tile.Cell.Z)] = tile;
        SeaLevel = Tiles.Select(tile => tile.Cell.Y).DefaultIfEmpty().Min() - Freeboard;
    }

    public IEnumerable<Tile> Tiles => columns.Values;
    public float SeaLevel { get; }

    /// <summary>The height of the solid land in a column; null where there is sea, also under a deck.</summary>
    public int? HeightAt(int x, int z) =>
        columns.GetValueOrDefault((x, z)) is { Look.IsDeck: false } tile ? tile.Cell.Y : null;

    /// <summary>A number from 0 to 1 that looks random, but is always the same for a place and a purpose.</summary>
    public static float Scatter(int x, int z, int purpose)
    {
        var hash = (uint)(x * 374761393 + z * 668265263 + purpose * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65536f;
    }
}

internal sealed record Tile(GridCell Cell, BlockLook Look, BlockRotation Rotation);

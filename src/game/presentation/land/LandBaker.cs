namespace Cobblestep.Rendering;

/// <summary>
/// Turns terrain into a few meshes. An inner cell is a single quad; only at an edge is there a rounded lip
/// and a bank.
/// </summary>
internal sealed class LandBaker(Terrain terrain)
{
    /// <summary>Chunks are 2 to the power of this many cells wide, so that most of a long level is culled.</summary>
    private const int ChunkBits = 4;
    private const float CornerRadius = 0.26f;
    private const int CornerSteps = 3;

    private readonly List<RimPoint> rim = [];

    public IEnumerable<Mesh> Bake() =>
        terrain
            .Tiles.GroupBy(tile => (tile.Cell.X >> ChunkBits, tile.Cell.Z >> ChunkBits))
            .Select(chunk =>
                MeshBuilder.Make(mesh =>
                {
                    foreach (var tile in chunk)
                        AddTile(mesh, tile);
                })
            );

    private void AddTile(MeshBuilder mesh, Tile tile)
    {
        var (cell, look) = (tile.Cell, tile.Look);
        if (!look.IsDeck)
            AddBlock(mesh, cell, (cell.X + cell.Z) % 2 == 0 ? look.Top : look.Checker, look.Side);
        if (look.Pattern is { } pattern)
            using (mesh.At(cell.ToVector(), (0, 90 * (int)tile.Rotation, 0)))
                mesh.Add(pattern);
        if (look.Sprinkles.Count > 0 && Scatter(0) < look.SprinkleShare)
        {
            var place = cell.ToVector() + new Vector3(Scatter(1) - 0.5f, 0, Scatter(2) - 0.5f) * 0.55f;
            using (mesh.At(place, (0, 360 * Scatter(3), 0)))
                mesh.Add(look.Sprinkles[(int)(Scatter(4) * look.Sprinkles.Count)]);
        }

        float Scatter(int purpose) => Terrain.Scatter(cell.X, cell.Z, purpose);
    }

    private void AddBlock(MeshBuilder mesh, GridCell cell, Color top, Color side)
    {
        TraceRim(cell);
        var first = mesh.VertexCount;
        foreach (var point in rim)
            mesh.AddVertex(point.Position, Vector3.UnitY, top);
        for (var i = 2; i < rim.Count; i++)
            mesh.AddTriangle(first, first + i - 1, first + i);

        var depth = cell.Y - terrain.SeaLevel;
        for (var i = 0; i < rim.Count; i++)
        {
            var (a, b) = (rim[i], rim[(i + 1) % rim.Count]);
            if (!a.OpenAhead)
                continue;
            // The lip bulges outward, so that the tops of neighbours always meet.
            AddBand(mesh, a, b, new(0, 0, 90, top), new(0.05f, 0.025f, 50, top));
            AddBand(mesh, a, b, new(0.05f, 0.025f, 50, top), new(0.075f, 0.1f, 10, top));
            AddBand(mesh, a, b, new(0.075f, 0.1f, 10, top), new(0.05f, 0.19f, -15, top.Darker(0.06f)));
            AddBand(mesh, a, b, new(0.01f, 0.15f, 0, side.Darker(0.22f)), new(0.01f, 0.32f, 0, side));
            AddBand(mesh, a, b, new(0.01f, 0.32f, 0, side), new(0.04f, depth, 5, side));
        }
    }

    /// <summary>Lists the outline of a cell's top, with an arc at each corner that juts into the sea.</summary>
    private void TraceRim(GridCell cell)
    {
        rim.Clear();
        for (var side = 0; side < 4; side++)
        {
            var (behind, ahead) = (Terrain.Sides[side], Terrain.Sides[(side + 1) % 4]);
            var (u, v) = (new Vector3(behind.X, 0, behind.Z), new Vector3(ahead.X, 0, ahead.Z));
            var (heightBehind, heightAhead) = (Neighbour(behind), Neighbour(ahead));
            var (openBehind, openAhead) = (!(heightBehind >= cell.Y), !(heightAhead >= cell.Y));
            var corner = cell.ToVector() + (u + v) / 2;
            if (heightBehind is not null || heightAhead is not null)
            {
                rim.Add(new(corner, (openBehind ? u : default) + (openAhead ? v : default), openAhead));
                continue;
            }
            for (var step = 0; step <= CornerSteps; step++)
            {
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / CornerSteps);
                var outward = u * cos + v * sin;
                rim.Add(new(corner + (outward - u - v) * CornerRadius, outward, OpenAhead: true));
            }
        }

        int? Neighbour((int X, int Z) side) => terrain.HeightAt(cell.X + side.X, cell.Z + side.Z);
    }

    private static void AddBand(MeshBuilder mesh, RimPoint a, RimPoint b, Ring upper, Ring lower)
    {
        mesh.AddQuad(Add(a, upper), Add(b, upper), Add(b, lower), Add(a, lower));

        int Add(RimPoint point, Ring ring)
        {
            var (sin, cos) = MathF.SinCos(ring.Tilt * Spatial.DegreesToRadians);
            return mesh.AddVertex(
                point.Position + point.Outward * ring.Bulge - Vector3.UnitY * ring.Drop,
                point.Outward * cos + Vector3.UnitY * sin,
                ring.Color
            );
        }
    }

    /// <param name="OpenAhead">Whether the land falls away between this point and the next.</param>
    private readonly record struct RimPoint(Vector3 Position, Vector3 Outward, bool OpenAhead);

    /// <summary>One level of the bank's profile; its surface faces <paramref name="Tilt"/> degrees upward.</summary>
    private readonly record struct Ring(float Bulge, float Drop, float Tilt, Color Color);
}

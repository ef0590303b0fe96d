namespace Cobblestep.Rendering;

/// <summary>The closed lines where land meets sea, from which bands of shallows and foam are made.</summary>
internal sealed class Shoreline
{
    private const int PointsPerSide = 3;
    private const int PointsPerMesh = 120;

    private readonly List<Vector2[]> loops = [];

    public Shoreline(Terrain terrain)
    {
        var visited = new HashSet<Edge>();
        foreach (var tile in terrain.Tiles)
            for (var side = 0; side < 4; side++)
                if (
                    new Edge(tile.Cell.X, tile.Cell.Z, side) is var edge
                    && edge.IsShore(terrain)
                    && !visited.Contains(edge)
                )
                    loops.Add(Trace(edge, terrain, visited));
    }

    /// <summary>Flat white meshes at y = 0 that reach from the shore out to a wavy line.</summary>
    /// <param name="rounding">How many times that line is smoothed.</param>
    /// <param name="ripple">How far it wanders.</param>
    /// <param name="wavelength">Roughly the distance from one bulge of it to the next.</param>
    public IEnumerable<Mesh> Band(float width, int rounding, float ripple, float wavelength)
    {
        foreach (var shore in loops)
        {
            var line = shore;
            for (var pass = 0; pass < rounding; pass++)
                line = Map(line, (before, point, after) => (before + point + after) / 3);
            line = Map(
                line,
                (before, point, after) =>
                    point + Seaward(after - before) * (width + ripple * Swell(point * MathF.Tau / wavelength))
            );
            line = Map(line, (before, point, after) => (before + 2 * point + after) / 4);

            // Starting under the land leaves no gap at a rounded corner, or when the band is moved a little.
            var inland = Map(shore, (before, point, after) => point - Seaward(after - before) * 0.3f);
            foreach (var stretch in Enumerable.Range(0, shore.Length).Chunk(PointsPerMesh))
                yield return Strip(inland, line, stretch);
        }
    }

    private static Mesh Strip(Vector2[] inner, Vector2[] outer, int[] stretch) =>
        MeshBuilder.Make(mesh =>
        {
            foreach (var i in stretch)
            {
                var next = (i + 1) % inner.Length;
                mesh.AddQuad(Add(inner[i]), Add(outer[i]), Add(outer[next]), Add(inner[next]));
            }

            int Add(Vector2 point) => mesh.AddVertex(new(point.X, 0, point.Y), Vector3.UnitY, Color.White);
        });

    private static Vector2[] Trace(Edge edge, Terrain terrain, HashSet<Edge> visited)
    {
        var points = new List<Vector2>();
        for (; visited.Add(edge); edge = edge.Next(terrain))
        for (var i = 0; i < PointsPerSide; i++)
            points.Add(edge.At((float)i / PointsPerSide));
        return [.. points];
    }

    private static Vector2[] Map(Vector2[] loop, Func<Vector2, Vector2, Vector2, Vector2> fromNeighbours) =>
        [
            .. loop.Select(
                (point, i) =>
                    fromNeighbours(
                        loop[(i + loop.Length - 1) % loop.Length],
                        point,
                        loop[(i + 1) % loop.Length]
                    )
            ),
        ];

    private static Vector2 Seaward(Vector2 along) =>
        new Vector3(along.Y, -along.X, 0).Normalized().AsVector2();

    private static float Swell(Vector2 p) =>
        (MathF.Sin(p.X + 0.4f * p.Y) + MathF.Sin(0.83f * p.Y - 0.3f * p.X + 2)) / 2;

    /// <summary>One side of a cell, walked with the land on the left.</summary>
    private readonly record struct Edge(int X, int Z, int Side)
    {
        private (int X, int Z) Out => Terrain.Sides[Side];
        private (int X, int Z) Along => Terrain.Sides[(Side + 1) % 4];

        public bool IsShore(Terrain terrain) =>
            terrain.HeightAt(X, Z) is not null && terrain.HeightAt(X + Out.X, Z + Out.Z) is null;

        public Vector2 At(float share) =>
            new Vector2(X + Out.X / 2f, Z + Out.Z / 2f) + new Vector2(Along.X, Along.Z) * (share - 0.5f);

        public Edge Next(Terrain terrain)
        {
            var straightOn = new Edge(X + Along.X, Z + Along.Z, Side);
            if (terrain.HeightAt(straightOn.X, straightOn.Z) is null)
                return this with { Side = (Side + 1) % 4 };
            return straightOn.IsShore(terrain)
                ? straightOn
                : new Edge(straightOn.X + Out.X, straightOn.Z + Out.Z, (Side + 3) % 4);
        }
    }
}

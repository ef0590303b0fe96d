namespace Numbloom.Engine;

/// <summary>Draws a <see cref="Model"/> piece by piece, every piece in the coordinates of the whole.</summary>
public sealed class ModelBuilder(int detail = 1)
{
    private readonly List<(string Name, Vector3 Pivot, string? Parent, MeshBuilder Mesh)> drafts = [];

    /// <summary>Enlarges the finished model.</summary>
    public double Scale { get; set; } = 1;

    /// <summary>The piece of that name, which the first call starts.</summary>
    public MeshBuilder Piece(string name, Xyz pivot = default, string? parent = null)
    {
        if (drafts.Find(d => d.Name == name).Mesh is { } started)
            return started;
        var mesh = new MeshBuilder { Detail = detail };
        mesh.At(-pivot.Vector);
        drafts.Add((name, pivot, parent, mesh));
        return mesh;
    }

    public Model Build()
    {
        var pieces = new List<Piece>();
        var scale = (float)Scale;
        foreach (var (name, pivot, parent, builder) in drafts)
        {
            var mesh = builder.Build();
            mesh = new Mesh(
                [.. mesh.Vertices.Select(v => v with { Position = v.Position * scale })],
                mesh.Indices
            );
            pieces.Add(new Piece(name, pivot * scale, mesh, pieces.Find(p => p.Name == parent)));
        }
        return new Model(pieces);
    }
}

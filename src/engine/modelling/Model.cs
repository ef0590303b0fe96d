namespace Numbloom.Engine;

/// <summary>A part that moves as one. Its mesh is measured from its pivot, its pivot from the model's feet.</summary>
public sealed record Piece(string Name, Vector3 Pivot, Mesh Mesh, Piece? Parent)
{
    /// <summary>From the parent's pivot.</summary>
    public Vector3 Offset => Pivot - (Parent?.Pivot ?? Vector3.Zero);
}

/// <summary>Named pieces, parents first. A model stands on y = 0 and faces +z; its copies share its meshes.</summary>
public sealed class Model(IReadOnlyList<Piece> pieces)
{
    public IReadOnlyList<Piece> Pieces => pieces;
    public Vector3 Min { get; } = pieces.Select(p => p.Pivot + p.Mesh.Min).Aggregate(Vector3.Min);
    public Vector3 Max { get; } = pieces.Select(p => p.Pivot + p.Mesh.Max).Aggregate(Vector3.Max);
    public int TriangleCount => pieces.Sum(p => p.Mesh.TriangleCount);

    /// <summary>The whole model as one mesh, with some pieces turned about their pivots.</summary>
    public Mesh Flatten(params (string Piece, Xyz Turn)[] pose) =>
        MeshBuilder.Make(builder =>
        {
            foreach (var piece in pieces)
                using (builder.Push(Placement(piece, pose)))
                    builder.Add(piece.Mesh);
        });

    private static Matrix4x4 Placement(Piece piece, (string Piece, Xyz Turn)[] pose) =>
        Matrix4x4.CreateFromQuaternion(Spatial.Euler(Array.Find(pose, p => p.Piece == piece.Name).Turn))
        * Matrix4x4.CreateTranslation(piece.Offset)
        * (piece.Parent is null ? Matrix4x4.Identity : Placement(piece.Parent, pose));
}

using System.Runtime.InteropServices;

namespace Numbloom.Engine;

/// <summary>
/// Gathers primitives with vertex colours into one mesh. Angles are in degrees. Triangles that end up buried
/// inside a ball or a box of the same mesh are left out.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Solid> solids = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;

    /// <summary>Multiplies the facets of round shapes: 1 in the world, more for a portrait.</summary>
    public int Detail { get; set; } = 1;

    /// <summary>Start another builder well before this reaches <see cref="Mesh.MaxVertices"/>.</summary>
    public int VertexCount => vertices.Count;

    public static Mesh Make(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    /// <summary>Scales, turns and then moves whatever is drawn until the scope ends.</summary>
    public Scope At(Xyz position, Xyz turn = default, Xyz? scale = null) =>
        Push(
            Matrix4x4.CreateScale(scale?.Vector ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(Spatial.Euler(turn))
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope Push(Matrix4x4 local)
    {
        var scope = new Scope(this, transform);
        SetTransform(local * transform);
        return scope;
    }

    /// <summary>Draws once as written and once mirrored in x.</summary>
    public void Pair(Action draw)
    {
        draw();
        using (At(0, scale: (-1, 1, 1)))
            draw();
    }

    /// <summary>Draws several times, turned evenly about the y axis.</summary>
    public void Around(int count, Action<int> draw, double start = 0)
    {
        for (var i = 0; i < count; i++)
            using (At(0, (0, start + 360.0 * i / count, 0)))
                draw(i);
    }

    public void Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Color);
        var (b, c) = transform.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            indices.AddRange(
                first + mesh.Indices[i],
                first + mesh.Indices[i + b],
                first + mesh.Indices[i + c]
            );
    }

    /// <summary>Makes everything drawn by <paramref name="draw"/> look lit from every side, like a flame.</summary>
    public void Glowing(Action draw)
    {
        var first = vertices.Count;
        draw();
        for (var i = first; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Normal = Vector3.UnitY };
    }

    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        var turned = Vector3.TransformNormal(normal, normalTransform).Normalized();
        vertices.Add(new Vertex(Vector3.Transform(position, transform), turned, color));
        return vertices.Count - 1;
    }

    /// <summary>Corners come in either order: the front is the side their normals point to.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a], vertices[b], vertices[c]);
        var front = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (front.LengthSquared() < 1e-15f)
            return;
        var agrees = Vector3.Dot(front, p.Normal + q.Normal + r.Normal) >= 0;
        indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
    }

    public Mesh Build()
    {
        var kept = new List<Vertex>(vertices.Count);
        var keptIndices = new List<ushort>(indices.Count);
        var numbers = new Dictionary<Vertex, ushort>(vertices.Count);
        for (var i = 0; i < indices.Count; i += 3)
        {
            if (IsBuried(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]))
                continue;
            for (var corner = i; corner < i + 3; corner++)
            {
                var vertex = vertices[indices[corner]];
                ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(
                    numbers,
                    vertex,
                    out var known
                );
                if (!known)
                {
                    number = (ushort)kept.Count;
                    kept.Add(vertex);
                }
                keptIndices.Add(number);
            }
        }
        return new Mesh([.. kept], [.. keptIndices]);
    }

    private bool IsBuried(in Vertex a, in Vertex b, in Vertex c)
    {
        foreach (var solid in solids)
            if (solid.Holds(a.Position) && solid.Holds(b.Position) && solid.Holds(c.Position))
                return true;
        return false;
    }

    private void AddSolid(Vector3 centre, Vector3 radii, bool round, Color color)
    {
        // Every triangle is tried against every solid, which a whole landscape of boxes could not afford.
        const int MaxSolids = 48;
        var placed = Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre) * transform;
        if (
            color.A >= 1
            && Detail == 1
            && solids.Count < MaxSolids
            && Matrix4x4.Invert(placed, out var toUnit)
        )
            solids.Add(new Solid(toUnit, round));
    }

    private void SetTransform(Matrix4x4 value)
    {
        transform = value;
        Matrix4x4.Invert(value, out var inverse);
        normalTransform = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Puts the builder's earlier transform back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.SetTransform(earlier);
    }

    private readonly record struct Solid(Matrix4x4 ToUnit, bool Round)
    {
        public bool Holds(Vector3 point)
        {
            var p = Vector3.Abs(Vector3.Transform(point, ToUnit));
            return Round ? p.LengthSquared() < 1 : MathF.Max(p.X, MathF.Max(p.Y, p.Z)) < .995f;
        }
    }
}

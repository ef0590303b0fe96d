using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Numbloom.Engine;

/// <summary>The passes of the 3D picture, in the order they are drawn. Only the first writes depth.</summary>
public enum DrawPass
{
    Opaque,
    Shadows,
    Transparent,
}

/// <summary>One copy of a mesh. <paramref name="Lit"/> is 1 or 0, so that a shader can take it as it is.</summary>
public readonly record struct MeshInstance(Matrix4x4 World, Color Tint, float Lit);

/// <summary>A run of instances that one call can draw.</summary>
public readonly record struct MeshBatch(DrawPass Pass, Mesh Mesh, int Start, int Count);

/// <summary>
/// What a camera sees of the world in one frame, in drawing order. Keep one and rebuild it: once it has grown
/// it allocates nothing.
/// </summary>
public sealed class WorldDrawList
{
    private readonly List<(DrawPass Pass, Mesh Mesh, MeshInstance Instance)> items = [];
    private readonly List<ulong> order = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<MeshBatch> batches = [];
    private Frustum frustum;
    private Vector3 eye;
    private Vector3 forward;

    public Color Background { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Quaternion CameraRotation { get; private set; }
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Build(Camera? camera)
    {
        items.Clear();
        order.Clear();
        instances.Clear();
        batches.Clear();
        if (camera is null or { IsCovered: true })
        {
            Background = Camera.DefaultBackground;
            return;
        }

        (Background, ViewProjection, frustum) = (camera.Background, camera.ViewProjection, camera.Frustum);
        (eye, CameraRotation) = (camera.Owner.Position, camera.Owner.Rotation);
        forward = CameraRotation.Rotate(Vector3.UnitZ);
        foreach (var renderer in Renderer.All)
            renderer.Draw(this);
        SortIntoBatches();
    }

    /// <summary>Adds a copy of a mesh, unless it is out of sight.</summary>
    public void Add(DrawPass pass, Mesh mesh, in Matrix4x4 world, Color tint, bool unlit)
    {
        var box = Bounds.FromCorners(mesh.Min, mesh.Max).Transform(world);
        if (mesh.Indices.Length == 0 || !frustum.Touches(box))
            return;

        // What shows through goes from far to near; for the rest it only matters that like meshes meet.
        var rank =
            pass == DrawPass.Transparent
                ? ~BitConverter.SingleToUInt32Bits(MathF.Max(0, Vector3.Dot(box.Center - eye, forward)))
                : (uint)RuntimeHelpers.GetHashCode(mesh);
        order.Add((ulong)pass << 62 | (ulong)rank << 30 | (uint)items.Count);
        items.Add((pass, mesh, new MeshInstance(world, tint, unlit ? 0 : 1)));
    }

    private void SortIntoBatches()
    {
        const ulong IndexBits = (1 << 30) - 1;
        order.Sort();
        foreach (var key in order)
        {
            var (pass, mesh, instance) = items[(int)(key & IndexBits)];
            if (batches is [.., var last] && last.Pass == pass && last.Mesh == mesh)
                batches[^1] = last with { Count = last.Count + 1 };
            else
                batches.Add(new MeshBatch(pass, mesh, instances.Count, 1));
            instances.Add(instance);
        }
    }
}

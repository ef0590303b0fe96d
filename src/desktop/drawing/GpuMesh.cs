/*
 * Uploads a mesh's vertices and indices once, then draws runs of its instances from a buffer that
 * the caller owns. The vertex array remembers the index buffer and the per-vertex attributes from
 * construction on, while Draw points the per-instance ones anew at each batch's part of the shared
 * buffer. It needs a live OpenGL context from construction to Dispose.
 */
using Raylib_cs;
using Mesh = Numbloom.Engine.Mesh;

namespace Numbloom.Desktop;

/// <summary>The graphics card's copy of a mesh, laid out as <see cref="WorldShader"/> expects it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Float = 0x1406;
    private const uint FirstInstanceAttribute = 3;

    // Floats in each attribute: of a Vertex, and of a MeshInstance.
    private static readonly int[] VertexLayout = [3, 3, 4];
    /// <summary>
    /// The world matrix fills four attributes, 3 to 6, which puts the tint at 7 and the lit flag at
    /// 8, as in the shader.
    /// </summary>
    private static readonly int[] InstanceLayout = [4, 4, 4, 4, 4, 1];

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertices = mesh.Vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);
        // Loaded while the vertex array is bound, which records it, so that Draw can pass null for
        // the indices.
        fixed (ushort* indices = mesh.Indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, indexCount * sizeof(ushort), false);
        PointAt(VertexLayout, firstAttribute: 0, sizeof(Vertex), offset: 0);

        for (uint attribute = 0; attribute < VertexLayout.Length + InstanceLayout.Length; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            Rlgl.SetVertexAttributeDivisor(attribute, attribute < FirstInstanceAttribute ? 0 : 1);
        }
    }

    public long LastFrameDrawn { get; set; }

    public void Draw(uint instanceBuffer, int start, int count)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        // The offset chooses the first instance: with a start of 10, the draw begins at the
        // eleventh MeshInstance.
        PointAt(InstanceLayout, FirstInstanceAttribute, sizeof(MeshInstance), start * sizeof(MeshInstance));
        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void PointAt(int[] layout, uint firstAttribute, int stride, int offset)
    {
        foreach (var floats in layout)
        {
            Rlgl.SetVertexAttribute(firstAttribute++, floats, Float, false, stride, offset);
            // For VertexLayout the offsets come to 0, 12 and 24 bytes.
            offset += floats * sizeof(float);
        }
    }
}

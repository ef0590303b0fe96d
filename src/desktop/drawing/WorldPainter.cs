/*
 * Builds the draw list for the main camera, clears the screen to its background and draws its
 * batches, each one mesh with a run of instances. The instances go into one shared buffer
 * beforehand, and a batch finds its own by start and count. Meshes are uploaded when first met and
 * dropped after long disuse. DrawBatches ends with depth testing off and with blending and depth
 * writes on, for whatever is painted next.
 */
using Raylib_cs;
using Mesh = Numbloom.Engine.Mesh;

namespace Numbloom.Desktop;

/// <summary>Draws what the main camera sees, and keeps on the graphics card the meshes that are in use.</summary>
internal sealed unsafe class WorldPainter
{
    private const int FramesToKeepUnseenMesh = 600;
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly WorldDrawList list = new();
    private readonly WorldShader meshShader = WorldShader.ForMeshes();
    private readonly WorldShader shadowShader = WorldShader.ForShadows();
    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private uint instanceBuffer;
    private int instanceCapacity;
    private long frame;

    public void Paint()
    {
        list.Build(Camera.Main);
        // The added half makes the byte casts round to nearest: 0.5 gives 128.
        var sky = list.Background.ToVector() * 255 + new Vector4(0.5f);
        Rlgl.ClearColor((byte)sky.X, (byte)sky.Y, (byte)sky.Z, 255);
        Rlgl.ClearScreenBuffers();
        if (!list.Batches.IsEmpty)
            DrawBatches();
        if (++frame % FramesToKeepUnseenMesh == 0)
            DropUnseenMeshes();
    }

    private void DrawBatches()
    {
        UploadInstances(list.Instances);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        // In a left-handed world the fronts of triangles are what OpenGL takes for their backs.
        Rlgl.SetCullFace(CullFront);
        Rlgl.SetBlendMode(BlendMode.Alpha);

        // Null equals no pass, so the first batch also sets up its shader and blending.
        DrawPass? pass = null;
        foreach (var batch in list.Batches)
        {
            if (batch.Pass != pass)
                Begin((pass = batch.Pass).Value);
            if (!uploaded.TryGetValue(batch.Mesh, out var mesh))
                uploaded[batch.Mesh] = mesh = new GpuMesh(batch.Mesh);
            mesh.LastFrameDrawn = frame;
            mesh.Draw(instanceBuffer, batch.Start, batch.Count);
        }

        Rlgl.DisableVertexArray();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    private void Begin(DrawPass pass)
    {
        (pass == DrawPass.Shadows ? shadowShader : meshShader).Use(list.ViewProjection);
        // Opaque batches count on depth writes still being on, so they have to come before the
        // blended passes, which turn them off until DrawBatches ends.
        if (pass == DrawPass.Opaque)
            Rlgl.DisableColorBlend();
        else
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
    }

    private void UploadInstances(ReadOnlySpan<MeshInstance> instances)
    {
        // The buffer only grows, and to twice the need: 100 instances make room for 200. The first
        // time there is nothing to unload, and OpenGL ignores the id 0.
        if (instances.Length > instanceCapacity)
        {
            Rlgl.UnloadVertexBuffer(instanceBuffer);
            instanceCapacity = instances.Length * 2;
            instanceBuffer = Rlgl.LoadVertexBuffer(null, instanceCapacity * sizeof(MeshInstance), true);
        }
        fixed (MeshInstance* first = instances)
            Rlgl.UpdateVertexBuffer(instanceBuffer, first, instances.Length * sizeof(MeshInstance), 0);
    }

    private void DropUnseenMeshes()
    {
        // Runs once in 600 frames, so the wait varies: a mesh last drawn in frame 599 goes at
        // 1200, one drawn in frame 600 at 1800.
        foreach (var (mesh, copy) in uploaded)
            if (frame - copy.LastFrameDrawn > FramesToKeepUnseenMesh && uploaded.Remove(mesh))
                copy.Dispose();
    }
}

namespace Numbloom.Studio;

/// <summary>Photographs scene objects as the game's camera sees them.</summary>
internal sealed class Stage : IDisposable
{
    private const float Pitch = 38.985f;
    private const float Yaw = -42.181f;

    private readonly SceneObject root = new("Stage");
    private readonly Camera camera = new() { Orthographic = true, OrthographicSize = 100 };

    public Stage(SceneObject subject)
    {
        camera.Owner.LocalRotation = Spatial.Euler(Pitch, Yaw, 0);
        camera.Owner.LocalPosition = camera.Owner.Forward * -100;
        Scenes.Add(root.AddChildren(camera.Owner, subject));
    }

    public static void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            FrameLoop.Current.Step(1 / 60f);
    }

    /// <summary>The present moment, in a view <paramref name="span"/> units high with the origin near its foot.</summary>
    public Sprite Photograph(float span, int pixels = 280)
    {
        var list = new WorldDrawList();
        list.Build(camera);
        var scene = new MeshBuilder();
        scene.Face((0, 1, 0), Color.Hex(0x7CC24C), (-.5, 0, -.5), (.5, 0, -.5), (.5, 0, .5), (-.5, 0, .5));
        foreach (var batch in list.Batches)
        foreach (var copy in list.Instances.Slice(batch.Start, batch.Count))
        {
            if (batch.Pass == DrawPass.Shadows)
                continue;
            var tinted = new Mesh(
                [.. batch.Mesh.Vertices.Select(v => v with { Color = v.Color * copy.Tint })],
                batch.Mesh.Indices
            );
            using var _ = scene.Push(copy.World);
            if (copy.Lit > 0)
                scene.Add(tinted);
            else
                scene.Glowing(() => scene.Add(tinted));
        }
        var shot = new Shot(180 + Yaw, Pitch) { Frame = (new(0, span * .22f), span) };
        var picture = Rasteriser.Render(scene.Build(), pixels, pixels, shot);
        return Sprite.From(() => picture);
    }

    public void Dispose() => root.DestroyImmediately();
}

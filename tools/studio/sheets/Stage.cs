/*
 * Puts a subject and a camera under one root in the game's scenes, so that the game can run it
 * between pictures. Photograph and Survey choose the framing, Meshes turns the game's draw list
 * into coloured meshes in their places, and Render draws those. Dispose destroys the root; callers
 * do that before they set up the next stage.
 */
namespace Numbloom.Studio;

/// <summary>Photographs scene objects as the game's camera sees them.</summary>
internal sealed class Stage : IDisposable
{
    /// <summary>
    /// In degrees, and used by both the camera and the shot. Survey measures along the camera's
    /// axes, so the two must keep the same view.
    /// </summary>
    private const float Pitch = 38.985f;
    private const float Yaw = -42.181f;

    private readonly SceneObject root = new("Stage");
    /// <summary>
    /// The camera serves the draw list and Survey's axes; how much a picture shows is set by the
    /// shot's frame instead.
    /// </summary>
    private readonly Camera camera = new() { Orthographic = true, OrthographicSize = 100 };

    public Stage(SceneObject subject)
    {
        camera.Owner.LocalRotation = Spatial.Euler(Pitch, Yaw, 0);
        // Backs away from the origin along the line of sight, so the rotation has to be set first.
        camera.Owner.LocalPosition = camera.Owner.Forward * -100;
        Scenes.Add(root.AddChildren(camera.Owner, subject));
    }

    /// <summary>
    /// Steps the whole game, not just one stage, at 60 steps a second: .1 seconds is 6 steps. Less
    /// than half a step rounds to none.
    /// </summary>
    public static void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            FrameLoop.Current.Step(1 / 60f);
    }

    /// <summary>The present moment, in a view <paramref name="span"/> units high with the origin near its foot.</summary>
    public Sprite Photograph(float span, int pixels = 280)
    {
        var cell = MeshBuilder.Make(m =>
            m.Face((0, 1, 0), Color.Hex(0x7CC24C), (-.5, 0, -.5), (.5, 0, -.5), (.5, 0, .5), (-.5, 0, .5))
        );
        // The middle of the view is .22 of the span above the origin, which leaves the origin .28
        // of the span from the lower edge.
        return Render([cell, .. Meshes()], new(0, span * .22f), span, pixels);
    }

    /// <summary>The present moment, from far enough away to show all of the points.</summary>
    public Sprite Survey(IEnumerable<Vector3> points, int pixels)
    {
        const float Margin = 5;
        Vector2[] seen =
        [
            .. points.Select(point => new Vector2(
                Vector3.Dot(point, camera.Owner.Right),
                Vector3.Dot(point, camera.Owner.Up)
            )),
        ];
        // At least one point is needed, since Aggregate throws on an empty array. The picture is
        // square, so the longer side counts: points spread 20 wide and 12 high give a span of 25,
        // with 2.5 to spare at each end.
        var (min, max) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        return Render(Meshes(), (min + max) / 2, MathF.Max(max.X - min.X, max.Y - min.Y) + Margin, pixels);
    }

    private static Sprite Render(List<Mesh> meshes, Vector2 centre, float span, int pixels)
    {
        var shot = new Shot(180 + Yaw, Pitch) { Frame = (centre, span) };
        var picture = Rasteriser.Render(meshes, pixels, pixels, shot);
        return Sprite.From(() => picture);
    }

    private List<Mesh> Meshes()
    {
        var list = new WorldDrawList();
        list.Build(camera);
        List<Mesh> meshes = [];
        foreach (var batch in list.Batches)
        foreach (var copy in list.Instances.Slice(batch.Start, batch.Count))
        {
            if (batch.Pass == DrawPass.Shadows)
                continue;
            // Copies in a batch share one mesh but may differ in tint, so the colours go into a
            // new mesh.
            var tinted = new Mesh(
                [.. batch.Mesh.Vertices.Select(v => v with { Color = v.Color * copy.Tint })],
                batch.Mesh.Indices
            );
            // The copy's world transform applies to what is added while it is pushed, so the push
            // comes before Add.
            var placed = new MeshBuilder();
            using var _ = placed.Push(copy.World);
            if (copy.Lit > 0)
                placed.Add(tinted);
            else
                placed.Glowing(() => placed.Add(tinted));
            meshes.Add(placed.Build());
        }
        return meshes;
    }

    public void Dispose() => root.DestroyImmediately();
}

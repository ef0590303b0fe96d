/*
 * Checks three views of the same space: camera projection and its inverse, the sorted draw list,
 * and physics ray casts. Each test fills a new scene through the Show and Collider helpers. The
 * camera is turned and then set back 20 units along its own forward direction, so it looks at the
 * origin.
 */
namespace Numbloom.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Mesh Cube = MeshBuilder.Make(m => m.Box(0, 1, Color.White));

    private readonly TestEngine engine = new();
    private readonly Camera camera = Scenes.Add(new Camera());

    public CameraTests()
    {
        camera.Owner.Rotation = Spatial.Euler(39, -42, 0);
        camera.Owner.Position = -camera.Owner.Forward * 20;
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ray_through_the_pixel_where_a_point_is_drawn_meets_that_point(bool orthographic)
    {
        camera.Orthographic = orthographic;
        var point = new Vector3(3, 0, 1);

        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Dividing by W gives -1 to 1 across the screen; adding one and halving gives 0 to 1,
        // which the display size turns into pixels.
        var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;

        Assert.True(pixel.X > Display.Width / 2, "+x lies to the right");
        Assert.Equal(0, Vector2.Distance(pixel, camera.WorldToScreenPoint(point).AsVector2()), 0.05f);
        // The point has Y = 0, so the ray must cross the ground plane exactly there.
        var met = camera.ScreenPointToRay(pixel).Meet(new Plane(Vector3.UnitY, 0));
        Assert.Equal(0, Vector3.Distance(point, met!.Value), 0.01f);
    }

    [Fact]
    public void The_draw_list_batches_what_is_in_sight_and_puts_glass_last_from_far_to_near()
    {
        var glass = Color.White.WithAlpha(0.5f);
        // The nearer glass is added first, so keeping the order of adding would fail the check on
        // the far one below.
        Show(-camera.Owner.Forward, glass);
        Show(Vector3.Zero, Color.White).Owner.Add(new GroundDisc(1));
        Show(camera.Owner.Forward, glass);
        Show(camera.Owner.Up * 5.3f, Color.White);
        Show(camera.Owner.Up * 7, Color.White);
        Show(Vector3.One, Color.White).Owner.Active = false;

        var list = new WorldDrawList();
        list.Build(camera);

        Assert.Equal(
            [(DrawPass.Opaque, 2), (DrawPass.Shadows, 1), (DrawPass.Transparent, 2)],
            list.Batches.ToArray().Select(batch => (batch.Pass, batch.Count))
        );
        // The two transparent instances come last, so the second from the end is the first glass
        // drawn, which must be the farther.
        Assert.Equal(camera.Owner.Forward, list.Instances[^2].World.Translation);
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_colliders_in_their_turned_and_scaled_shape()
    {
        var far = Collider(new(0, 0, 9));
        var near = Collider(new(0, 0, 3));
        Collider(new(0, 0, 12));
        Collider(new(0, 0, -3));
        Collider(new(0, 0, 1)).Enabled = false;
        Scenes.Add(new BoxCollider(Vector3.Zero, Vector3.One) { IsTrigger = true });
        // Scaled to 5 along Z and turned by 90 degrees, the plank spans X from -0.5 to 4.5 and Z
        // from 5.5 to 6.5. The ray meets it at 5.5, but would miss it if either change were
        // ignored.
        var plank = Collider(new(2, 0, 6));
        (plank.Owner.LocalScale, plank.Owner.Rotation) = (new(1, 1, 5), Spatial.Yaw(90));

        // Four solid boxes lie ahead but the buffer holds three, so the one at 12 must be left
        // out.
        var hits = new RayHit[3];
        Assert.Equal(3, Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), hits));

        Assert.Equal([near, plank, far], hits.Select(hit => hit.Collider));
        Assert.Equal(5.5f, hits[1].Distance, 0.001f);
    }

    private static MeshRenderer Show(Vector3 position, Color tint) =>
        Scenes.Add(new MeshRenderer(Cube) { Tint = tint, Owner = { Position = position } });

    private static BoxCollider Collider(Vector3 position) =>
        Scenes.Add(new BoxCollider(Vector3.Zero, Vector3.One) { Owner = { Position = position } });
}

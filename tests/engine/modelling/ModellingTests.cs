/*
 * Checks meshes by measurable results: signed volume, triangle count, bounds and rendered pixels.
 * The solids in the table are paired with volumes worked out by formula, and each is built plain
 * and mirrored. The other tests build small scenes whose expected numbers follow from their sizes.
 */
namespace Numbloom.Engine.Tests;

public class ModellingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The tube, for example, is two cones of radius 1 and height 3, each of volume pi. Round
    /// shapes fall a little short of the formula, as a 32-sided polygon covers about 0.6% less than
    /// its circle, hence the 2% tolerance.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box((1, 2, 3), (1, 2, 3), Red), 6),
        ["rounded box"] = (m => m.Box(0, 2, Red, round: .1), 7.9),
        ["ball"] = (m => m.Ball((0, 1, 0), (1, 2, 1), Red, 32), 8 * Math.PI / 3),
        ["downward cone"] = (m => m.Cone((0, 3, 0), 0, 1, Red, sides: 32), Math.PI),
        ["slanted cylinder"] = (m => m.Cylinder(0, (0, 3, 4), 1, Red, 32), 5 * Math.PI),
        ["tube"] = (m => m.Tube(Red, 32, (0, 0), ((3, 0, 0), 1), ((6, 0, 0), 0)), 2 * Math.PI),
        ["roof"] = (m => m.Roof(0, (2, 1, 3), Red), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward_even_when_mirrored(string name)
    {
        var (draw, volume) = Solids[name];
        var plain = MeshBuilder.Make(draw);

        // Mirroring reverses the winding of triangles, so the volume would turn negative unless
        // the builder turns them back, both for drawn shapes and for a finished mesh that is
        // added.
        foreach (var mesh in new[] { plain, Mirrored(draw), Mirrored(m => m.Add(plain)) })
            Assert.Equal(volume, SignedVolume(mesh), tolerance: volume * .02);
    }

    [Fact]
    public void What_is_buried_in_another_solid_costs_no_triangles()
    {
        var mesh = MeshBuilder.Make(m =>
        {
            m.Ball(0, .4, Blue);
            m.Box(0, 1, Red);
        });

        // The ball's radius of 0.4 stays within the box's half side of 0.5, so only six faces of
        // two triangles remain.
        Assert.Equal(12, mesh.TriangleCount);
    }

    [Fact]
    public void A_turned_piece_swings_about_its_pivot_and_takes_its_children_along()
    {
        var builder = new ModelBuilder { Scale = 2 };
        builder.Piece("arm", pivot: (0, 1, 0)).Box((0, 1, 0), .2, Red);
        builder.Piece("hand", pivot: (1, 1, 0), parent: "arm").Box((1, 1, 0), .2, Red);
        var model = builder.Build();

        Assert.Equal(2.2, model.Max.X, 3);
        // The turn carries the hand from one unit beside the arm's pivot to one unit above it, at
        // Y = 2. Its half side of 0.1 makes 2.1, doubled by the scale.
        Assert.Equal(4.2, model.Flatten(("arm", (0, 0, 90))).Max.Y, 3);
    }

    [Fact]
    public void A_photograph_shows_the_nearer_thing_upright_with_soft_edges_on_a_clear_ground()
    {
        var mesh = MeshBuilder.Make(m =>
        {
            // The nearer ball is drawn first, so it shows in front only if depth decides and not
            // drawing order.
            m.Ball((0, .5, 2), .3, Red);
            m.Ball(0, 1, Blue);
        });

        var pixels = Rasteriser.Render(mesh, 40, 40, new Shot(Turn: 0, Pitch: 0)).Pixels.Chunk(4).ToArray();

        // Row 10 is in the upper half and shows the raised red ball, so rows run from the top
        // down.
        Assert.True(pixels[10 * 40 + 20] is [> 100, 0, 0, 255]);
        Assert.True(pixels[30 * 40 + 20] is [0, 0, > 100, 255]);
        Assert.Equal([0, 0, 0, 0], pixels[0]);
        Assert.Contains(pixels, pixel => pixel[3] is > 0 and < 255);
        Assert.All(pixels, pixel => Assert.Equal(pixel[3], pixel.Max()));
    }

    private static Mesh Mirrored(Action<MeshBuilder> draw) =>
        MeshBuilder.Make(m =>
        {
            using (m.At((5, 5, 5), (20, 30, 40), (-1, 1, 1)))
                draw(m);
        });

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and each triangle. A closed mesh gives its
    /// volume wherever it stands, positive when its faces wind outward; a hole would make the sum
    /// depend on position.
    /// </summary>
    private static double SignedVolume(Mesh mesh) =>
        mesh
            .Indices.Select(i => mesh.Vertices[i].Position)
            .Chunk(3)
            .Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2])) / 6.0);
}

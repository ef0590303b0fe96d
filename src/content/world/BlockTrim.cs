/*
 * Builds the small meshes that Blocks lays on land as sprinkles and patterns. Each public method
 * hands a drawing routine to MeshBuilder.Make and returns the mesh, with no state shared between
 * calls, so their order does not matter. Positions are in cells from the middle of the cell's top.
 * Around repeats a part about the upright axis, and At shifts what is drawn until its using block
 * ends.
 */
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>The patterns and small things that lie on land. There are hundreds in sight, so all are a few triangles.</summary>
internal static class BlockTrim
{
    /// <summary>Above the ground, but below the shadows.</summary>
    private const double Paper = .005;

    public static Mesh Tuft(Color color) =>
        MeshBuilder.Make(m =>
            m.Around(
                3,
                blade =>
                {
                    // Tips rise to .13, .155 and .18, so the blades differ in height, and at .11
                    // out they lean past the foot, which ends at .085.
                    var tip = m.AddVertex(
                        new(0, .13f + .025f * blade, .11f),
                        Vector3.UnitY,
                        color.Lighter(.15f)
                    );
                    var left = m.AddVertex(new(-.04f, 0, .02f), Vector3.UnitY, color);
                    var right = m.AddVertex(new(.04f, 0, .02f), Vector3.UnitY, color);
                    var front = m.AddVertex(new(0, 0, .085f), Vector3.UnitY, color);
                    m.AddTriangle(tip, left, right);
                    m.AddTriangle(tip, left, front);
                    m.AddTriangle(tip, front, right);
                }
            )
        );

    public static Mesh Daisy(Color petals) =>
        MeshBuilder.Make(m =>
        {
            // A petal spans about 62 degrees (.042 to either side at .07 out), less than a fifth
            // of a turn, so neighbours do not overlap.
            m.Around(
                5,
                _ =>
                    m.Face(
                        (0, 1, 0),
                        petals,
                        (0, .02, 0),
                        (-.042, .03, .07),
                        (0, .03, .115),
                        (.042, .03, .07)
                    )
            );
            // Lies at .035, above the petals' highest point of .03, so that they do not hide it.
            m.Disc((0, .035, 0), .032, Gold, sides: 5);
        });

    public static Mesh Posy(Color petals) =>
        MeshBuilder.Make(m =>
            m.Around(
                3,
                _ =>
                {
                    using (m.At((0, 0, .16)))
                        m.Add(Daisy(petals));
                }
            )
        );

    /// <summary>Flowers that stand up. Dearer than the rest, so only the starting land has them.</summary>
    public static Mesh Clump(Color petals, Color others) =>
        MeshBuilder.Make(m =>
        {
            m.Add(Tuft(Green));
            m.Around(
                3,
                i =>
                {
                    using (m.At((0, 0, .15), (12, 0, 0), 1.05 - .1 * i))
                        Flowers.Daisy(m, i == 1 ? others : petals, .24 - .04 * i);
                }
            );
        });

    public static Mesh Windfall(Color fruit) =>
        MeshBuilder.Make(m =>
        {
            // The pairs are radius and height. The last point drops from .135 to .125, which
            // leaves a dimple under the leaf.
            m.Lathe(0, fruit, 6, (.04, 0), (.085, .07), (.06, .135), (0, .125));
            m.Face((0, 1, 0), Pine, (0, .14, 0), (-.035, .17, .05), (0, .18, .11), (.035, .17, .05));
        });

    public static Mesh Pebbles(Color color) =>
        MeshBuilder.Make(m =>
        {
            m.Lathe(0, color, 6, (.075, 0), (.05, .035), (0, .045));
            m.Lathe((.14, 0, .06), color.Lighter(.15f), 5, (.045, 0), (0, .03));
        });

    public static Mesh Specks(Color color) =>
        MeshBuilder.Make(m =>
            m.Around(3, i => m.Disc((0, Paper, .07 + .04 * i), .035 - .006 * i, color, sides: 6))
        );

    public static Mesh Starfish(Color color) =>
        MeshBuilder.Make(m =>
            m.Around(
                5,
                _ => m.Face((0, 1, 0), color, (0, .03, 0), (-.036, .01, .05), (0, .01, .14), (.036, .01, .05))
            )
        );

    /// <summary>Lines across a cell: furrows, or the gaps between boards.</summary>
    public static Mesh Lines(Color color, int count, double width) =>
        MeshBuilder.Make(m =>
        {
            // With a count of 3 the strips are centred on -1/3, 0 and 1/3; a count of 0 gives an
            // empty mesh.
            for (var i = 0; i < count; i++)
                Patch(m, (i + .5) / count - .5, 0, width, .84, color);
        });

    public static Mesh Flagstones(Color color) =>
        MeshBuilder.Make(m =>
        {
            // The slabs share one height, so they must not overlap: .06 is left between the rows,
            // and .07 between the two slabs that share a row.
            Patch(m, -.13, -.21, .54, .34, color);
            Patch(m, .15, .2, .5, .36, color);
            Patch(m, -.28, .2, .22, .36, color.Lighter(.12f));
        });

    public static Mesh Footbridge() =>
        MeshBuilder.Make(m =>
        {
            // Dividing by 3.0 keeps the fraction that whole numbers would lose. Boards .305 wide
            // at steps of .333 leave gaps of .028.
            for (var i = 0; i < 3; i++)
                m.Box(((i - 1) / 3.0, -.05, 0), (.305, .1, .98), i == 1 ? Tan : Tan.Darker(.08f));
            m.Box((0, -.13, 0), (1, .1, .86), Wood);
            m.Around(2, _ => m.Cylinder((0, -.55, .4), (0, -.1, .4), .075, Wood, sides: 6));
        });

    /// <summary>
    /// The turn of -90 degrees lays the panel flat, so that its height becomes depth along z.
    /// </summary>
    private static void Patch(MeshBuilder m, double x, double z, double width, double depth, Color color)
    {
        using (m.At((x, Paper, z), (-90, 0, 0)))
            m.Panel(0, width, depth, color);
    }
}

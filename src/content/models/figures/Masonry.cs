/*
 * Adds building parts to a MeshBuilder as extension methods. House combines walls, Tiles and
 * Window, and Door is an Arch with a knob; the rest stand alone. Nothing is stored here: the
 * geometry goes into the builder that is passed in, and a part that needs its own frame opens it
 * with At in a using, so that the caller's frame is back when the part is done.
 */
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>The parts that buildings share. Doors and windows are drawn on a wall that faces +z.</summary>
internal static class Masonry
{
    /// <summary>Walls under a tiled roof whose gable faces +z, with windows on the sides.</summary>
    public static void House(
        this MeshBuilder m,
        Xyz size,
        double pitch,
        Color wall,
        Color roof,
        int windows = 1,
        int floors = 1
    )
    {
        var (w, h, d) = (size.Vector.X, size.Vector.Y, size.Vector.Z);
        // A box is placed by its centre, so half the height puts its base on the ground.
        m.Box((0, h / 2, 0), size, wall);
        // The plinth stands out .025 on each side, which keeps its faces off those of the wall.
        m.Box((0, .04, 0), (w + .05, .08, d + .05), Stone);
        m.Roof((0, h, 0), (w, pitch, d), wall);
        m.Tiles((0, h, 0), (w, pitch, d), roof);
        for (var floor = 0; floor < floors && windows > 0; floor++)
        {
            // Sets the windows slightly above the middle of each storey: a wall of height 1 with
            // two floors gets them at .28 and .78.
            var y = h * (floor + .56) / floors;
            m.Pair(() =>
            {
                // A window faces +z, so a quarter turn makes it face +x on the side wall, and its
                // local x then runs along the depth. Pair supplies the opposite wall.
                using var _ = m.At((w / 2, y, 0), (0, 90, 0));
                // Spaces the windows evenly about the middle: one sits at 0, two at a quarter of
                // the depth to either side.
                for (var i = 0; i < windows; i++)
                    m.Window((d * ((i + .5) / windows - .5), 0, 0));
            });
        }
    }

    /// <summary>Things arrive on the island turned either way, so a building has a front at each end.</summary>
    public static void BothEnds(this MeshBuilder m, Action front) => m.Around(2, _ => front());

    /// <summary>Two slopes of overlapping courses that overhang a gable of the given size.</summary>
    public static void Tiles(this MeshBuilder m, Xyz foot, Xyz size, Color color)
    {
        // The extra .2 makes the roof overhang the gables by .1 at each end.
        var (half, rise, depth) = (size.Vector.X / 2.0, size.Vector.Y, size.Vector.Z + .2);
        // Three courses share the slope plus .13 of eaves. With half = .6 and rise = .8 the slope
        // is 1 long and a course about .377.
        var course = (Math.Sqrt(half * half + rise * rise) + .13) / 3;
        using var ridge = m.At(foot.Vector + Vector3.UnitY * rise);
        m.Pair(() =>
        {
            // Turned about the ridge, local x runs down the slope and y points out of it, so the
            // courses can be laid as level boxes.
            using var _ = m.At(0, (0, 0, -double.RadiansToDegrees(Math.Atan2(rise, half))));
            // Each course lies .016 lower than the one above it, and is slightly shorter and
            // darker, so the steps show and the end faces don't coincide.
            for (var i = 0; i < 3; i++)
                m.Box(
                    (course * (i + .5), .05 - i * .016, 0),
                    (course, .07, depth - i * .008),
                    color.Darker(i * .045f)
                );
        });
        // The ridge pole covers the seam where the two slopes meet.
        m.Cylinder((0, .06, -depth / 2 - .02), (0, .06, depth / 2 + .02), .055, color.Lighter(.2f), 6);
    }

    public static void Window(this MeshBuilder m, Xyz centre, double size = .22)
    {
        // Only width and height are scaled, so the frame keeps its thickness at any size. The
        // panes at .025 stay just in front of the frame's face at .02.
        using var _ = m.At(centre, scale: (size, size, 1));
        m.Box(0, (1.25, 1.25, .04), Wood);
        m.Glowing(() =>
        {
            foreach (var (x, y) in new[] { (-.26, -.26), (.26, -.26), (-.26, .26), (.26, .26) })
                m.Panel((x, y, .025), .44, .44, Sky);
        });
    }

    public static void Porthole(this MeshBuilder m, Xyz centre, double radius = .1)
    {
        // Discs face up, so a quarter turn points them out of the wall. The pane lies above the
        // larger frame disc, which is left visible as a ring.
        using var _ = m.At(centre, (90, 0, 0));
        m.Disc((0, .012, 0), radius * 1.3, Wood, 8);
        m.Glowing(() => m.Disc((0, .02, 0), radius, Sky, 8));
    }

    public static void Door(this MeshBuilder m, Xyz foot, Color color, double width = .3, double height = .48)
    {
        m.Arch(foot, color, width, height);
        m.Ball(foot.Vector + (Xyz)(width * .28, height * .45, .04), .025, Gold, 4);
    }

    public static void Arch(
        this MeshBuilder m,
        Xyz foot,
        Color color,
        double width,
        double height,
        double depth = .07
    )
    {
        // The curve springs from height less half the width: a door of .3 by .48 has r = .15 and
        // spring = .33. The height must be at least half the width, or the sides would run below
        // the foot.
        var (r, spring) = (width / 2, height - width / 2);
        m.Slab(
            foot,
            depth,
            color,
            (-r, 0),
            (r, 0),
            (r, spring),
            (r * .75, spring + r * .66),
            (r * .28, height),
            (-r * .28, height),
            (-r * .75, spring + r * .66),
            (-r, spring)
        );
    }

    public static void Chimney(this MeshBuilder m, Xyz top)
    {
        // The given point is the top of the stack, and the shaft reaches .5 down from it to sink
        // into a sloping roof.
        using var _ = m.At(top);
        m.Box((0, -.25, 0), (.16, .5, .16), Brick);
        m.Box(0, (.21, .06, .21), Silver);
        m.Disc((0, .035, 0), .07, Coal, 4);
    }

    /// <summary>A round wall under a pointed roof.</summary>
    public static void Tower(
        this MeshBuilder m,
        Xyz foot,
        double radius,
        double height,
        Paint wall,
        Color roof,
        double spire,
        int sides = 10
    )
    {
        // Turns the wall by half a side, 18 degrees for ten sides. The roof is drawn in the same
        // frame, so its edges line up with the wall's.
        using var _ = m.At(foot, (0, 180.0 / sides, 0));
        m.Lathe(0, wall, sides, (radius, 0), (radius, height));
        m.Lathe(
            (0, height, 0),
            Paint.Fade(roof.Darker(.08f), roof.Lighter(.12f)),
            sides,
            (radius, -.05),
            (radius * 1.3, -.04),
            (radius * 1.25, .03),
            (radius * .55, spire * .5),
            (0, spire)
        );
    }
}

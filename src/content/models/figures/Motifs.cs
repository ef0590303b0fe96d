/*
 * Draws small shapes into whichever MeshBuilder the caller passes, at a standard size that the
 * caller scales and places through the builder's frame. Flag and Rock take a foot and set that
 * frame themselves. Coin reuses Star for its faces, and Flame is what Figure.Fire scales to the
 * wanted height.
 */
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>Small shapes shared by models and effects. The flat ones have radius 1 and face +z.</summary>
internal static class Motifs
{
    public static void Star(
        MeshBuilder m,
        Color color,
        int points = 5,
        double waist = .5,
        double depth = .2
    ) =>
        m.Slab(
            0,
            depth,
            color,
            [
                .. Enumerable
                    .Range(0, points * 2)
                    .Select(i =>
                    {
                        // Even steps are tips at radius 1 and odd ones are notches at the waist.
                        // With five points step 0 is (0, 1), straight up, and step 1, 36 degrees
                        // on, is about (.29, .40).
                        var (sin, cos) = Math.SinCos(Math.PI * i / points);
                        return i % 2 == 0 ? (sin, cos) : (sin * waist, cos * waist);
                    }),
            ]
        );

    public static void Heart(MeshBuilder m, Color color, double depth = .2)
    {
        (double X, double Y)[] half = [(.2, .8), (.5, .92), (.82, .78), (1, .45), (.92, .05), (.55, -.45)];
        // The right half runs from the notch down to the point. The left half is the same list
        // reversed and mirrored, so the outline carries on upward without crossing itself.
        m.Slab(
            0,
            depth,
            color,
            [(0, .5), .. half, (0, -.95), .. Enumerable.Reverse(half).Select(p => (-p.X, p.Y))]
        );
    }

    public static void Coin(MeshBuilder m) =>
        m.Glowing(() =>
        {
            m.Cylinder((0, 0, -.14), (0, 0, .14), 1, Color.Hex(0xF2A41F), 10);
            // Repeats the face after a half turn, so the coin looks the same from behind.
            m.Around(
                2,
                side =>
                {
                    // The rim's face is at .14, the disc at .16 and the star at .18; the gaps keep
                    // the flat layers from lying in one plane.
                    using (m.At((0, 0, .16), (90, 0, 0)))
                        m.Disc(0, .8, Gold, 10);
                    using (m.At((0, 0, .18), scale: .58))
                        Star(m, Cream, depth: 0);
                }
            );
        });

    /// <summary>A pointed leaf that arches out along +z from the origin, folded along its rib.</summary>
    public static void Frond(
        MeshBuilder m,
        Color color,
        double length,
        double width,
        double rise,
        double droop
    )
    {
        // These three points form the rib. With length 1, rise .5 and droop .2 they are at heights
        // .4, .5 and .3, so the leaf climbs and then bends down.
        Xyz near = (0, rise * .8, length * .35),
            far = (0, rise, length * .7),
            tip = (0, rise - droop, length);
        m.Pair(() =>
        {
            // The outer edge lies lower than the rib in proportion to the width, which makes the
            // fold. Pair mirrors this half across x = 0.
            Xyz wide = (width, rise * .8 - width * .35, length * .4),
                narrow = (width * .8, rise - width * .45 - droop * .1, length * .72);
            m.Sheet(color, near, 0, wide, narrow, far);
            m.Sheet(color, far, narrow, tip);
        });
    }

    /// <summary>A fire one unit tall: tongues of orange round a yellow heart.</summary>
    public static void Flame(MeshBuilder m) =>
        m.Glowing(() =>
        {
            m.Lathe(0, Paint.Fade(Lemon, Orange), 7, (0, 0), (.3, .12), (.34, .35), (.16, .7), (0, 1));
            // The tongues rise by .07 more from one to the next, so their tips don't form a level
            // ring.
            m.Around(
                3,
                i =>
                    m.Tube(
                        Paint.Fade(Orange, Red),
                        5,
                        ((0, 0, .15), .12),
                        ((0, .24, .3), .17),
                        ((.05, .6 + i * .07, .32), 0)
                    )
            );
        });

    public static void Flag(MeshBuilder m, Xyz foot, Color color)
    {
        using var _ = m.At(foot);
        m.Tube(Cocoa, 4, (0, .014), ((0, .34, 0), .012));
        // The cloth is a triangle: two corners on the pole at .19 and .34, and a free one at .24.
        m.Slab(0, .015, color, (0, .19), (.24, .265), (0, .34));
    }

    public static void Rock(MeshBuilder m, Xyz foot, Xyz size, Color color, double yaw = 0)
    {
        // The profile has radius 1 and height 1, so size holds half widths in x and z but the full
        // height in y: (.2, .1, .2) is .4 wide and .1 tall.
        using var _ = m.At(foot, (0, yaw, 0), size);
        m.Faceted(() => m.Lathe(0, color, 6, (.85, 0), (1, .4), (.62, .88), (0, 1)));
    }
}

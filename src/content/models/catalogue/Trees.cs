/*
 * Draws trees, palms, cacti and a stump as recipes keyed by entity type. Most shapes are stacked
 * from lathes, tubes and balls that overlap so that no joint shows. Broadleaf and Ball return the
 * ellipsoid they drew, and Fruit takes it to know where the surface is; Spines gets an ellipsoid
 * written out to match the stem. Palm is given the mesh and works in whatever frame the caller has
 * opened.
 */
using static Network.DTOs.Simulation.GenericEntityType;
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

internal static class Trees
{
    public static readonly Recipes<GenericEntityType> All = new()
    {
        [Tree1] = Figure.Prop(m => Broadleaf(m, Leaf)),
        [Tree2] = Figure.Prop(m =>
        {
            // The trunk ends at .35, inside the lowest tier, which starts at .28. Tiers rise by
            // .36 but are .62 tall, so they span .28 to .9, .64 to 1.26 and 1 to 1.62, and each
            // hides the foot of the next.
            m.Lathe(0, Wood, 6, (.13, 0), (.09, .35));
            for (var i = 0; i < 3; i++)
                m.Lathe(
                    (0, .28 + i * .36, 0),
                    Paint.Fade(Leaf.Lighter(i * .07f), Pine.Darker(.45f - i * .22f)),
                    10,
                    (.4 - i * .1, 0),
                    (.52 - i * .125, .06),
                    (.26 - i * .06, .36),
                    (0, .62)
                );
        }),
        [Tree3] = Figure.Prop(m =>
        {
            // The short steps from .16 to .19 and from .34 to .37 become the thin dark rings, as
            // the bands follow the points of the profile.
            m.Lathe(
                0,
                Paint.Bands(White, Slate),
                6,
                (.09, 0),
                (.07, .16),
                (.07, .19),
                (.065, .34),
                (.065, .37),
                (.06, .65)
            );
            m.Ball((0, 1.08, 0), (.32, .58, .32), Paint.Fade(Green, Lime), 10);
            m.Ball((.2, .8, .1), (.2, .26, .2), Lime.Darker(.06f), 7);
            m.Ball((-.2, .92, -.02), (.19, .27, .19), Lime.Darker(.12f), 7);
        }),
        [TreeRedFruit1] = Figure.Prop(m => Fruit(m, Broadleaf(m, Pine.Lighter(.1f)), Red, 10)),
        [TreeYellowFruit1] = Figure.Prop(m =>
        {
            // The mirrored stems are .11 thick but start only .02 off centre, so they merge at the
            // foot and look like one forked trunk.
            m.Pair(() => m.Tube(Soil, 6, ((.02, 0, 0), .11), ((.04, .35, 0), .075), ((.26, .8, 0), .05)));
            // The crown is drawn while the arguments of Fruit are evaluated, so it and its fruit
            // are both mirrored. Five points with the first skipped leave four fruits a side.
            m.Pair(() =>
                Fruit(
                    m,
                    m.Ball((.27, .92, 0), (.34, .28, .38), Paint.Fade(Leaf, Green), 8),
                    Peach,
                    5,
                    from: 1
                )
            );
            Fruit(m, m.Ball((0, 1.14, 0), (.34, .26, .34), Paint.Fade(Green, Lime), 8), Orange, 3);
        }),
        [PalmTree1] = f => Palm(f.Shaded(.55).Body, 1.35, .25, coconuts: true),
        [PalmTree2] = f =>
        {
            var m = f.Shaded(.6).Body;
            using (m.At((.08, 0, 0), scale: .85))
                Palm(m, 1.35, .3, coconuts: false);
            // The 200 degree turn makes this smaller palm lean away from the other one.
            using (m.At((-.08, 0, .05), (0, 200, 0), .7))
                Palm(m, 1, .42, coconuts: false);
        },
        [Cactus1] = Figure.Prop(m =>
        {
            m.Ball((0, .2, 0), (.22, .23, .22), Paint.Gores(Leaf, Pine), 12, 5);
            m.Ball((.22, .1, .12), .11, Paint.Gores(Green, Leaf), 8, 4);
            // This repeats the stem's centre and rough size by hand, so a change to the ball above
            // has to be made here too.
            Spines(m, new Ellipsoid(new(0, .2f, 0), new(.22f)));
            using (m.At((0, .44, 0), scale: .9))
                Flowers.Blossom(m, Rose);
        }),
        [Cactus2] = Figure.Prop(m =>
        {
            var ribs = Paint.Gores(Leaf, Pine);
            m.Lathe(0, ribs, 10, (.13, 0), (.16, .5), (.15, .95), (.1, 1.07), (0, 1.11));
            // The arms branch off at different heights, .38 and .55, so they are drawn by sign
            // instead of being mirrored with Pair.
            foreach (var (side, y) in new[] { (1, .38), (-1, .55) })
                m.Tube(
                    ribs,
                    8,
                    ((0, y, 0), .08),
                    ((side * .26, y, 0), .085),
                    ((side * .34, y + .1, 0), .09),
                    ((side * .34, y + .32, 0), .085),
                    ((side * .34, y + .39, 0), 0)
                );
            // An ellipsoid that approximates the lathe: .55 + .56 gives the same top of 1.11.
            Spines(m, new Ellipsoid(new(0, .55f, 0), new(.16f, .56f, .16f)));
        }),
        [Stump1] = Figure.Prop(m =>
        {
            m.Lathe(0, Paint.Gores(Wood, Wood.Darker(.1f)), 10, (.3, 0), (.23, .1), (.22, .3));
            // The cut face rises by just .01 from rim to centre, so it looks flat while its steps
            // carry the growth rings.
            m.Lathe(
                (0, .3, 0),
                Paint.Bands(Sand, Tan),
                10,
                (.22, 0),
                (.17, .002),
                (.14, .004),
                (.09, .006),
                (.06, .008),
                (0, .01)
            );
            m.Around(4, _ => m.Tube(Wood, 5, ((0, .1, .17), .08), ((0, .01, .42), 0)), start: 40);
        }),
    };

    /// <summary>
    /// Returns the main crown alone, so fruit is spread over that and not over the three side
    /// balls.
    /// </summary>
    private static Ellipsoid Broadleaf(MeshBuilder m, Color leaves)
    {
        m.Lathe(0, Wood, 7, (.17, 0), (.11, .12), (.09, .65));
        m.Around(
            3,
            i => m.Ball((0, .72 + i * .05, .29), .25, Paint.Fade(leaves, leaves.Lighter(.16f)), 8),
            start: 35
        );
        return m.Ball((0, 1, 0), (.45, .42, .45), Paint.Fade(leaves.Darker(.1f), leaves.Lighter(.12f)));
    }

    /// <summary>
    /// Here count is the number of points spread over the crown and from the number skipped, so
    /// count - from fruits appear. At 1.02 their centres are just outside the surface, which leaves
    /// them half sunk.
    /// </summary>
    public static void Fruit(MeshBuilder m, Ellipsoid crown, Color color, int count, int from = 0)
    {
        foreach (var (yaw, pitch) in Scatter.OverDome(count, lowest: -8).Skip(from))
            m.Ball(crown.At(yaw, pitch, 1.02), .07, color, 5);
    }

    /// <summary>
    /// The trunk's sideways shift grows with the square of i and its height evenly, so it curves:
    /// halfway up, at i = 3, it has gone a quarter of the lean. At i = 6 it ends exactly at (lean,
    /// height), where the frame for the fronds opens.
    /// </summary>
    private static void Palm(MeshBuilder m, double height, double lean, bool coconuts)
    {
        m.Tube(
            Paint.Bands(Tan, Soil),
            6,
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => ((Xyz)(lean * i * i / 36, height * i / 6, 0), .11 - i * .008)),
            ]
        );
        using var _ = m.At((lean, height, 0));
        m.Around(7, i => Motifs.Frond(m, i % 2 == 0 ? Leaf : Green, .68, .15, .2 + i % 2 * .08, .3));
        if (coconuts)
            m.Around(3, _ => m.Ball((0, -.08, .11), .08, Cocoa, 6));
    }

    private static void Spines(MeshBuilder m, Ellipsoid stem)
    {
        // Roots lie at .92, inside the stem. The tip is the surface point moved .06 outwards and
        // .02 up, with that offset turned by the same yaw so that it points away from the stem.
        foreach (var (yaw, pitch) in Scatter.OverDome(14, lowest: -25).Skip(1))
            m.Tube(
                Cream,
                3,
                (stem.At(yaw, pitch, .92), .016),
                (stem.At(yaw, pitch) + Spatial.Yaw((float)yaw).Rotate(new(0, .02f, .06f)), 0)
            );
    }
}

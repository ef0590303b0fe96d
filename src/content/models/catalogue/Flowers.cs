/*
 * Draws flowers, undergrowth and crops, in one table keyed by entity type and another keyed by
 * plant type. Larger plants are put together from small helpers: Daisy draws a Stem and tops it
 * with a Blossom, and the toadstool and carrot helpers are reused at different scales. Helpers
 * draw at the current origin, so callers open an At frame first to place, tilt or scale them.
 * Blossom and Daisy are public because the growing trees use them too.
 */
using static Network.DTOs.Simulation.GenericEntityType;
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>Flowers, undergrowth and the crops.</summary>
internal static class Flowers
{
    public static readonly Recipes<GenericEntityType> All = new()
    {
        [FlowerPink1] = Figure.FlatProp(m =>
        {
            using (m.At(0, scale: 1.45))
                Daisy(m, Pink, .26);
        }),
        [FlowerPink2] = Figure.FlatProp(m =>
            m.Around(
                3,
                i =>
                {
                    // Each daisy moves out and leans 10 degrees away from the centre, with heights
                    // .2, .27 and .34.
                    using (m.At((0, 0, .13), (10, 0, 0)))
                        Daisy(m, i == 0 ? Rose : Pink, .2 + i * .07);
                }
            )
        ),
        [FlowerPink3] = Figure.FlatProp(m =>
            m.Around(
                2,
                i =>
                {
                    // This declares a real variable named _, not a discard, so the frame closes
                    // when the lambda returns and the second, .8 scale flower starts from a clean
                    // one.
                    using var _ = m.At((.09, 0, 0), (0, 0, -8), 1 - i * .2);
                    Stem(m, .34);
                    m.Lathe(
                        (0, .32, 0),
                        Paint.Gores(Rose, Pink),
                        6,
                        (0, 0),
                        (.08, .04),
                        (.085, .11),
                        (0, .1)
                    );
                    m.Around(4, _ => m.Tube(Rose, 4, ((0, .4, .04), .048), ((0, .52, .065), 0)));
                }
            )
        ),
        [FlowerPink4] = Figure.FlatProp(m =>
        {
            // Ball returns the ellipsoid it drew, which the loop uses to find points on the bush.
            var bush = m.Ball((0, .14, 0), (.27, .2, .27), Paint.Fade(Pine, Leaf), 8);
            // A blossom faces up, so it is tilted by 90 - pitch to face outwards: none at the top,
            // 78 degrees at pitch 12. The .99 sets it slightly into the leaves.
            foreach (var (yaw, pitch) in Scatter.OverDome(6, lowest: 12))
                using (m.At(bush.At(yaw, pitch, .99), (90 - pitch, yaw, 0), .8))
                    Blossom(m, yaw < 150 ? Blush : Pink);
        }),
        [Sunflower] = Figure.Prop(m =>
        {
            // This frame closes before the head is drawn, so only the stem is enlarged: .42 × 1.9
            // = .798, just below the head at .82.
            using (m.At(0, scale: 1.9))
                Stem(m, .42);
            using var _ = m.At((0, .82, .04), (34, 0, 0));
            // Odd petals are raised by .006, so overlapping neighbours don't share a plane.
            m.Around(
                12,
                i =>
                    m.Sheet(
                        i % 2 == 0 ? Gold : Lemon,
                        (0, i % 2 * .006, .06),
                        (.06, i % 2 * .006, .18),
                        (0, i % 2 * .006, .29),
                        (-.06, i % 2 * .006, .18)
                    )
            );
            m.Ball(0, (.125, .05, .125), Cocoa, 10, 4);
        }),
        [Fern4] = Figure.FlatProp(m =>
        {
            m.Around(7, i => Motifs.Frond(m, i % 2 == 0 ? Pine : Leaf, .44, .075, .26, .12));
            // Starting at 25 degrees turns the inner ring away from the outer one's first frond.
            m.Around(3, _ => Motifs.Frond(m, Green, .24, .06, .44, -.04), start: 25);
        }),
        [MushroomRed] = Figure.Prop(m =>
        {
            Toadstool(m);
            using (m.At((.24, 0, .14), (0, 70, 0), .45))
                Toadstool(m);
        }),
    };

    public static readonly Recipes<PlantType> Crops = new()
    {
        [PlantType.Default] = Figure.FlatProp(m =>
            m.Around(5, i => Motifs.Frond(m, Green, .18, .04, .2 + i % 2 * .08, 0))
        ),
        [PlantType.Carrot] = Figure.FlatProp(m =>
        {
            m.Dome(0, (.22, .06, .22), Wood, sides: 8, bands: 2);
            Carrot(m, 0, 1.35);
        }),
        [PlantType.CarrotPatch] = Figure.FlatProp(m =>
        {
            // Each ridge spans .03 to .37 from the middle, leaving a .06 furrow.
            m.Pair(() => m.Box((.2, .02, 0), (.34, .1, .84), Wood, .05));
            // Quarter turns take (.2, .2) to the four corners, two carrots to a ridge. The foot at
            // .05 is under the ridge's .07 top, so the roots look planted.
            m.Around(4, _ => Carrot(m, (.2, .05, .2), .85));
        }),
        [PlantType.Cabbage] = Figure.Prop(m =>
        {
            m.Ball((0, .17, 0), .16, Paint.Gores(Lime, Mint), 8);
            m.Around(
                5,
                i =>
                {
                    // Tilting back by 52 or 40 degrees lifts the outer edge of each flat leaf, so
                    // the leaves cup the head.
                    using var _ = m.At((0, .13, .15), (-52 + i % 2 * 12, 0, 0));
                    m.Ball(0, (.14, .04, .15), i % 2 == 0 ? Green : Leaf, 7, 3);
                }
            );
        }),
        [PlantType.PinkFlowers] = Figure.FlatProp(m =>
        {
            // Turn, colour and height come from the spot itself: a daisy at the centre is .26 tall
            // and one at the .36 edge about .19.
            foreach (var spot in Scatter.OverDisc(5, .36))
                using (m.At(spot, (0, spot.X * 400, 0), .85))
                    Daisy(m, spot.X > 0 ? Pink : Rose, .26 - spot.Length() * .2);
        }),
        [PlantType.Watermelon] = Figure.Prop(m =>
        {
            // The long axis is y, so the quarter turn lays the melon along x and its stripes run
            // from end to end.
            using (m.At((0, .19, 0), (0, 0, 90)))
                m.Ball(0, (.2, .28, .2), Paint.Gores(Pine.Darker(.12f), Lime), 14, 6);
            m.Tube(Leaf, 4, ((.26, .19, 0), .02), ((.35, .22, .03), .016), ((.37, .02, .12), .014));
            using (m.At((.34, .01, .14)))
                m.Around(3, _ => Motifs.Frond(m, Green, .17, .07, .07, .03));
        }),
    };

    /// <summary>Five petals about the origin, facing up.</summary>
    public static void Blossom(MeshBuilder m, Color petals)
    {
        // A petal is widest, .048, at .075 out, which is about 33 degrees to each side; five
        // petals have 36 each, so they don't overlap.
        m.Around(
            5,
            _ =>
                m.Sheet(
                    petals,
                    0,
                    (.048, .016, .075),
                    (.024, .024, .115),
                    (-.024, .024, .115),
                    (-.048, .016, .075)
                )
        );
        m.Dome((0, .004, 0), (.038, .034, .038), Gold, sides: 6, bands: 1);
    }

    /// <summary>
    /// Height is measured before any scale the caller has open.
    /// </summary>
    public static void Daisy(MeshBuilder m, Color petals, double height)
    {
        Stem(m, height);
        using (m.At((0, height, 0), (14, 0, 0)))
            Blossom(m, petals);
    }

    private static void Stem(MeshBuilder m, double height)
    {
        m.Tube(Pine, 3, (0, .015), ((0, height, 0), .012));
        // Leaves start a fifth of the way up but keep a fixed size, rising .1 more. Below a height
        // of .125 their tips would pass the top of the stem.
        var y = height * .2;
        m.Pair(() => m.Sheet(Leaf, (0, y, 0), (.07, y + .05, .035), (.14, y + .1, 0), (.07, y + .05, -.035)));
    }

    private static void Toadstool(MeshBuilder m)
    {
        // One ellipsoid serves both the dome and its spots, so the spots stay on the surface if
        // the cap changes.
        var cap = new Ellipsoid(new(0, .22f, 0), new(.25f, .2f, .25f));
        m.Lathe(0, Cream, 7, (.1, 0), (.075, .23));
        m.Dome(cap.Centre, cap.Radii, Red, 100);
        foreach (var (yaw, pitch) in Scatter.OverDome(7, lowest: 8))
            m.Spot(cap, yaw, pitch, 11, 12, White, sides: 6);
    }

    /// <summary>
    /// Foot and size go into one frame, so the leaves scale with the root.
    /// </summary>
    private static void Carrot(MeshBuilder m, Xyz foot, double size)
    {
        using var _ = m.At(foot, scale: size);
        m.Lathe(0, Orange, 6, (.04, 0), (.075, .13), (.055, .17), (0, .18));
        using (m.At((0, .17, 0)))
            m.Around(3, _ => m.Tube(Green, 4, (0, .012), ((0, .12, .05), .04), ((0, .21, .09), 0)));
    }
}

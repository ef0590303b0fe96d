/*
 * Draws things that grow in stages, as three arrays whose order is the order of growth: a tree, a
 * home and a seed. Later stages reuse earlier shapes, with Sprout and Grown taking sizes and the
 * Villa and Townhouse each returning with an addition. Inserting an entry shifts the index of
 * those after it. Most of the work goes through small helpers that draw at the current origin,
 * while the last seed stage takes the whole figure because it has separate pieces.
 */
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>The things that grow day by day, one recipe for each level.</summary>
internal static class Growth
{
    public static readonly Action<Figure>[] Tree =
    [
        Figure.Prop(m =>
        {
            // The mound is about .1 high, and the nut's lower end at .05 is sunk into it.
            Mound(m);
            m.Ball((0, .19, 0), (.11, .14, .11), Tan, 8);
            m.Dome((0, .23, 0), (.13, .11, .13), Wood, sides: 8, bands: 2);
            m.Cylinder((0, .33, 0), (.02, .39, 0), .016, Cocoa);
        }),
        Figure.Prop(m => Sprout(m, .3, 1)),
        Figure.Prop(m => Sprout(m, .58, 3)),
        Figure.Prop(m =>
        {
            Mound(m);
            m.Lathe(0, Soil, 6, (.06, 0), (.04, .6));
            m.Ball((0, .74, 0), .25, Paint.Fade(Green, Lime), 10);
            m.Ball((.17, .58, .08), .13, Lime, 7);
        }),
        Figure.Prop(m => Grown(m, .95, Green, _ => { })),
        Figure.Prop(m => Grown(m, 1.25, Green, crown => Bloom(m, crown, Blush))),
        Figure.Prop(m =>
            Grown(
                m,
                1.6,
                Pink,
                crown =>
                {
                    // This callback runs inside Grown's 1.6 scale, so its numbers are multiplied:
                    // the star at 1.55 ends up at 2.48, above a crown whose top is 1.4 × 1.6 =
                    // 2.24.
                    Trees.Fruit(m, crown, Gold, 11);
                    using (m.At((0, 1.55, 0), scale: .15))
                        m.Glowing(() => Motifs.Star(m, Gold, depth: .5));
                    m.Around(
                        5,
                        _ =>
                        {
                            using (m.At((0, 0, .3), scale: .5))
                                Flowers.Daisy(m, White, .2);
                        }
                    );
                }
            )
        ),
    ];

    public static readonly Action<Figure>[] Home =
    [
        Figure.Prop(m =>
        {
            // Integer division stacks the planks in three rows of two: i = 5 gives the right
            // column and row 2, at y .175. The small z shift keeps the ends uneven.
            for (var i = 0; i < 6; i++)
                m.Box(
                    (-.3 + i % 2 * .17, .035 + i / 2 * .07, i * .012),
                    (.15, .06, .8),
                    i % 3 == 0 ? Soil : Tan
                );
            // Rows of three, two and one, each shifted by half the .22 spacing to cover the joints
            // below. The first number is the row, not a height.
            foreach (var (y, z) in new[] { (0, -.22), (0, 0), (0, .22), (1, -.11), (1, .11), (2, 0) })
                m.Box((.22, .055 + y * .11, z), (.26, .1, .2), y == 1 ? Red : Brick);
            // Stays open to the end of the recipe, so it must come after the planks and bricks or
            // they would turn with it.
            using var _ = m.At((-.2, .24, .05), (0, 35, 0));
            m.Cylinder((0, 0, -.2), (0, 0, .2), .025, Wood);
            m.Box((0, .02, .2), (.22, .09, .09), Slate, .015);
        }),
        Figure.Prop(m =>
        {
            m.Roof(0, (1.05, .75, .95), Orange);
            m.BothEnds(() =>
            {
                // Reaches z .485, just past the tent's own end at .475, and the flaps then lie in
                // front of it.
                m.Roof((0, 0, .47), (.5, .55, .03), Cocoa);
                m.Pair(() => m.Slab((0, 0, .49), .02, Cream, (0, .6), (.24, 0), (.4, .08)));
            });
            m.Cylinder((0, .75, -.55), (0, .75, .55), .03, Wood);
            Motifs.Flag(m, (0, .75, .4), Red);
        }),
        Figure.Prop(m =>
        {
            m.House((.8, .56, .75), .32, Tan, Straw);
            m.BothEnds(() => m.Door((0, 0, .375), Wood, .28, .44));
        }),
        Figure.Prop(m =>
        {
            m.House((.95, .66, .9), .42, Peach, Teal);
            // The second argument is half the house's .9 depth, so the porch meets the wall.
            m.BothEnds(() => Porch(m, .45, Teal));
            Motifs.Flag(m, (0, 1.16, .3), Red);
        }),
        Figure.Prop(Villa),
        Figure.Prop(m =>
        {
            // The previous stage moves left to make room. Its right wall lands at .375 and the
            // wing starts at .275, so the two overlap instead of leaving a slit.
            using (m.At((-.2, 0, 0)))
                Villa(m);
            using (m.At((.55, 0, -.05), (0, 90, 0)))
                m.House((.7, .55, .55), .3, Sand, Rose);
        }),
        Figure.Prop(Townhouse),
        Figure.Prop(m =>
        {
            // The wall ends at .42 and the turret's near edge is at .3, which joins them.
            using (m.At((-.18, 0, 0)))
                Townhouse(m);
            Turret(m, (.6, 0, .32), .3, 1.55, Rose);
        }),
        Figure.Prop(m =>
        {
            m.Box((0, .45, 0), (1.3, .9, 1.3), Silver);
            m.Around(
                4,
                side =>
                {
                    // Quarter turns of one corner place the four turrets; alternating colours make
                    // opposite corners match.
                    Turret(m, (.65, 0, .65), .23, 1.25, side % 2 == 0 ? Rose : Blue);
                    // Battlements stand at -.27, 0 and .27 and sink .01 into the .9 high wall.
                    for (var x = -1; x <= 1; x++)
                        m.Box((x * .27, .96, .6), (.16, .14, .1), White);
                    // Odd sides are the two without a gate, as BothEnds adds the gates to the
                    // others.
                    if (side % 2 == 1)
                        m.Window((0, .52, .65));
                }
            );
            Turret(m, (0, .9, 0), .38, 1, Purple);
            m.BothEnds(() =>
            {
                // The arch is .54 by .68 and the door .42 by .6, so a gold border .06 wide shows
                // at each side.
                m.Arch((0, 0, .65), Gold, .54, .68, .05);
                m.Door((0, 0, .66), Wood, .42, .6);
            });
        }),
    ];

    public static readonly Action<Figure>[] Seed =
    [
        Figure.Prop(m =>
        {
            Mound(m);
            m.Lathe(
                (0, .06, 0),
                Paint.Gores(Gold, Lemon),
                10,
                (0, 0),
                (.13, .06),
                (.15, .17),
                (.08, .3),
                (0, .38)
            );
            using (m.At((0, .42, 0)))
                m.Around(2, _ => Motifs.Frond(m, Green, .16, .05, .08, 0), start: 90);
        }),
        f =>
        {
            Mound(f.Body);
            f.Moves(Gait.Chest).Body.Around(5, _ => Motifs.Frond(f.Body, Green, .42, .11, .2, .08));
            // The profile rises to a rim at .1 + .24 = .34, then dips to .32 in the middle, where
            // the loot rests.
            f.Body.Lathe((0, .1, 0), Paint.Gores(Rose, Pink), 10, (.05, 0), (.22, .1), (.25, .24), (0, .22));
            // The joint sits on the back edge of the rim, .25 behind the centre, so the lid is
            // hinged there and not at its middle.
            f.Piece(Joints.Lid, (0, .34, -.25))
                .Lathe(
                    (0, .34, 0),
                    Paint.Gores(Rose, Pink),
                    10,
                    (0, 0),
                    (.25, 0),
                    (.19, .16),
                    (.06, .3),
                    (0, .4)
                );
            // At .16 wide and .12 high, the loot fits under the closed lid, which is still .19
            // wide at .16 up.
            f.Piece(Joints.Loot, (0, .32, 0)).Dome((0, .32, 0), (.16, .12, .16), Gold, sides: 8);
        },
    ];

    private static void Mound(MeshBuilder m) =>
        m.Dome(0, (.3, .1, .3), Paint.Fade(Wood, Soil), sides: 10, bands: 2);

    /// <summary>
    /// Leaf pairs go down from the top, .16 apart and 65 degrees further round: height .58 with
    /// three tiers puts them at .57, .41 and .25. Too many tiers for the height would bury the
    /// lowest pair in the mound.
    /// </summary>
    private static void Sprout(MeshBuilder m, double height, int tiers)
    {
        Mound(m);
        m.Tube(Leaf, 5, (0, .035), ((0, height, 0), .02));
        for (var i = 0; i < tiers; i++)
            using (m.At((0, height - .01 - i * .16, 0), (0, 90 + i * 65, 0)))
                m.Around(2, _ => Motifs.Frond(m, i == 0 ? Lime : Green, .28, .1, .14, .02));
    }

    private static void Grown(MeshBuilder m, double size, Color leaves, Action<Ellipsoid> adorn)
    {
        // Drawn before the scale opens, so the mound stays the same size as the tree grows.
        Mound(m);
        using var _ = m.At(0, scale: size);
        var shades = Paint.Fade(leaves.Darker(.08f), leaves.Lighter(.2f));
        m.Lathe(0, Soil, 7, (.16, 0), (.09, .14), (.08, .7));
        m.Around(
            4,
            i =>
            {
                m.Tube(Soil, 4, ((0, .36, 0), .05), ((0, .72, .34), .03));
                m.Ball((0, .8 + i % 2 * .06, .36), (.24, .19, .24), shades, 8);
            }
        );
        // Runs last and inside the scale, with the ellipsoid of the top crown, so decoration can
        // be placed on it in the same units.
        adorn(m.Ball((0, 1.06, 0), (.4, .34, .4), shades, 10));
    }

    /// <summary>
    /// Tilting by 90 - pitch turns an upward blossom to face out from the crown; at the lowest
    /// pitch, -5, it points slightly down.
    /// </summary>
    private static void Bloom(MeshBuilder m, Ellipsoid crown, Color petals)
    {
        foreach (var (yaw, pitch) in Scatter.OverDome(10, lowest: -5))
            using (m.At(crown.At(yaw, pitch), (90 - pitch, yaw, 0), .85))
                Flowers.Blossom(m, petals);
    }

    /// <summary>
    /// The front is the wall's distance from the centre, and what follows is measured from there.
    /// </summary>
    private static void Porch(MeshBuilder m, double front, Color roof)
    {
        using var _ = m.At((0, 0, front));
        m.Door(0, Wood);
        m.Box((0, .025, .13), (.62, .05, .28), Tan);
        m.Pair(() => m.Box((.26, .3, .22), (.05, .56, .05), White));
        // The 18 degree tilt drops the outer edge; over the posts, .09 further out, it has fallen
        // about .03 to .58, level with their tops.
        using (m.At((0, .61, .13), (18, 0, 0)))
            m.Box(0, (.7, .05, .34), roof);
    }

    private static void Villa(MeshBuilder m)
    {
        m.House((1.15, .85, 1.05), .55, Cream, Purple, windows: 2);
        m.BothEnds(() =>
        {
            Porch(m, .525, Purple);
            m.Window((0, 1, .525), .2);
        });
        m.Chimney((-.32, 1.52, -.2));
        m.Pair(() => m.Ball((.48, .1, .63), .14, Leaf, 6));
    }

    private static void Townhouse(MeshBuilder m)
    {
        m.House((1.2, 1.25, 1.1), .55, Cream, Purple, floors: 2);
        // Wider than the walls by .02 on each side, so the band between the floors stands out.
        m.Box((0, .66, 0), (1.24, .06, 1.14), Wood);
        m.BothEnds(() =>
        {
            m.Door((-.2, 0, .55), Red, .32, .52);
            m.Window((.28, .36, .55));
            m.Pair(() => m.Window((.28, .97, .55)));
            m.Porthole((0, 1.45, .55), .09);
        });
        m.Chimney((-.33, 1.9, -.2));
    }

    /// <summary>
    /// The foot goes to Tower directly, and the frame is opened afterwards, or the offset would
    /// count twice. The window starts .42 below the wall top, so height must exceed that. The flag
    /// starts at 2.1 radii, just under the roof's 2.2, to hide its base in the tip.
    /// </summary>
    private static void Turret(MeshBuilder m, Xyz foot, double radius, double height, Color roof)
    {
        m.Tower(foot, radius, height, White, roof, radius * 2.2, 8);
        using var _ = m.At(foot);
        m.Arch((0, height - .42, radius * .9), Navy, radius * .45, .22, .04);
        Motifs.Flag(m, (0, height + radius * 2.1, 0), Gold);
    }
}

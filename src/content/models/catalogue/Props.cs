/*
 * Maps entity types to recipes for farmyard objects, built from boxes, turned profiles, tubes and
 * rocks. Most recipes are a drawing callback wrapped by Figure.Prop or Figure.FlatProp; the torch,
 * fireplace and oven take the figure itself, because they add a fire after their body. Fence and
 * track pieces are one unit long so that neighbours join up. Lathe profiles list radius and height
 * pairs, and Around or Pair repeats a part that is described once. HayPile serves both the loose
 * stack and the wagon.
 */
using static Network.DTOs.Simulation.GenericEntityType;
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>The things that stand about a farmyard.</summary>
internal static class Props
{
    public static readonly Recipes<GenericEntityType> All = new()
    {
        [Barrel] = Figure.Prop(m =>
        {
            // The profile climbs the outside, crosses the rim at .58 and drops back to .54 inside,
            // which gives the wall a visible thickness of .03.
            m.Lathe(
                0,
                Paint.Gores(Soil, Soil.Darker(.1f)),
                12,
                (.2, 0),
                (.26, .18),
                (.26, .4),
                (.2, .58),
                (.17, .58),
                (.17, .54)
            );
            m.Disc((0, .55, 0), .18, Tan);
            // The staves are about .233 wide at height .1 and .253 at .16, so the hoop lies some
            // .012 outside them. The upper hoop mirrors it; a new barrel shape needs new hoop
            // radii.
            m.Lathe(0, Slate, 12, (.245, .1), (.265, .16));
            m.Lathe(0, Slate, 12, (.265, .42), (.245, .48));
        }),
        [Box] = Figure.Prop(m =>
        {
            m.Box((0, .26, 0), .5, Tan);
            // Describes one corner post and one side, then repeats them at four quarter turns. The
            // .4 bars slightly overlap the posts, whose inner edges are .39 apart.
            m.Around(
                4,
                _ =>
                {
                    m.Box((.235, .265, .235), (.08, .53, .08), Wood);
                    m.Box((0, .49, .235), (.4, .07, .07), Soil);
                    m.Box((0, .035, .235), (.4, .07, .07), Soil);
                    // At z .256 the diagonal is just in front of the box face at .25, which keeps
                    // the two surfaces from flickering through each other.
                    using (m.At((0, .26, .256), (0, 0, 45)))
                        m.Panel(0, .07, .58, Soil);
                }
            );
        }),
        [Bucket] = Figure.Prop(m =>
        {
            m.Lathe(0, Silver, 10, (.14, 0), (.19, .28), (.205, .3), (.175, .3), (.16, .2));
            m.Lathe(0, Blue, 10, (.163, .1), (.174, .16));
            // The inner wall is about .1675 wide at this height, so a .17 disc meets it without a
            // gap.
            m.Disc((0, .25, 0), .17, Blue.Lighter(.3f), 10);
            m.Tube(
                Slate,
                4,
                ((-.19, .27, 0), .014),
                ((-.15, .43, -.03), .014),
                ((0, .5, -.05), .018),
                ((.15, .43, -.03), .014),
                ((.19, .27, 0), .014)
            );
        }),
        [Bag] = Figure.Prop(m =>
        {
            m.Lathe(0, Sand.Darker(.06f), 10, (.17, 0), (.25, .1), (.24, .26), (.16, .38), (.07, .44));
            m.Lathe(0, Paint.Gores(Sand, Tan), 10, (.07, .44), (.15, .56), (0, .52));
            // The tie covers the seam at radius .07, height .44, where the sack's two profiles
            // meet.
            m.Lathe(0, Red, 8, (.08, .41), (.1, .44), (.08, .47));
            // This ellipsoid is not drawn; it approximates the sack so the patch has a surface to
            // lie on.
            m.Spot(
                new Ellipsoid(new(0, .18f, 0), new(.25f, .28f, .25f)),
                12,
                6,
                22,
                20,
                Soil,
                roll: 35,
                sides: 4
            );
        }),
        [FenceWooden] = Figure.FlatProp(m =>
        {
            // Slats stand at -.375, -.125, .125 and .375. The .125 left at either end keeps the
            // .25 spacing going across neighbouring pieces.
            for (var x = -.375; x < .5; x += .25)
                m.Slab((x, 0, 0), .05, Tan, (-.06, 0), (.06, 0), (.06, .42), (0, .5), (-.06, .42));
            m.Box((0, .14, 0), (1, .06, .03), Soil);
            m.Box((0, .32, 0), (1, .06, .03), Soil);
        }),
        [Hay] = Figure.Prop(m => HayPile(m, 0, (.42, .6, .42), fork: true)),
        [WagonWithHay] = Figure.Prop(m =>
        {
            m.Box((0, .33, 0), (.6, .22, .9), Soil, .02);
            m.Box((0, .43, 0), (.65, .05, .95), Wood);
            // The wagon bed's top is .33 + .11 = .44, which is where the hay starts.
            HayPile(m, (0, .44, 0), (.3, .4, .44), fork: false);
            m.Pair(() =>
            {
                m.Tube(Wood, 4, ((.18, .28, .4), .022), ((.12, .02, .8), .022));
                foreach (var z in new[] { -.26, .26 })
                {
                    // Centre height and radius are both .18, so the wheel just touches the ground.
                    m.Cylinder((.3, .18, z), (.36, .18, z), .18, Red, 10);
                    // Turning -90 degrees about z points the profile's upright axis along x, so
                    // the hub faces outwards.
                    using (m.At((.365, .18, z), (0, 0, -90)))
                        m.Lathe(0, Paint.Gores(Cream, Cocoa), 10, (.13, 0), (0, .02));
                }
            });
        }),
        [Lantern] = Figure.Prop(m =>
        {
            m.Lathe(0, Coal, 6, (.13, 0), (.1, .08), (.035, .16), (.028, .7), (.1, .76));
            m.Faceted(() =>
            {
                m.Lathe((0, .98, 0), Coal, 6, (.19, 0), (.05, .13), (0, .2));
            });
            m.Glowing(() => m.Lathe((0, .75, 0), Paint.Fade(Gold, Cream), 6, (.09, 0), (.14, .24)));
            // The bars follow the glass exactly, from radius .09 at .75 to .14 at .99, one per
            // edge of its six sides. Change both together.
            m.Around(6, _ => m.Tube(Coal, 3, ((0, .75, .09), .012), ((0, .99, .14), .012)));
        }),
        [Torch] = f =>
            f.OnBody(m =>
                {
                    m.Cone(0, (0, .62, 0), .035, Wood, .05);
                    // The last point dips to .14 at the centre, making a shallow bowl; the fire at
                    // .68 starts just below its floor at .70.
                    m.Lathe(
                        (0, .56, 0),
                        Paint.Bands(Tan, Cocoa),
                        8,
                        (.05, 0),
                        (.1, .08),
                        (.115, .15),
                        (0, .14)
                    );
                    Motifs.Rock(m, 0, (.13, .09, .13), Stone);
                })
                .Fire((0, .68, 0), .34),
        [FirePlace] = f =>
            f.OnBody(m =>
                {
                    m.Disc((0, .02, 0), .3, Coal, 8);
                    // An even count lets the two colours alternate all the way round without two
                    // alike meeting.
                    m.Around(
                        8,
                        i => Motifs.Rock(m, (0, 0, .33), (.11, .12, .1), i % 2 == 0 ? Stone : Silver, i * 20)
                    );
                    m.Around(4, _ => m.Cylinder((0, .05, .24), (0, .17, .02), .045, Wood, 5), start: 20);
                })
                .Fire((0, .1, 0), .52),
        [Oven] = f =>
            f.OnBody(m =>
                {
                    m.Box((0, .14, 0), (.8, .28, .84), Stone, .04);
                    m.Dome(
                        (0, .28, -.06),
                        (.37, .46, .35),
                        Paint.Bands(Brick, Brick.Lighter(.14f)),
                        bands: 5
                    );
                    m.Arch((0, .28, .2), Cream, .44, .34, .2);
                    // Smaller than the pale arch behind it, so that one shows as a .07 border on
                    // both sides of the opening.
                    m.Arch((0, .28, .3), Ink, .3, .26, .02);
                    m.Chimney((0, .98, -.14));
                })
                .Fire((0, .28, .34), .19),
        [TrackStraight] = Figure.FlatProp(m =>
        {
            for (var z = -.375; z < .5; z += .25)
                m.Box((0, .02, z), (.62, .04, .12), Soil);
            m.Pair(() => m.Box((.19, .06, 0), (.05, .05, 1), Silver));
        }),
        [TrackTurn] = Figure.FlatProp(m =>
        {
            // Four pieces of 22.5 degrees make the quarter turn. The half step centres them at
            // 11.25, 33.75, 56.25 and 78.75 around a pivot on the tile's corner.
            for (var i = 0; i < 4; i++)
            {
                using var _ = m.At((.5, 0, -.5), (0, 22.5 * (i + .5), 0));
                m.Box((-.5, .02, 0), (.62, .04, .1), Soil);
                // The radii are .5 - .19 and .5 + .19, so the rails meet those of the straight
                // piece. Straight bars stand in for the arc: .98 is the cosine of 11.25 degrees,
                // the chord's distance, and .41 is a little over the .398 needed, so the ends
                // overlap.
                foreach (var radius in new[] { .31, .69 })
                    m.Box((-radius * .98, .06, 0), (.05, .05, radius * .41), Silver);
            }
        }),
        [RockPathGreen] = Figure.FlatProp(m =>
        {
            // The blend follows size: r .17 gives .45 and r .22 gives .7, so larger stones look
            // greyer. Radii outside .08 to .28 would push it beyond 0 to 1.
            foreach (
                var (x, z, r) in new[] { (-.22, -.24, .21), (.22, -.2, .18), (-.2, .22, .17), (.2, .23, .22) }
            )
                Motifs.Rock(
                    m,
                    (x, 0, z),
                    (r * 1.1, .07, r * 1.1),
                    Color.Lerp(Pine, Stone, (float)(r * 5 - .4)),
                    x * 200
                );
        }),
        [RockBlue2] = Figure.Prop(m =>
        {
            Motifs.Rock(m, (-.05, 0, -.03), (.34, .5, .3), Stone);
            Motifs.Rock(m, (.25, 0, .18), (.17, .22, .16), Silver, 25);
        }),
        [RockBrown1] = Figure.Prop(m =>
        {
            using (m.At((0, .17, 0), (14, 20, 18)))
                m.Faceted(() => m.Ball(0, (.38, .3, .29), Soil, 7, 4));
            Motifs.Rock(m, (-.27, 0, .25), (.12, .13, .11), Tan, 30);
            Motifs.Rock(m, (.1, 0, .35), (.07, .07, .07), Wood);
        }),
        [RockGreen3] = Figure.Prop(m =>
        {
            foreach (
                var (x, z, r, h) in new[] { (0, -.1, .24, .6), (-.24, .14, .19, .3), (.22, .16, .16, .22) }
            )
            {
                Motifs.Rock(m, (x, 0, z), (r, h, r), Color.Lerp(Mint, Slate, .45f), x * 100);
                // The moss cap begins at .72 of the rock's height and is .32 of it tall, so for h
                // .6 it runs from .432 to .624 and rises just above the stone.
                Motifs.Rock(m, (x, h * .72, z), (r * .82, h * .32, r * .82), Leaf, x * 100);
            }
        }),
    };

    /// <summary>
    /// Draws a pile of unit size in a frame placed at foot and scaled by size, so the same numbers
    /// suit both uses. The scale also stretches straws and fork: for the loose stack the handle's
    /// end lands at about (.38, .87, .19).
    /// </summary>
    private static void HayPile(MeshBuilder m, Xyz foot, Xyz size, bool fork)
    {
        using var _ = m.At(foot, scale: size);
        m.Lathe(0, Paint.Gores(Straw, Straw.Darker(.06f)), 14, (1, 0), (.95, .3), (.72, .6));
        // Starts at .52, below the lower layer's top at .6, and wider there, so it overhangs like
        // a second tier.
        m.Lathe(0, Paint.Gores(Lemon, Straw), 14, (.84, .52), (.55, .85), (0, 1));
        // i % 3 gives 0, 1, 2, 0, 1, so the straws start at heights .4, .62 and .84 and move
        // inwards as the pile narrows.
        m.Around(
            5,
            i =>
                m.Tube(
                    Lemon,
                    3,
                    ((0, .4 + i % 3 * .22, .5 - i % 3 * .18), .05),
                    ((.1, .62 + i % 3 * .24, 1.12 - i % 3 * .4), .01)
                )
        );
        if (fork)
            m.Cylinder((.3, .6, .2), (.9, 1.45, .45), .05, Wood, 4);
    }
}

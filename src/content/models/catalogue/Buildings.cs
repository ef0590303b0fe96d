/*
 * Maps each building to a recipe, a function that draws it from boxes, lathes, doors and windows
 * on a mesh builder. Figure.Prop wraps the recipes that need one mesh, while the Mill takes the
 * figure itself so that its sails can be a separate piece. A recipe's body runs when the recipe is
 * called, not when the table is filled; Cottage and Cabin are methods passed in the same way.
 * Inside a recipe, At opens a local frame that lasts until its using ends, and shapes drawn
 * meanwhile are placed in that frame.
 */
using static Network.DTOs.Simulation.GenericEntityType;
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>
/// Y is up with the ground at 0, doors face along z and side walls along x. Wall fittings carry
/// half the building's size as their offset, so resizing a wall means moving them too.
/// </summary>
internal static class Buildings
{
    public static readonly Recipes<GenericEntityType> All = new()
    {
        [HouseSmallRed] = Figure.Prop(Cottage),
        [HouseSmallHay] = Figure.Prop(m =>
        {
            // The position is the box's centre: a height of .64 at y .32 stands on the ground, and
            // a depth of .95 puts the front wall at z .475, where the window sits.
            m.Box((0, .32, 0), (1, .64, .95), Cream, .06);
            m.BothEnds(() =>
            {
                m.Door((-.18, 0, .47), Wood);
                m.Window((.24, .34, .475), .18);
            });
            m.Pair(() =>
            {
                // Moves to the side wall at x .5 and turns 90 degrees, so a window drawn flat
                // faces sideways.
                using (m.At((.5, .34, 0), (0, 90, 0)))
                    m.Window(0, .18);
            });
            // Three shrinking layers make the thatch. Their centres are .7, .88 and 1.06 and their
            // widths 1.28, .92 and .56; each is .26 high but only .18 above the last, so they
            // overlap by .08 and leave no gap.
            for (var i = 0; i < 3; i++)
                m.Box(
                    (0, .7 + i * .18, 0),
                    (1.28 - i * .36, .26, 1.2 - i * .26),
                    Straw.Lighter(i * .08f),
                    .11
                );
            m.Chimney((-.32, 1.22, -.2));
        }),
        [HouseWideGreen] = Figure.Prop(m =>
        {
            // The turn lays the 1.6 length along x, so the long walls face the doors at z .45.
            using (m.At(0, (0, 90, 0)))
                m.House((.9, .68, 1.6), .42, Sand, Green, windows: 0);
            // Starting at 90 degrees puts these two windows on the short walls, half of 1.6 out
            // from the centre.
            m.Around(2, _ => m.Window((0, .38, .8)), start: 90);
            m.BothEnds(() =>
            {
                // The wing's front lies at .36 + .45 / 2 = .585, so the door at .59 stands just
                // clear of it.
                using (m.At((0, 0, .36)))
                    m.House((.52, .66, .45), .26, Cream, Pine, windows: 0);
                m.Door((0, 0, .59), Red);
                m.Pair(() => m.Window((.55, .38, .45)));
            });
            m.Chimney((.55, 1.3, -.15));
        }),
        [HouseBigBlue] = Figure.Prop(m =>
        {
            m.House((1.35, 1.3, 1.25), .6, Sky.Lighter(.4f), Blue, floors: 2);
            m.BothEnds(() =>
            {
                m.Door((0, 0, .625), Navy, .34, .52);
                // The balcony floor spans z .6 to .84, which sinks it .025 into the wall at .625.
                m.Box((0, .68, .72), (.8, .05, .24), White);
                m.Box((0, .86, .82), (.8, .035, .035), White);
                // Gives five posts, from -.36 to .36. The limit of .4 leaves room for rounding in
                // the repeated .18 steps, which could otherwise drop the last post.
                for (var x = -.36; x < .4; x += .18)
                    m.Box((x, .77, .82), (.03, .16, .03), White);
                m.Pair(() =>
                {
                    m.Window((.44, .36, .625), .2);
                    m.Window((.28, 1.04, .625));
                });
                m.Porthole((0, 1.52, .625));
            });
            m.Chimney((-.38, 1.98, -.25));
        }),
        [HouseWooden] = Figure.Prop(Cabin),
        [HouseCircleGreen] = Figure.Prop(m =>
        {
            m.Lathe(0, Cream, 12, (.55, 0), (.55, .8));
            // Lathe points are (radius, height) pairs. The roof starts inside the wall's .55
            // radius, flares to .74 for the eaves and closes at radius 0, .8 above its base, which
            // is the y 1.55 of the gold ball.
            m.Lathe(
                (0, .75, 0),
                Paint.Gores(Green, Leaf),
                12,
                (.5, -.03),
                (.74, 0),
                (.66, .22),
                (.42, .46),
                (.12, .62),
                (0, .8)
            );
            m.Ball((0, 1.55, 0), .07, Gold);
            m.BothEnds(() => m.Door((0, 0, .53), Teal, .34, .52));
            m.BothEnds(() =>
                m.Pair(() =>
                {
                    // Turning about the centre before drawing carries the porthole 60 degrees
                    // round the wall from the door.
                    using (m.At(0, (0, 60, 0)))
                        m.Porthole((0, .42, .545), .085);
                })
            );
        }),
        [Hut] = Figure.Prop(m =>
        {
            m.Lathe(0, Paint.Gores(Tan, Soil), 16, (.44, 0), (.44, .6));
            m.BothEnds(() => m.Arch((0, 0, .42), Cocoa, .28, .42));
            // Each tier is .3 tall and starts .2 above the last, so neighbours overlap by .1. Base
            // radii go .68, .49, .3 and top radii .36, .2, .04; a fourth tier would make the top
            // radius negative.
            for (var i = 0; i < 3; i++)
                m.Lathe(
                    (0, .5 + i * .2, 0),
                    Paint.Gores(Straw, Straw.Darker(.07f)),
                    14,
                    (.68 - i * .19, 0),
                    (.36 - i * .16, .3)
                );
            m.Lathe((0, 1.14, 0), Straw, 6, (.05, 0), (.12, .16), (0, .12));
        }),
        [Barn] = Figure.Prop(m =>
        {
            // The corners go round the gable outline in order, and the 1.3 depth puts its faces at
            // z .65 either way.
            m.Slab(
                0,
                1.3,
                Cherry,
                (-.68, 0),
                (.68, 0),
                (.68, .75),
                (.45, 1.2),
                (0, 1.42),
                (-.45, 1.2),
                (-.68, .75)
            );
            m.Pair(() =>
            {
                // The tilt follows the lower roof edge from (.68, .75) to (.45, 1.2): atan(.45 /
                // .23) is about 63 degrees. Change the outline and this must change too.
                using (m.At((.6, .96, 0), (0, 0, -63)))
                    m.Box(0, (.62, .07, 1.45), Slate);
                // Same for the upper edge, from (.45, 1.2) to (0, 1.42): atan(.22 / .45) is about
                // 26 degrees.
                using (m.At((.235, 1.335, 0), (0, 0, -26)))
                    m.Box(0, (.56, .07, 1.46), Stone);
                using (m.At((.68, .42, 0), (0, 90, 0)))
                    m.Pair(() => m.Window((.32, 0, 0)));
            });
            m.Around(
                2,
                _ =>
                {
                    // Door layers step outwards, with the frame's face at .67, the panel at .675
                    // and the braces at .685, because surfaces sharing a plane would flicker.
                    m.Box((0, .36, .65), (.76, .72, .04), White);
                    m.Panel((0, .34, .675), .62, .62, Red);
                    // Two crossed braces; .88 is about the diagonal of the .62 square door (.62 ×
                    // √2 = .877).
                    foreach (var tilt in new[] { -45, 45 })
                        using (m.At((0, .34, .685), (0, 0, tilt)))
                            m.Panel(0, .06, .88, White);
                    m.Box((0, 1, .65), (.34, .32, .04), White);
                    m.Panel((0, 1, .675), .25, .23, Straw);
                }
            );
        }),
        [DogHouse] = Figure.Prop(m =>
        {
            m.House((.56, .38, .6), .26, Tan, Teal, windows: 0);
            m.BothEnds(() =>
            {
                m.Arch((0, 0, .3), Ink, .3, .38);
                m.Cylinder((-.06, .48, .31), (.06, .48, .31), .018, White);
                m.Pair(() => m.Ball((.07, .48, .31), (.025, .038, .02), White));
            });
            m.Cone((.3, 0, .46), (.3, .07, .46), .11, Red, .085);
            // Lies .005 above the bowl's top, so it isn't hidden by it.
            m.Disc((.3, .075, .46), .065, Cocoa, 8);
        }),
        [Toilet] = Figure.Prop(m =>
        {
            m.Box((0, .48, 0), (.55, .96, .55), Soil);
            using (m.At((0, 1, 0), (-10, 0, 0)))
                m.Box(0, (.72, .12, .74), Teal, .03);
            m.BothEnds(() =>
            {
                // Planks are .125 wide at a spacing of .135, which leaves a .01 groove between
                // them.
                for (var x = -1; x <= 1; x++)
                    m.Box((x * .135, .42, .28), (.125, .78, .04), Tan);
                using (m.At((0, .64, .305), scale: .08))
                    Motifs.Heart(m, Ink, .05);
                m.Ball((.15, .42, .31), .025, Cocoa);
            });
            m.Cylinder((.28, .45, .05), (.4, .45, .05), .07, White, 8);
            // Hangs at z .115, just within the front of the .07 radius roll centred on z .05.
            m.Box((.34, .36, .115), (.11, .18, .008), White);
        }),
        [Mill] = f =>
        {
            var m = f.Body;
            m.Lathe(0, Cream, 10, (.55, 0), (.38, 1.3));
            m.Lathe(0, Stone, 10, (.58, 0), (.56, .16), (.5, .17));
            m.Lathe((0, 1.28, 0), Red, 10, (.36, -.02), (.48, 0), (.38, .26), (.16, .46), (0, .52));
            m.BothEnds(() => m.Door((0, 0, .535), Wood, .28, .44));
            // The wall narrows from .55 to .38 over 1.3, so at height .8 its radius is about .445,
            // close to the window's .44.
            m.Around(2, _ => m.Window((0, .8, .44), .17), start: 90);
            m.Cylinder((0, 1.35, .3), (0, 1.35, .66), .06, Wood);
            // The joint point is repeated in the At below, because the sails are drawn in model
            // coordinates; move both together or the blades leave their hub.
            var sails = f.Piece(Joints.Sails, (0, 1.35, .6));
            // Four blades, at 45, 135, 225 and 315 degrees.
            for (var turn = 45; turn < 360; turn += 90)
                using (sails.At((0, 1.35, .6), (0, 0, turn)))
                {
                    sails.Box((0, .46, 0), (.045, .86, .045), Wood);
                    // Cloths sit at .34, .55 and .76, on one side of the spar, with .02 between
                    // them.
                    for (var i = 0; i < 3; i++)
                        sails.Box((.14, .34 + i * .21, 0), (.24, .19, .02), i == 1 ? Pink : White);
                }
        },
        [WellRed] = Figure.Prop(m =>
        {
            // The profile climbs the outside, crosses the rim and goes back down inside, so the
            // wall has a visible inner face.
            m.Lathe(
                0,
                Paint.Gores(Stone, Silver),
                10,
                (.38, 0),
                (.38, .28),
                (.36, .34),
                (.28, .34),
                (.27, .2)
            );
            // At this height the inner wall's radius is about .273, so a .28 disc meets it without
            // a gap.
            m.Disc((0, .24, 0), .28, Blue, 10);
            m.Pair(() => m.Box((.33, .6, 0), (.06, .62, .07), Wood));
            m.Cylinder((-.42, .7, 0), (.42, .7, 0), .03, Soil);
            m.Cylinder((0, .52, 0), (0, .7, 0), .01, Sand, 3);
            m.Cone((0, .4, 0), (0, .53, 0), .06, Soil, .08);
            using (m.At(0, (0, 90, 0)))
                m.Tiles((0, .92, 0), (.36, .16, .62), Red);
        }),
    };

    private static void Cottage(MeshBuilder m)
    {
        m.House((1.1, .72, 1), .5, Cream, Red);
        m.BothEnds(() =>
        {
            m.Door((0, 0, .5), Wood);
            m.Pair(() => m.Window((.36, .4, .5), .17));
            m.Porthole((0, .88, .5), .08);
        });
        m.Chimney((-.3, 1.35, -.15));
    }

    private static void Cabin(MeshBuilder m)
    {
        m.Roof((0, .64, 0), (1, .42, .9), Tan);
        m.Tiles((0, .66, 0), (1.05, .42, .95), Wood);
        // Four courses of logs on four walls. Logs are .18 thick but rise by .16, so courses
        // overlap; odd walls sit .02 higher, which staggers the crossing ends at the corners. The
        // top course reaches about .65, just past the roof's base at .64.
        for (var i = 0; i < 4; i++)
            m.Around(
                4,
                side =>
                    m.Cylinder(
                        (-.56, .085 + i * .16 + side % 2 * .02, .42),
                        (.56, .085 + i * .16 + side % 2 * .02, .42),
                        .09,
                        i % 2 == 0 ? Soil : Tan.Darker(.1f),
                        5
                    )
            );
        m.BothEnds(() =>
        {
            m.Door((0, 0, .5), Cocoa);
            m.Porthole((0, .84, .45), .07);
        });
        m.Around(2, _ => m.Window((0, .38, .51), .2), start: 90);
    }
}

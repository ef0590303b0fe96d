/*
 * Maps each bird's type to a recipe that draws it on a Figure. A recipe begins with Bird, which
 * sets the body, and chains on the parts that make the species; shapes that no shared part covers
 * are drawn with raw tubes, balls and strokes. Models wraps each recipe in a Design, which runs it
 * again for every level of detail, so a recipe must draw the same thing each time and keep no
 * state.
 */
using static Network.DTOs.Simulation.GenericEntityType;
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

internal static class Birds
{
    /// <summary>
    /// The keys also make up part of Models.Animals, so a type listed here gets the pet interface.
    /// No other catalogue table may hold the same key.
    /// </summary>
    public static readonly Recipes<GenericEntityType> All = new()
    {
        [BlueBird] = f =>
            f.Bird(Blue, wings: Navy.Lighter(.15f), girth: .85)
                .Belly(Peach)
                .Eyes()
                .Cheeks()
                .Beak(Gold, .4, .22)
                .Crest(2, .22, 24, Blue)
                .FanTail(3, 40, .22, 60, Navy),
        [Chicken] = f =>
            f.Bird(White, wings: Cream, girth: 1.1, headSize: .145)
                .Eyes()
                .Cheeks()
                .Beak(Gold, .38)
                .Crest(3, .28, 24, Red)
                .Wattle()
                .FanTail(3, 60, .22, 25, Cream),
        [Rooster] = f =>
            f.Bird(Brick, wings: Cocoa, face: Orange, feet: Gold, legs: .13, headSize: .135)
                .Eyes()
                .Beak(Gold)
                .Crest(4, .42, 27, Red)
                .Wattle()
                .Tail(m =>
                {
                    // Three plumes leave one root, climb to their full height at the fourth point
                    // and droop to a pointed tip at .3 of it. For x = .06 and high = .26 the peak
                    // is (.06, .26, -.16) and the tip (.09, .078, -.3). The middle plume has x = 0
                    // and stands highest, while the others bend to either side.
                    foreach (
                        var (x, high, color) in new[] { (0, .34, Teal), (.06, .26, Navy), (-.06, .25, Pine) }
                    )
                        m.Tube(
                            color,
                            5,
                            (0, .03),
                            ((x * .6, high * .7, -.06), .045),
                            ((x, high, -.16), .048),
                            ((x * 1.3, high * .8, -.27), .035),
                            ((x * 1.5, high * .3, -.3), 0)
                        );
                }),
        [Crow] = f =>
            f.Bird(Coal, wings: Ink, feet: Slate, legs: .1, girth: .92, headSize: .145)
                .Eyes(10, size: .9, ring: White)
                .Beak(Stone, .95, .32)
                .Crest(2, .2, 30, Ink)
                .FanTail(3, 30, .3, 72, Ink),
        [Owl] = f =>
            f.Bird(Wood, wings: Cocoa, feet: Gold, legs: .04, headSize: .19)
                .Belly(Sand)
                .PointedEars(Cocoa, .5, lean: 35)
                .FanTail(3, 40, .16, 75, Cocoa)
                .OnEachSide(m => m.Spot(f.Skull, 27, 4, 30, 33, Cream))
                .Eyes(5, 27, 1.3, Gold)
                .Beak(Orange, .25, .17)
                .OnTorso(
                    (m, chest) =>
                    {
                        // Each pair is the centre of a small V of feathers, two above and one
                        // below. The middle point lies 8 degrees of pitch under the ends: (-18, 5)
                        // gives (-26, 10), (-18, 2) and (-10, 10).
                        foreach (var (yaw, pitch) in new[] { (-18, 5), (18, 5), (0, -14) })
                            m.Stroke(
                                chest,
                                4,
                                Wood,
                                1,
                                (yaw - 8, pitch + 5),
                                (yaw, pitch - 3),
                                (yaw + 8, pitch + 5)
                            );
                    }
                ),
        [Flamingo] = f =>
            f.Bird(Pink, wings: Rose, feet: Rose, legs: .28, neck: .2, headSize: .1, girth: .82)
                .Eyes(10, 36, 1.15)
                .FanTail(3, 40, .17, 60, Rose)
                .OnHead(m =>
                {
                    // These two tubes stand in for Beak, which cannot bend. Points inside OnHead
                    // are in proportion to the head, hence lengths beyond 1 on a head of size .1.
                    m.Tube(Cream, 6, ((0, -.1, .7), .38), ((0, -.18, 1.4), .33));
                    // The dark tip starts at z = 1.36, just inside the pale part that ends at 1.4,
                    // and with the same thickness, so no gap shows at the joint. It then drops
                    // steeply to a point.
                    m.Tube(Ink, 6, ((0, -.17, 1.36), .33), ((0, -.42, 1.72), .24), ((0, -.95, 1.8), 0));
                }),
        [Swan] = f =>
            f.Bird(White, feet: Coal, legs: .02, neck: .27, headSize: .1, girth: 1.05, wings: White)
                .Eyes(12, 38, 1.1)
                .Beak(Ginger, .9, .34)
                .FanTail(3, 40, .22, 45, White)
                .OnHead(m => m.Ball((0, .08, .88), (.3, .26, .2), Ink))
                .OnBody(m =>
                    m.Pair(() =>
                    {
                        // Three raised feathers for one side, with Pair giving the other. Each
                        // starts .04 further back than the last and ends .06 lower, so they lie in
                        // steps: the tips are at heights .4, .34 and .28.
                        for (var i = 0; i < 3; i++)
                            m.Tube(
                                White,
                                5,
                                ((.13, .2, -i * .04), .04),
                                ((.16, .29 - i * .03, -.1 - i * .04), .05),
                                ((.14, .4 - i * .06, -.19 - i * .045), 0)
                            );
                    })
                ),
        [Peacock] = f =>
            f.Bird(Color.Hex(0x2F7FE0), wings: Teal, feet: Tan, neck: .1, headSize: .115, girth: .85)
                .Eyes(size: 1.05, ring: White)
                .Beak(Gold)
                .FanTail(9, 165, .48, 18, Pine, Gold, Navy)
                .OnHead(m =>
                {
                    // The three stalks share a foot at the crown and spread to x = -.4, 0 and .4.
                    foreach (var x in new[] { -.4, 0, .4 })
                    {
                        m.Tube(Navy, 3, ((0, .8, 0), .05), ((x, 1.5, 0), .05));
                        // The ball sits just above the stalk's end and hides it. At .34 across and
                        // .4 apart, the balls do not touch.
                        m.Ball((x, 1.55, 0), .17, Teal);
                    }
                }),
        [Turkey] = f =>
            f.Bird(Cocoa, wings: Wood, face: Tan, neck: .09, headSize: .12, girth: 1.15)
                .Eyes(size: 1.1)
                .Beak(Gold)
                .Wattle()
                .FanTail(8, 160, .38, 14, Brick, Sand, Ginger)
                .OnHead(m =>
                    m.Tube(
                        Red,
                        5,
                        ((0, .2, .9), .12),
                        ((.2, 0, 1.15), .14),
                        ((.28, -.6, 1.1), .17),
                        ((.26, -.95, 1), 0)
                    )
                ),
    };
}

/*
 * Builds hoofed and heavy animals as chains of calls on a figure, each chain starting with
 * Quadruped, or with Pony for the horse, zebra and unicorn. The body call comes first because it
 * sets up the proportions and the skull that later calls decorate. Eyes, ears, horns and tails
 * follow, and callbacks add what is special to one animal. Each recipe is a lambda, so nothing is
 * drawn until it is called with a figure.
 */
using static Network.DTOs.Simulation.GenericEntityType;
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>The pets with hooves, and the heavy ones.</summary>
internal static class HoofedAnimals
{
    /// <summary>
    /// Shared by the hide and the trunk, so changing it here keeps the two matched.
    /// </summary>
    private static readonly Color ElephantGrey = Color.Hex(0xA9BCE0);
    /// <summary>
    /// Used for the hide and, lightened by a quarter, for the snout, which therefore follows any
    /// change of colour.
    /// </summary>
    private static readonly Color HippoMauve = Color.Hex(0xAE9AD2);

    /// <summary>
    /// Head callbacks work in units of the head, not of the model: the pig's snout ends at z 1.2
    /// although heads here are given sizes such as .15, and values above 1 lie outside the skull.
    /// Body and torso callbacks use model units, as in the camel's humps at y .44. Moving a shape
    /// between the two kinds of callback means rescaling its numbers.
    /// </summary>
    public static readonly Recipes<GenericEntityType> All = new()
    {
        [Horse] = f =>
            f.Pony(Soil, Tan, Cocoa)
                .Crest(7, .44, 25, Cocoa)
                .FlowingTail(Cocoa)
                .OnHead(m => m.Spot(f.Skull, 0, 20, 8, 19, White))
                .OnTorso((m, back) => m.Spot(back, 0, 104, 66, 24, Red)),
        [Zebra] = f =>
            f.Pony(White, Coal, Ink, stripes: Ink)
                .Crest(7, .4, 25, Ink, White)
                .TuftTail(Ink)
                .OnEachSide(m =>
                {
                    // Points are (yaw, pitch) angles on the skull, so the line follows its curve.
                    // One side is written here, and OnEachSide supplies the other.
                    m.Stroke(f.Skull, 6, Ink, 0, (9, 8), (10, 26), (15, 44));
                    // Four stripes 26 degrees apart, from the cheek at 62 to behind the head at
                    // 140. Each runs from pitch -35 to 34, and the last point moves 4 degrees back
                    // so that the stripe bends.
                    foreach (var yaw in new[] { 62, 88, 114, 140 })
                        m.Stroke(f.Skull, 10, Ink, 0, (yaw, -35), (yaw, -12), (yaw, 12), (yaw + 4, 34));
                }),
        [Unicorn] = f =>
            f.Pony(White, Blush, Gold)
                .Crest(7, .46, 25, Pink, Purple, Blue, Teal, Lemon)
                .FlowingTail(Paint.Fade(Purple, Pink))
                .OnHead(m =>
                    m.Tube(
                        Paint.Bands(Gold, Lemon),
                        6,
                        ((0, .6, .62), .24),
                        ((0, .95, .85), .19),
                        ((0, 1.3, 1.08), .13),
                        ((0, 1.85, 1.42), 0)
                    )
                )
                .OnTorso((m, flank) => m.Pair(() => m.Spot(flank, 115, 15, 14, 19, Pink, sides: 4))),
        [Giraffe] = f =>
            f.Quadruped(Gold, girth: .88, length: .85, legs: .21, neck: .3, headSize: .13, paws: Cocoa)
                .Eyes(14, 32)
                .Snout(Cream)
                .SideEars(Cream)
                .Spotted(Brick, 11, 14)
                .TuftTail(Wood)
                .OnEachSide(m =>
                {
                    // Starts at .8, inside the skull, so no gap shows at the root.
                    m.Tube(Gold, 4, ((.32, .8, 0), .11), ((.4, 1.4, 0), .1));
                    // Centred .05 above the end of the stalk with a radius of .2, so it hides the
                    // open tip.
                    m.Ball((.4, 1.45, 0), .2, Wood);
                })
                .OnBody(m =>
                {
                    // Places six patches up the neck, with i % 2 * 2 - 1 giving -1 or 1 to
                    // alternate sides. The first is at (-.05, .43, .088) and the last at (.035,
                    // .655, .148), so they close in and move forward as the neck narrows and
                    // leans. A change to the neck length or girth needs these steps adjusted,
                    // since they are not derived from it.
                    for (var i = 0; i < 6; i++)
                        m.Ball(
                            ((i % 2 * 2 - 1) * (.05 - i * .003), .43 + i * .045, .088 + i * .012),
                            (.04, .03, .045),
                            Brick,
                            5
                        );
                }),
        [Deer] = f =>
            f.Quadruped(
                    Color.Hex(0xCE8A4E),
                    girth: .8,
                    length: .9,
                    legs: .19,
                    neck: .06,
                    headSize: .155,
                    paws: Cocoa
                )
                .Eyes(size: 1.1)
                .Muzzle(Cream, .5, .38)
                .SideEars(Cream)
                .Spotted(Cream, 12, 7)
                .StubTail(White)
                .Horns(Sand, .13, (.35, .75, 0), (.55, 1.3, -.05), (.95, 1.7, -.1), (1, 2.2, -.1))
                .Horns(Sand, .11, (.55, 1.3, -.05), (.35, 1.65, .05), (.35, 1.95, .1))
                .Horns(Sand, .1, (.9, 1.65, -.1), (1.3, 1.7, -.1), (1.55, 1.95, -.1)),
        [Camel] = f =>
            f.Quadruped(Tan, length: 1.35, legs: .19, neck: .17, headSize: .135, paws: Soil)
                .Eyes(16, 32)
                .Snout(Sand, .72)
                .RoundEars(Soil, .22)
                .Crest(2, .28, 25, Soil)
                .TuftTail(Soil)
                .OnTorso(
                    (m, back) =>
                    {
                        // A pitch of 90 would be the top of the back; 98 carries the blanket a
                        // little past it, towards the tail.
                        m.Spot(back, 0, 98, 84, 30, Red);
                        // The humps are .2 apart and .088 in radius, which leaves .024 between
                        // them. Their centres sit low enough for the lower halves to sink into the
                        // back.
                        foreach (var z in new[] { -.01, -.21 })
                            m.Ball((0, .44, z), (.088, .16, .088), Paint.Fade(Tan, Tan.Darker(.12f)), 8);
                    }
                ),
        [Buffalo] = f =>
            f.Quadruped(Wood, girth: 1.25, length: 1.1, legs: .11, paws: Ink)
                .Eyes(8, ring: Tan, size: .85)
                .Snout(Tan, .46, .62)
                .TuftTail(Cocoa)
                .Horns(Cream, .25, (.8, .45, .1), (1.35, .5, .15), (1.6, .9, .15), (1.4, 1.4, .15))
                .OnHead(m =>
                {
                    // Three tufts, with the outer two lowered by .42 × .42 × .5, about .09, to y
                    // .71, so the fringe follows the round of the head.
                    foreach (var x in new[] { -.42, 0, .42 })
                        m.Ball((x, .8 - x * x * .5, .25), .42, Cocoa, 6);
                    // Points downwards: the wide end is under the chin at -.7 and the tip at
                    // -1.35.
                    m.Cone((0, -.7, .5), (0, -1.35, .6), .35, Cocoa);
                })
                .OnBody(m => m.Ball((0, .32, .02), (.22, .21, .17), Cocoa, 10)),
        [Pig] = f =>
            f.Quadruped(Color.Hex(0xFFB0C4), girth: 1.25, legs: .08, paws: Rose)
                .Eyes(12)
                .Cheeks()
                .PointedEars(Rose, .5, lean: 38)
                .OnHead(m => m.Cylinder((0, -.22, .8), (0, -.22, 1.2), .36, Color.Hex(0xFF8FB0), 10))
                .OnEachSide(m => m.Ball((.14, -.22, 1.19), (.07, .12, .04), Cherry))
                .Tail(m =>
                    m.Tube(
                        Rose,
                        4,
                        (0, .018),
                        ((0, .01, -.06), .018),
                        ((.03, .06, -.08), .018),
                        ((.03, .09, -.04), .016),
                        ((-.02, .06, -.05), .014),
                        ((-.03, .08, -.12), 0)
                    )
                ),
        [Elephant] = f =>
            f.Quadruped(ElephantGrey, girth: 1.35, length: 1.05, legs: .12, headSize: .19, paws: Silver)
                .Eyes(12, 32, .9)
                .Cheeks(-10, 52)
                .TuftTail(Slate)
                .OvalEars(Blush, (1.36, .08, -.15), (.72, .88, .17), 12)
                .Horns(Cream, .13, (.42, -.45, .7), (.55, -.7, 1.05), (.58, -.55, 1.4))
                .OnHead(m =>
                    m.Tube(
                        ElephantGrey,
                        7,
                        ((0, -.05, .65), .38),
                        ((0, -.3, 1.2), .28),
                        ((0, -.68, 1.5), .22),
                        ((0, -.72, 1.9), .19),
                        ((0, -.35, 2.12), .19),
                        ((0, -.3, 2.13), 0)
                    )
                ),
        [Rhino] = f =>
            f.Quadruped(Stone, girth: 1.3, length: 1.15, legs: .1, paws: Slate)
                .Eyes(16, 38, .85)
                .Snout(Stone, .7, .66, .5)
                .TuftTail(Slate)
                .OvalEars(Blush, (.7, .95, -.15), (.2, .36, .14), 25)
                .OnHead(m =>
                {
                    // The middle point makes the horn curve: it goes forward first, then almost
                    // straight up, as z gains .4 and then only .12. The radius falls from .33 to 0
                    // for a sharp tip.
                    m.Tube(Cream, 6, ((0, -.2, 1.1), .33), ((0, .3, 1.5), .22), ((0, 1, 1.62), 0));
                    // The second horn stands behind the first, at z .8 against 1.1, and is about
                    // half as wide at its base.
                    m.Cone((0, .25, .8), (0, .72, .92), .17, Cream);
                }),
        [Hippo] = f =>
            f.Quadruped(HippoMauve, girth: 1.42, length: 1.1, legs: .07)
                .Eyes(24, 26, .85)
                .Snout(HippoMauve.Lighter(.25f), .74, 1, .6)
                .RoundEars(Pink, .24)
                .StubTail()
                .OnEachSide(m => m.Box((.34, -.7, 1.32), (.2, .24, .12), White, .04)),
    };

    /// <summary>
    /// Gives the three horse-like animals the same build and face, and returns the figure so that
    /// callers can go on to add a mane and tail. Coat, nose and hooves are all colours, so swapping
    /// them compiles without complaint; the zebra, for one, passes White, Coal and Ink in that
    /// order. Stripes left out reach Quadruped as null. A change to the girth, legs or head size
    /// here affects all three, including the markings and horn that their own callbacks place on
    /// the head.
    /// </summary>
    private static Figure Pony(this Figure f, Color coat, Color nose, Color hooves, Color? stripes = null) =>
        f.Quadruped(coat, girth: .92, legs: .18, neck: .1, headSize: .15, paws: hooves, stripes: stripes)
            .Eyes(14, 33)
            .Snout(nose, .74)
            .OvalEars(Blush, (.58, 1, -.1), (.2, .4, .14), 18);
}

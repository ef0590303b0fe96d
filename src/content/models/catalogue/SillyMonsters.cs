/*
 * Draws the monsters as recipes, keyed by entity type, that chain drawing calls on a Figure. A
 * recipe starts with the step that gives the figure its body, because later steps read Skull and
 * Coat from it. The private Ghost, Bones and Cyclops hold what two related monsters share, and the
 * table entries add size, face, hats and things to hold. BunnyLook and ZombieLook are public, so
 * other code can use the same looks.
 */
using static Network.DTOs.Simulation.GenericEntityType;
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>The monsters: sillier than they are scary.</summary>
internal static class SillyMonsters
{
    /// <summary>
    /// Building the table draws nothing: the values are lambdas, so a mistake inside one shows up
    /// when that recipe runs. The entries are set through the indexer, so a repeated key would
    /// silently replace the earlier recipe instead of throwing.
    /// </summary>
    public static readonly Recipes<GenericEntityType> All = new()
    {
        [Ghost1] = f => f.Ghost(White).Eyes(26, 27, 1.05).Cheeks(11).Grin(8, 9),
        [GhostDark] = f =>
            f.Ghost(Indigo)
                .Eyes(28, 27, ring: Lemon)
                .Grin(8, 17, fangs: true)
                .Hat(m =>
                {
                    // The using declaration keeps this tilted frame open to the end of the lambda,
                    // so the brim and both cones lean together. Sizes inside are scaled by .55: a
                    // radius of .85 comes out as about .47.
                    using var _ = m.At((.2, .4, 0), (0, 0, -16), .55);
                    Figure.Brim(m, Ink, 1.4);
                    m.Cone(0, (0, .4, 0), .85, Rose, .87, 10);
                    // Starts at .4, where the Rose band ends, so the two heights must change
                    // together.
                    m.Cone((0, .4, 0), (0, 1.3, 0), .87, Ink, .95, 10);
                }),
        [SpikeySlime] = f =>
            f.Blob(Purple, (0, .25, 0), .3, (1.15, .85, 1.1), Gait.Hop)
                .Eyes(28, 26, 1.1)
                .Cheeks(12)
                .Grin(6, 15, fangs: true)
                .OnHead(m =>
                {
                    // Keeps the face free of spikes. Yaw 0 is the front, so a point within 60
                    // degrees of it survives only above pitch 58: (30, 40) is dropped, while (30,
                    // 70) and (180, 20) stay. Spikes are rooted at .9 of the skull, under its
                    // skin, and narrow to nothing at 1.45.
                    foreach (
                        var (yaw, pitch) in Scatter
                            .OverDome(13, lowest: 12)
                            .Where(p => p.Pitch > 58 || p.Yaw is > 60 and < 300)
                    )
                        m.Tube(
                            Paint.Fade(Pink, White),
                            5,
                            (f.Skull.At(yaw, pitch, .9), .2),
                            (f.Skull.At(yaw, pitch, 1.45), 0)
                        );
                    // Five domes stand 72 degrees apart, and starting at half that step leaves a
                    // gap, not a dome, in the middle of the front. The depth alternates between .6
                    // and .72.
                    m.Around(
                        5,
                        i => m.Dome((0, -.83, .62), (.55, .3, .6 + i % 2 * .12), Purple, sides: 8, bands: 2),
                        start: 36
                    );
                }),
        [Bat] = f =>
            f.Blob(Coal, (0, .6, 0), .22, (1.05, .95, .95), Gait.Flap)
                .BatWings(Indigo, .6, .42)
                .Eyes(27, ring: Lemon)
                .Grin(2, 16, fangs: true)
                .PointedEars(Purple, .85),
        [PinkEvilRabbit] = f =>
            f.Person(Pink, Pink, Pink, shoes: White, build: 1.1, headSize: .27)
                .Sized(.78)
                .Moves(Gait.Hop)
                .BunnyLook()
                .Holding(m =>
                {
                    m.Cone((0, -.03, .02), (0, .28, .2), .06, Ginger);
                    m.Ball((0, -.08, -.01), (.05, .07, .05), Green);
                }),
        [Zombie] = f => f.ZombieLook(Soil, Indigo).Sized(.92),
        [Skeleton] = f =>
            f.Bones()
                .Sized(.9)
                .Holding(m =>
                {
                    m.Tube(Cream, 5, ((0, -.06, 0), .022), ((0, .2, .12), .022));
                    // One knuckle is placed right of the centre line and mirrored, which gives the
                    // bone its forked end at the top of the tube.
                    m.Pair(() => m.Ball((.028, .22, .13), .038, Cream));
                }),
        [SkeletonKing] = f =>
            f.Bones()
                .Sized(1.5)
                .Crown(Red)
                .OnBody(m =>
                {
                    m.Dome((0, .08, -.1), (.29, .52, .17), Cherry, sides: 10);
                    // Lathe points are (radius, height) pairs measured from the given origin. This
                    // collar runs from .5 to .61 and so hides the top of the cape, which ends at
                    // .08 + .52 = .6.
                    m.Lathe((0, .55, -.01), White, 10, (.14, -.05), (.21, 0), (.12, .06));
                })
                .Holding(m =>
                {
                    m.Cylinder((0, -.15, 0), (.04, .33, .05), .018, Gold);
                    // The gem reaches down to .39 - .085 = .305, below the rod's end at .33, so no
                    // gap shows between them.
                    m.Faceted(() => m.Ball((.045, .39, .055), (.065, .085, .065), Teal, 5, 2));
                }),
        [Golem] = f =>
            f.Person(Stone, Slate, Slate, shoes: Stone, sleeves: Stone, build: 1.95, headSize: .2)
                .Sized(1.45)
                .Eyes(4, ring: Sky)
                .Brows(Coal, -2, 27, 9)
                .Smile(-26, 16)
                .Patch(Sky, 0, 5, 13, 20, sides: 4)
                .Holding(m => m.Faceted(() => m.Ball((.18, -.05, 0), .15, Slate, 6)))
                .Holding(m => m.Faceted(() => m.Ball((-.18, -.05, 0), .15, Slate, 6)), left: true)
                .OnBody(m =>
                    m.Pair(() =>
                    {
                        m.Faceted(() => m.Ball((.29, .55, 0), .13, Stone, 6));
                        // The radius of .16 is larger than the offset of .13, so the stone and its
                        // mirror image meet across the middle of the back.
                        m.Faceted(() => m.Ball((.13, .5, -.19), .16, Stone, 5));
                        // The moss tops out at .695 and the shoulder stone at .68, so it lies on
                        // the stone as a thin cap.
                        m.Dome((.29, .6, 0), (.115, .095, .115), Leaf, sides: 6, bands: 2);
                    })
                )
                .Hat(m =>
                {
                    m.Dome((0, .08, 0), (.85, .42, .8), Leaf, sides: 8, bands: 2);
                    // At x .25 the moss surface is about .48 high, so a flower starting at .4 has
                    // its foot buried.
                    using (m.At((.25, .4, 0), scale: 2.6))
                        Flowers.Daisy(m, White, .22);
                }),
        [CiclopHorned] = f =>
            f.Cyclops(Blue, Wood, 1.5)
                .Sized(1.45)
                .Horns(Cream, .26, (.6, .6, 0), (1.05, .95, 0), (1, 1.55, 0))
                .Holding(m =>
                    m.Tube(
                        Wood,
                        6,
                        ((.08, -.08, 0), .025),
                        ((.1, .15, .1), .05),
                        ((.11, .3, .16), .08),
                        ((.11, .37, .19), 0)
                    )
                ),
        [CiclopMohawk] = f =>
            f.Cyclops(Orange, Teal, 1.05)
                .Sized(.92)
                .OvalEars(Peach, (1.15, .1, 0), (.2, .42, .14), 65)
                .OnHead(m =>
                {
                    // Gives pitches 55, 79, 103, 127 and 151. Past 90 the row has crossed the
                    // crown and runs down the back of the head.
                    for (var pitch = 55; pitch < 170; pitch += 24)
                        m.Tube(
                            Paint.Fade(Purple, Rose),
                            5,
                            (f.Skull.At(0, pitch, .9), .28),
                            (f.Skull.At(0, pitch, 1.8), 0)
                        );
                }),
    };

    /// <summary>
    /// Needs a figure that already has its body, since it reads Coat for the brows and draws on the
    /// skull, torso and rump. There is no separate mouth step because Muzzle draws a smile itself.
    /// The teeth are .15 wide and centred at .085, which leaves a gap of .02 between them.
    /// </summary>
    public static Figure BunnyLook(this Figure f) =>
        f.Eyes(4)
            .Brows(f.Coat.Darker(.5f), 4, 25, 4)
            .Muzzle(White, .28, nose: Rose)
            .RabbitEars(White)
            .Belly(White)
            .StubTail(White)
            .OnEachSide(m => m.Box((.085, -.62, .95), (.15, .26, .06), White));

    /// <summary>
    /// Makes the body itself through Person, so it goes first in a chain. The eyes are drawn one at
    /// a time with Eye, as Eyes would give both the same size and height.
    /// </summary>
    public static Figure ZombieLook(this Figure f, Paint shirt, Color trousers) =>
        f.Person(Mint, shirt, trousers, sleeves: Mint)
            .Eye(f.Skull, -25, 4, 1.2, White)
            .Eye(f.Skull, 27, 0, .72, White)
            .Grin(-27, 13)
            .Patch(Sand, 22, -5, 14, 12, sides: 4)
            .OnHead(m =>
            {
                // Layer 3 lifts this tooth above the mouth that Grin draws on layers 1 and 2.
                m.Spot(f.Skull, 5, -22, 5, 5, White, layer: 3, roll: 45, sides: 4);
                m.Stroke(f.Skull, 2.5, Pine, 0, (12, 34), (28, 30), (46, 30));
                // The stitches run from pitch 25 to 37 and so cross the scar, which lies between
                // 30 and 34.
                foreach (var yaw in new[] { 19, 29, 39 })
                    m.Stroke(f.Skull, 2.5, Pine, 1, (yaw, 25), (yaw + 1, 37));
                // Tips are 2.2 times as far out as the roots, .3 going to .66, so the outer tufts
                // splay while the middle one just leans forward.
                foreach (var x in new[] { -.3, 0, .3 })
                    m.Cone((x, .8, 0), (x * 2.2, 1.4, .1), .22, Coal);
            });

    private static Figure Ghost(this Figure f, Color color) =>
        f.Blob(color, (0, .62, 0), .28, 1, Gait.Hover)
            .OnHead(m =>
            {
                m.Lathe(0, color, 14, (.95, -1.25), (1.04, -.95), (.975, 0));
                // The balls reach .72 + .38 = 1.1 from the axis, past the hem's .95, and so
                // scallop it. Neighbours are about .62 apart and .8 wide, so they overlap without
                // gaps.
                m.Around(7, _ => m.Ball((0, -1.2, .72), (.4, .5, .38), color, 6));
                m.Pair(() =>
                    m.Tube(color, 6, ((.8, -.6, .2), .28), ((1.3, -.4, .4), .22), ((1.5, -.25, .5), 0))
                );
            });

    /// <summary>
    /// Leaves the size to the caller: one skeleton is scaled by .9 and the king by 1.5.
    /// </summary>
    private static Figure Bones(this Figure f) =>
        f.Person(
                Cream,
                Paint.Bands(Coal, Cream),
                Cream,
                shoes: Cream,
                sleeves: Cream,
                trousers: false,
                build: .78,
                headSize: .26
            )
            .Eyes(4, 27, 1.45)
            .OnHead(m =>
            {
                m.Spot(f.Skull, 0, -15, 5, 6, Ink, sides: 3);
                // The jaw's front lies at .42 + .45 = .87. The dark lines between the teeth are
                // set at .88, just before it, or the jaw would hide them.
                m.Box((0, -.72, .42), (1, .5, .9), Cream, .16);
                foreach (var x in new[] { -.22, 0, .22 })
                    m.Panel((x, -.72, .88), .05, .24, Ink);
            });

    /// <summary>
    /// The single eye is built up at yaw 0: a White spot of 24, then a Teal ring of about 15 by 17
    /// from Eye, which leaves a White rim in view.
    /// </summary>
    private static Figure Cyclops(this Figure f, Color skin, Color shorts, double build) =>
        f.Person(skin, skin, shorts, shoes: skin, build: build, headSize: .28)
            .Belly(skin.Lighter(.45f), 0)
            .Cheeks()
            .Grin(-24, 20, fangs: true)
            .OnHead(m => m.Spot(f.Skull, 0, 16, 24, 24, White))
            .Eye(f.Skull, 0, 15, 1.15, Teal);
}

/*
 * Maps entity types to recipes that build small animal figures out of simple meshes. Each recipe
 * receives a figure, gives it a body with Quadruped, Person or Blob, then chains face, ears, tail
 * and markings onto it. The body call has to come first, because later steps read what belongs to
 * that body, such as the skull surface and the coat colour. Lambdas passed to OnHead, OnTorso,
 * OnBody or OnEachSide draw the one-off details. The face methods at the end are extensions on the
 * figure, so costumes and the shopkeeper reuse them.
 */
using static Network.DTOs.Simulation.GenericEntityType;
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>The pets with paws.</summary>
internal static class PawedAnimals
{
    /// <summary>
    /// The lambdas keep no state between figures: sizes and colours are constants, and whatever
    /// varies comes in through f.
    /// </summary>
    public static readonly Recipes<GenericEntityType> All = new()
    {
        [Cat] = f =>
            f.Quadruped(Orange, girth: .9, length: .9, paws: Cream)
                .CatFace()
                .UprightTail(Cream)
                .OnTorso(
                    (m, back) =>
                    {
                        // Pitch 90 is the top of the torso, so 88, 112 and 136 start there and
                        // step 24 degrees down the far side. At 48 by 6 a spot is long and thin
                        // enough to read as a stripe.
                        foreach (var pitch in new[] { 88, 112, 136 })
                            m.Spot(back, 0, pitch, 48, 6, Ginger);
                    }
                ),
        [Dog] = f =>
            f.Quadruped(Cream, paws: White)
                .Eyes()
                .Muzzle(White, .46)
                .FloppyEars(Wood)
                .UprightTail(Wood)
                .Spotted(Soil, 4, 17)
                .OnHead(m =>
                {
                    // Drawn through OnHead rather than OnEachSide, so the patch stays on one side
                    // of the face.
                    m.Spot(f.Skull, 30, 10, 21, 25, Tan);
                    m.Ball((0, -.62, 1.02), (.15, .2, .08), Rose);
                    m.Ball((0, -.88, -.22), (.74, .22, .72), Red, 8, 4);
                }),
        [Fox] = f =>
            f.Quadruped(Ginger, girth: .85, paws: Ink)
                .Belly(White)
                .Eyes(10)
                .PointedEars(Ink, .95)
                .BushyTail(White)
                .OnEachSide(m =>
                {
                    // Positions are given for the positive x side alone; OnEachSide supplies the
                    // other cheek.
                    m.Spot(f.Skull, 36, -30, 42, 24, White, roll: 14);
                    m.Cone((.6, -.36, .15), (1.36, -.42, .1), .36, White, sides: 6);
                })
                .OnHead(m =>
                {
                    m.Cone((0, -.26, .62), (0, -.34, 1.5), .45, Paint.Fade(Ginger, White), .1, 8);
                    // The nose is centred .02 beyond the snout's end at z 1.5, so its .14 radius
                    // covers the blunt tip.
                    m.Ball((0, -.32, 1.52), .14, Ink);
                }),
        [Wolf] = f =>
            f.Quadruped(Slate, length: 1.1, legs: .16, paws: Silver)
                .Belly(Silver)
                .Eyes(12, ring: Silver, size: .9)
                .Muzzle(Silver, .72, .4)
                .PointedEars(Silver, .8, lean: 10)
                .BushyTail(Silver)
                .OnEachSide(m =>
                {
                    // Two overlapping tufts make the cheek fur: the darker one points outwards,
                    // the paler one hangs down to y -1.05.
                    m.Cone((.6, -.25, .1), (1.45, -.4, -.1), .42, Stone, sides: 5);
                    m.Cone((.4, -.55, .1), (1.05, -1.05, 0), .42, Silver, sides: 5);
                }),
        [Lion] = f =>
            f.Quadruped(Straw, girth: 1.05, headSize: .165)
                .Mane(Color.Hex(0xC9662B))
                .Eyes()
                .Muzzle(Cream, nose: Cocoa)
                .OvalEars(Cream, (.72, .78, .3), (.27, .27, .16), 0)
                .TuftTail(Wood),
        [Leopard] = f =>
            f.Quadruped(Gold, girth: .88, length: 1.15, legs: .15, headSize: .165, paws: Cream)
                .Eyes()
                .Muzzle(Cream, nose: Rose)
                .Whiskers()
                .RoundEars(Cocoa, .28)
                .Spotted(Cocoa, 18, 8.5)
                .UprightTail(Cocoa)
                .OnEachSide(m =>
                {
                    // Nine spots for one side, mirrored to the other. Pairs with a yaw below 50
                    // have a pitch of 38 or more, which leaves the front of the face free for eyes
                    // and muzzle. A spot at yaw 0 would be drawn twice in the same place.
                    foreach (
                        var (yaw, pitch) in new[]
                        {
                            (13, 38),
                            (38, 40),
                            (60, 18),
                            (58, -12),
                            (30, 66),
                            (88, 8),
                            (110, 35),
                            (155, 45),
                            (150, 10),
                        }
                    )
                        m.Spot(f.Skull, yaw, pitch, 5.9, 5.9, Cocoa);
                }),
        [Bear] = f =>
            f.Quadruped(Wood, girth: 1.3, legs: .1, headSize: .195, paws: Cocoa)
                .Eyes(9, size: .9)
                .Muzzle(Tan, .42, .48)
                .RoundEars(Tan)
                .StubTail(),
        [Panda] = f =>
            f.Quadruped(White, girth: 1.25, legs: .1, headSize: .195, limbs: Ink)
                .PandaFace()
                .StubTail(Ink)
                .OnTorso((m, torso) => m.Ball(torso.At(0, 0, .4), (.185, .168, .11), Ink, 10)),
        [Hedgehog] = f =>
            f.Quadruped(Sand, girth: 1.1, length: .85, legs: .05, headSize: .14)
                .Eyes(8)
                .Cheeks()
                .Muzzle(Sand, .62, .34)
                .RoundEars(Blush, .24)
                .OnBody(m =>
                {
                    // The ball is kept because its surface places the spines: At takes a yaw, a
                    // pitch and a scale, where 1 is the surface itself.
                    var coat = m.Ball((0, .21, -.08), (.2, .19, .21), Cocoa, 8);
                    // Leaves a bare window for the face: a spine stays if it is above pitch 48 or
                    // its yaw lies between 48 and 312. So (20, 30) is dropped, while (20, 60) and
                    // (180, 0) stay. The bounds rely on yaw running from 0 to 360 with 0 in front.
                    // Spines start at .85, inside the coat, so no gap shows at the root, and end
                    // at 1.55 with radius 0 for a point, shifted .04 backwards to lean away from
                    // the face.
                    foreach (
                        var (yaw, pitch) in Scatter
                            .OverDome(34, lowest: -12)
                            .Where(p => p.Pitch > 48 || p.Yaw is > 48 and < 312)
                    )
                        m.Tube(
                            Paint.Fade(Cocoa, Tan),
                            4,
                            (coat.At(yaw, pitch, .85), .058),
                            (coat.At(yaw, pitch, 1.55) - Vector3.UnitZ * .04f, 0)
                        );
                }),
        [Gorilla] = f =>
            f.Person(Coal, Coal, Coal, shoes: Slate, hands: Slate, build: 1.65, headSize: .23)
                .Sized(.7)
                .Belly(Slate, 0)
                .OnEachSide(m => m.Spot(f.Skull, 22, 8, 27, 25, Color.Hex(0xCDB5A8)))
                .Eyes(9, 23, .85)
                .Snout(Color.Hex(0xCDB5A8), .42, .68, .42)
                .OvalEars(Stone, (1.1, 0, 0), (.22, .26, .14), 0)
                .OnHead(m => m.Ball((0, .55, -.15), (.72, .68, .75), Coal, 8))
                .Holding(m =>
                {
                    // Each entry is a point and a radius. The z values go out from .06 to .16 and
                    // back to .12, which bends the fruit, and the small end radii taper it.
                    m.Tube(
                        Lemon,
                        5,
                        ((.1, -.04, .06), .012),
                        ((.1, .02, .13), .042),
                        ((.1, .12, .16), .042),
                        ((.1, .22, .12), .012)
                    );
                }),
        [Turtle] = f =>
            f.Quadruped(Lime, girth: 1.25, length: 1.05, legs: .04, headSize: .14)
                .Eyes(size: 1.1)
                .Cheeks()
                .Smile(width: 16)
                .Tail(m => m.Cone((0, -.13, 0), (0, -.17, -.17), .04, Lime))
                .OnBody(m =>
                {
                    // Dome, rim and plates take their position from this one ellipsoid, so moving
                    // or resizing the shell here carries the plates along. The rim's own radii are
                    // fixed and need matching by hand.
                    var shell = new Ellipsoid(new(0, .13f, -.1f), new(.24f, .25f, .255f));
                    m.Dome(shell.Centre, shell.Radii, Pine, bands: 4);
                    // The rim reaches radius .275, past the shell's widest .255, so it stands out
                    // as a lip all round.
                    m.Lathe(shell.Centre, Sand, 12, (.22, -.04), (.275, -.005), (.235, .03));
                    m.Spot(shell, 0, 90, 19, 19, Green, sides: 6);
                    // Yaws 30, 90, 150, 210, 270 and 330 give six plates around the one on top.
                    for (var yaw = 30; yaw < 360; yaw += 60)
                        m.Spot(shell, yaw, 38, 19, 21, Green, sides: 6);
                }),
        [Lizard] = f =>
            f.Quadruped(Teal, girth: .72, length: 1.1, legs: .06, headSize: .145, paws: Lemon)
                .LizardFace()
                .Spotted(Lemon, 7, 11)
                .ReptileTail(.07, .1),
        [Crocodile] = f =>
            f.Quadruped(Leaf, length: 1.25, legs: .04, headSize: .14)
                .FrogEyes()
                .ReptileTail(.1, .03)
                .OnHead(m =>
                {
                    // The upper jaw spans y -.37 to .13 and the lower one -.73 to -.43, so a
                    // narrow gap remains as the mouth line. The upper is also wider, 1.25 against
                    // 1.15, and reaches further forward.
                    m.Box((0, -.12, 1.35), (1.25, .5, 1.9), Leaf, .22);
                    m.Box((0, -.58, 1.2), (1.15, .3, 1.9), Lime, .14);
                })
                .OnEachSide(m =>
                {
                    m.Ball((.28, .15, 2.02), .17, Pine);
                    // Teeth root at y -.26, inside the upper jaw, and end at -.62, beside the
                    // lower one. Their x of .56 to .58 lies near the lower jaw's half width of
                    // .575, and the front tooth at z 2.22 clears its end at 2.15; narrower values
                    // would bury them.
                    foreach (var (x, z) in new[] { (.58, 1.1), (.58, 1.5), (.56, 1.9), (.24, 2.22) })
                        m.Tube(White, 4, ((x, -.26, z), .13), ((x + .04, -.62, z + .03), 0));
                })
                .OnTorso(
                    (m, back) =>
                        m.Pair(() =>
                        {
                            // Pitches 80, 102, 124 and 146 run the spikes down the back.
                            for (var along = 0; along < 4; along++)
                            {
                                // The torso point is on the centre line, so without the .045 shift
                                // in x the mirrored rows would fall on each other. Scale .92 sinks
                                // the root below the skin.
                                var root = back.At(0, 80 + along * 22, .92) + Vector3.UnitX * .045f;
                                m.Tube(Pine, 4, (root, .04), (root + Vector3.UnitY * .075f, 0));
                            }
                        })
                ),
        [BatPet] = f =>
            f.Blob(Lilac, (0, .38, 0), .17, (1, 1, .95), Gait.Flap)
                .BatWings(Pink, .38, .28)
                .Eyes(22, size: 1.2)
                .Cheeks(4)
                .Smile(0)
                .OvalEars(Pink, (.66, 1.02, 0), (.36, .55, .18), 22)
                .OnEachSide(m => m.Ball((.35, -1, .15), .18, Pink)),
    };

    /// <summary>
    /// The pet cat, the cat costume and the shopkeeper share this face, so a change here shows on
    /// all three.
    /// </summary>
    public static Figure CatFace(this Figure f) =>
        f.Eyes()
            .Muzzle(Cream, .28, nose: Rose)
            .Whiskers()
            .PointedEars(Pink)
            .OnHead(m =>
            {
                // The outer stripes fan out as they climb: -17 becomes -18.7, then -22.1, while
                // the middle one stays at 0. Their colour is derived from the coat, so they suit
                // whichever body is wearing the face.
                foreach (var yaw in new[] { -17, 0, 17 })
                    m.Stroke(f.Skull, 6, f.Coat.Darker(.2f), 0, (yaw, 34), (yaw * 1.1, 48), (yaw * 1.3, 62));
            });

    /// <summary>
    /// The white ring keeps the small eyes visible against the dark patches.
    /// </summary>
    public static Figure PandaFace(this Figure f) =>
        f.EyePatches(Ink).Eyes(size: .72, ring: White).Muzzle(White).RoundEars(Ink, color: Ink);

    /// <summary>
    /// Reads the coat colour while the chain is being built, so the body must already be in place.
    /// </summary>
    public static Figure LizardFace(this Figure f) =>
        f.FrogEyes().Snout(f.Coat, .62, .8, .42).Crest(4, .24, 30, Orange);

    /// <summary>Eyes on two bumps on top of the head.</summary>
    private static Figure FrogEyes(this Figure f)
    {
        // The ball just added is handed on as the surface that carries the eye. Multiplying by
        // side mirrors both the position, x -.55 or .55, and the yaw, -10 or 10, so the eyes turn
        // slightly outwards.
        foreach (var side in new[] { -1, 1 })
            f.Eye(f.Head.Ball((side * .55, .62, .48), .45, f.Coat, 8), side * 10, 10, 2.5, White);
        return f;
    }
}

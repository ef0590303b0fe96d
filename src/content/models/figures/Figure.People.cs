/*
 * Builds two-legged figures through chained calls that return the same Figure. Person comes first:
 * it sets the torso and skull and makes the arms and head that the later calls draw on or attach
 * to. Features of the head are drawn in the head's own space, where the skull is about one unit in
 * radius, so their sizes don't depend on headSize. Skirt and Belt use the body's units instead,
 * and their default measures suit a build of 1.
 */
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

internal sealed partial class Figure
{
    /// <summary>Two legs, two arms and a head of half a unit: 1.05 tall without a hat.</summary>
    public Figure Person(
        Color skin,
        Paint top,
        Color legs,
        Color? shoes = null,
        Color? sleeves = null,
        Color? hands = null,
        bool trousers = true,
        double build = 1,
        double headSize = .25
    )
    {
        (Coat, Gait) = (skin, Gait.Stride);
        // Build widens the torso in x and z but not in y: a build of 1.2 gives a half width of .21
        // and leaves the height, and so the place of the head, unchanged.
        Torso = Body.Ball(
            (0, .4, 0),
            (.175 * build, .215, .145 * build),
            top,
            10,
            top.Kind == Paint.Pattern.Bands ? 9 : 6
        );
        rump = Torso.At(180, -25, .9);
        // A second shell over the hips would not show when it has the main colour of the top, so
        // it is skipped then.
        if (trousers && legs != top.First)
            using (Body.At(0, scale: (build, 1, build * .84)))
                Body.Lathe(0, legs, 10, (0, .17), (.13, .2), (.166, .26), (.174, .32), (.15, .33));
        foreach (var (arm, leg, side) in Sides)
        {
            // The shoulder lies .05 inside the torso's half width, so the arm grows out of the
            // body without a gap. A build of 1 gives x = .125 and thick = .05.
            var (x, thick) = (side * (.175 * build - .05), .05 * build);
            // The pivot is the shoulder, about which the arm swings. The points below are still in
            // the figure's coordinates, not measured from the pivot.
            var limb = Piece(arm, (x, .52, 0));
            limb.Tube(
                sleeves ?? top.First,
                6,
                ((x - side * .03, .54, 0), thick * .6),
                ((x + side * .035, .495, 0), thick * 1.05),
                ((x + side * .11, .36, .02), thick * .95)
            );
            limb.Ball((x + side * .12, .335, .025), thick * 1.12, hands ?? skin, 6);
            // From here x is the hip, no longer the shoulder.
            x = side * .078 * build;
            // The leg goes straight to the model and not through Piece, so unlike the arm it isn't
            // hung on the body.
            limb = model.Piece(leg, (x, .27, 0));
            limb.Lathe((x, 0, 0), legs, 6, (thick * 1.05, .05), (thick * 1.35, .3));
            limb.Ball((x, .04, .025), (thick * 1.45, .048, thick * 2), shoes ?? Cocoa, 6, 4);
        }
        // With the default size the centre is at .785 and the skull reaches down to about .545,
        // below the torso's top at .615, so the two overlap and no neck is needed. Features of the
        // head must come after this.
        AddHead((0, .56 + headSize * .9, .01), headSize, skin);
        return this;
    }

    public Figure FriendlyFace() => Eyes(pitch: 0, apart: 25).Cheeks(-17, 43).Smile(-23);

    /// <summary>Something held in a hand, drawn from the middle of the fist.</summary>
    public Figure Holding(Action<MeshBuilder> draw, bool left = false)
    {
        // No pivot is given here, so Person has to make the arm first with its shoulder as the
        // pivot.
        var arm = Piece(left ? Joints.LeftArm : Joints.RightArm);
        // This spot fits a build of 1, for which Person centres the hand at x = .245, y = .335. It
        // doesn't move with other builds.
        using (arm.At((left ? -.25 : .25, .335, .04)))
            draw(arm);
        return this;
    }

    public Figure Skirt(Paint paint, double hem = .15, double flare = .24) =>
        OnBody(m =>
        {
            using var _ = m.At(0, scale: (1, 1, .88));
            // The profile starts under the hem, turns out over the flare and climbs to a waist of
            // .165, which at the sides is inside a torso of build 1, so the top edge is hidden.
            m.Lathe(
                0,
                paint,
                10,
                (0, hem + .02),
                (flare * .9, hem),
                (flare, hem + .03),
                (flare / 2 + .1, (hem + .42) / 2),
                (.165, .42)
            );
        });

    public Figure Belt(Color color, double y = .33, double radius = .176) =>
        OnBody(m =>
        {
            using var _ = m.At((0, y, 0), scale: (1, 1, .85));
            // Heights are relative to y. The last point runs inward to .1 and closes the top of
            // the band against the torso.
            m.Lathe(0, color, 10, (radius + .004, -.025), (radius + .008, .025), (.1, .03));
        });

    /// <summary>A patch on the chest: a badge, a bib, a shirt front.</summary>
    public Figure Patch(
        Color color,
        double yaw,
        double pitch,
        double width,
        double height,
        int layer = 0,
        int sides = 0
    ) => OnTorso((m, torso) => m.Spot(torso, yaw, pitch, width, height, color, layer, sides: sides));

    /// <summary>Hair that covers the crown and the back of the head; a fringe is of no use under a hat.</summary>
    public Figure Hair(Color color, bool fringe = true) =>
        OnHead(m =>
        {
            // Tipping the dome back by 48 degrees lifts its front edge off the face and lowers the
            // rear over the nape. The scale is a little larger than the skull's, or the skull
            // would show through.
            using (m.At(0, (-48, 0, 0), (1.17, 1.07, 1.08)))
            {
                m.Dome(0, 1, color);
                // Turns the rim inward, which gives the open edge of the hair some thickness.
                m.Lathe(0, color, 12, (.8, -.1), (1, 0));
            }
            if (!fringe)
                return;
            foreach (var (yaw, pitch, size) in new[] { (-38, 40, .36), (0, 46, .42), (40, 42, .33) })
                m.Ball(Skull.At(yaw, pitch, .9), (size * 1.25, size * .8, size * .8), color, 7);
        });

    public Figure Pigtails(Color color, Color ribbon) =>
        OnEachSide(m =>
        {
            m.Ball((1.1, -.08, -.15), .19, ribbon, 5);
            m.Ball((1.26, -.46, -.15), (.3, .44, .3), color, 7);
        });

    public Figure LongHair(Color color) => OnHead(m => m.Ball((0, -.22, -.62), (1.16, .88, .56), color, 10));

    public Figure Bun(Color color) => OnHead(m => m.Ball((0, 1.08, -.45), .46, color, 8));

    public Figure Puffs(Color color) => OnEachSide(m => m.Ball((.92, .82, -.2), .46, color, 8));

    public Figure Lashes() => OnEachSide(m => m.Stroke(Skull, 3.2, Ink, 3, (31, 6), (40, 11)));

    /// <summary>
    /// Both halves start at x = 0, so the mirrored tubes meet under the nose, and a last radius of
    /// 0 tapers the ends.
    /// </summary>
    public Figure Moustache(Color color) =>
        OnEachSide(m =>
            m.Tube(
                color,
                6,
                ((0, -.24, .98), .08),
                ((.22, -.3, 1), .15),
                ((.44, -.33, .92), .1),
                ((.62, -.22, .82), 0)
            )
        );

    /// <summary>
    /// The stroke starts at the bridge (0, 2), then circles a lens of radius 17 about yaw 25, the
    /// spacing FriendlyFace gives the eyes. Step 0 is (8, 0), step 5 is (42, 0) and step 10 is back
    /// at (8, 0); without the eleventh point the ring would stay open.
    /// </summary>
    public Figure Glasses(Color color) =>
        OnEachSide(m =>
            m.Stroke(
                Skull,
                3.4,
                color,
                5,
                [
                    (0, 2),
                    .. Enumerable
                        .Range(0, 11)
                        .Select(i =>
                            (25 - 17 * Math.Cos(i * Math.Tau / 10), 17 * Math.Sin(i * Math.Tau / 10))
                        ),
                ]
            )
        );

    /// <summary>Headwear, drawn upward from the crown and tipped back to leave the face in view.</summary>
    public Figure Hat(Action<MeshBuilder> draw) =>
        OnHead(m =>
        {
            // The tilt comes before the lift, so the hat rises along the tilted axis. Height 0 is
            // then .56 above the head's centre, low enough for a hat to fit round the skull and
            // not balance on top of it.
            using var tipped = m.At(0, (-10, 0, 0));
            using var raised = m.At((0, .56, 0));
            draw(m);
        });

    public Figure BrimmedHat(Color color, Color band, double brim = 1.5) =>
        Hat(m =>
        {
            Brim(m, color, brim);
            m.Lathe(0, band, 12, (.95, .08), (.92, .3));
            m.Lathe(0, color, 12, (.92, .3), (.84, .6), (.55, .74), (0, .77));
        });

    public Figure PeakedCap(Color color, Color peak) =>
        Hat(m =>
        {
            m.Dome((0, -.08, 0), (1.1, .78, 1.04), color);
            // The peak is moved forward and turned down by 20 degrees, which more than undoes the
            // backward tip of 10 from Hat.
            using (m.At((0, -.06, .95), (20, 0, 0)))
                m.Ball(0, (.78, .09, .68), peak, 8, 4);
            m.Ball((0, .7, 0), .13, peak);
        });

    public Figure Crown(Color jewel) =>
        Hat(m =>
        {
            m.Cone((0, .25, 0), (0, .68, 0), .56, Gold, .64, 10);
            // The five points start at .62, below the ring's top at .68, so they are rooted in it,
            // and they lean outward as they rise.
            m.Around(5, _ => m.Cone((0, .62, .48), (0, 1.18, .66), .22, Gold, sides: 4));
            m.Ball((0, .56, .6), .15, jewel, 6);
        });

    /// <summary>
    /// Draws a ring from its underside, round the edge and back over the top. The radius must be
    /// over .88, or the upper edge at radius - .08 would fall inside the hole of .8.
    /// </summary>
    public static void Brim(MeshBuilder m, Color color, double radius) =>
        m.Lathe(0, color, 14, (.8, -.04), (radius - .06, -.06), (radius, 0), (radius - .08, .06), (.8, .12));
}

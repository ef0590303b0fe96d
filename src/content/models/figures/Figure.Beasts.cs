/*
 * Builds the bodies of four-legged animals and birds, and adds wings, tails and markings.
 * Quadruped and Bird set Coat, Gait, Torso and rump, place the limbs on joints and finish with
 * AddHead. The other methods draw on what those leave behind: tails start at the rump, Belly and
 * Spotted lie on the torso, and tails take their colour from Coat where none is given. A body
 * therefore has to be built before its details. Y is up and +z is forward throughout.
 */
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

internal sealed partial class Figure
{
    /// <summary>Four legs under a barrel, with a big head: about 0.6 tall before its ears.</summary>
    public Figure Quadruped(
        Color coat,
        double girth = 1,
        double length = 1,
        double legs = .12,
        double neck = 0,
        double headSize = .18,
        Color? paws = null,
        Color? limbs = null,
        Color? face = null,
        Color? stripes = null
    )
    {
        (Coat, Gait) = (coat, Gait.Trot);
        var (wide, deep, half) = (.15 * girth, .135 * girth, .215 * length);
        // The barrel's centre is .8 of its depth above the leg length, so it sinks a little over
        // the legs. With the defaults y is .228 and the underside is at .093, below the .12 of the
        // legs.
        var (y, z) = (legs + deep * .8, -.06);
        var hide = stripes is { } stripe ? Paint.Bands(coat, stripe) : coat;
        // The quarter turn lays the ball's axis along the animal, so stripes run round the barrel.
        // That is why the radii are given as (wide, half, deep) here.
        using (Body.At((0, y, z), (90, 0, 0)))
            Body.Ball(0, (wide, half, deep), hide, 10, stripes is null ? 6 : 11);
        // The same barrel in the figure's own axes, with depth and half length swapped back.
        // Markings and the neck rely on it, so it must match the ball above.
        Torso = new Ellipsoid((Xyz)(0, y, z), (Xyz)(wide, deep, half));
        // At .92 the point is just under the skin, which buries the root of a tail.
        rump = Torso.At(180, 22, .92);

        var (r, leg) = (.05 * girth, limbs ?? coat);
        // Two joints carry four legs. The sign side * end puts a front leg and the opposite hind
        // leg on the same joint: for the left one, front left and back right. They swing together,
        // as in a trot.
        foreach (var (name, side) in new[] { (Joints.LeftLeg, -1), (Joints.RightLeg, 1) })
        foreach (var end in new[] { -1, 1 })
        {
            var piece = model.Piece(name, (0, y, z));
            Xyz foot = (side * end * wide * .52, 0, z + end * half * .54);
            piece.Lathe(foot, paws ?? leg, 6, (r * 1.08, 0), (r, .05));
            // The leg narrows to nothing at y + .05, inside the barrel. The striped version
            // follows nearly the same outline with extra points, which give the bands places to
            // change colour.
            if (stripes is null)
                piece.Lathe(foot, leg, 6, (r, .05), (r * 1.12, y - .04), (0, y + .05));
            else
                piece.Lathe(foot, hide, 6, (r, .05), (r, .09), (r, .12), (r * 1.1, y - .04), (0, y + .05));
        }

        // With the default sizes the head's centre comes to about .399 high and .138 forward. A
        // neck raises it by its full length and moves it forward by a fifth of that.
        var (top, front) = (y + deep * .6 + headSize * .5 + neck, z + half * .92 + neck * .2);
        if (neck > 0)
        {
            // The neck starts deep in the torso and ends .03 below and behind the head's centre,
            // so both ends are hidden. Its radius shrinks from .095 to .065, and dividing by 5f
            // keeps the steps from being rounded to whole numbers.
            var (low, high) = (Torso.At(0, 10, .55), (Xyz)(0, top - .03, front - .03));
            Body.Tube(
                hide,
                8,
                [
                    .. Enumerable
                        .Range(0, 6)
                        .Select(i => ((Xyz)Vector3.Lerp(low, high, i / 5f), .095 - i * .006)),
                ]
            );
        }
        AddHead((0, top, front), headSize, face ?? coat);
        return this;
    }

    /// <summary>An egg on two thin legs, with wings for arms.</summary>
    public Figure Bird(
        Color coat,
        Color? wings = null,
        Color? face = null,
        Color? feet = null,
        double legs = .08,
        double neck = 0,
        double headSize = .155,
        double girth = 1
    )
    {
        (Coat, Gait) = (coat, Gait.Waddle);
        // With the defaults the body's centre is .22 high and its underside .068, lower than the
        // .08 of the legs, so the legs run into it.
        var (r, y) = (.16 * girth, legs + .14 * girth);
        Torso = Body.Ball((0, y, -.02), (r, r * .95, r * 1.2), coat, 10);
        rump = Torso.At(180, 12, .8);
        foreach (var (arm, leg, side) in Sides)
        {
            var wing = Piece(arm, (side * r * .85, y + r * .45, 0));
            // The turns about y and z are multiplied by side to mirror the wing, while the one
            // about x is the same for both.
            using (wing.At((side * r * .95, y + .01, -.04), (18, side * -8, side * 10)))
                wing.Ball(0, (r * .26, r * .58, r * .88), wings ?? coat.Darker(.1f), 8);
            var foot = model.Piece(leg, (side * .06, legs + .04, 0));
            foot.Tube(feet ?? Orange, 4, ((side * .06, .01, 0), .016), ((side * .06, legs + .06, 0), .018));
            // Turned to lie flat, the slab's second coordinate points forward, which puts the
            // broad end in front. Half its thickness of .022 is .011, so the sole rests on the
            // ground.
            using (foot.At((side * .06, .011, 0), (90, side * 12, 0)))
                foot.Slab(0, .022, feet ?? Orange, (0, -.03), (.048, .08), (-.048, .08));
        }

        // The neck is drawn in the face colour and tapers up to just behind the head's centre.
        var (top, front) = (y + r * .6 + headSize * .65 + neck, r * .5 + neck * .2);
        if (neck > 0)
            Body.Tube(
                face ?? coat,
                6,
                ((0, y, r * .5), .085),
                ((0, y + r * .55, r * .85), .058),
                ((0, y + r * .6 + neck * .6, r * .72), .042),
                ((0, top, front - .025), .045)
            );
        AddHead((0, top, front), headSize, face ?? coat);
        return this;
    }

    /// <summary>Skin wings with a scalloped edge, for a creature that is all head.</summary>
    public Figure BatWings(Color color, double y, double span)
    {
        foreach (var (arm, _, side) in Sides)
        {
            var wing = Piece(arm, (side * span * .3, y, -.02));
            // The scale along x carries the sign of the side, so a single outline serves for both
            // wings. The outline is drawn for a span of 1 and scaled to size.
            using (wing.At((side * span * .3, y, -.02), (-28, 0, 0), (side * span, span, span)))
                wing.Slab(
                    0,
                    .04,
                    color,
                    (0, .1),
                    (.42, .46),
                    (.8, .34),
                    (1, -.12),
                    (.74, 0),
                    (.6, -.28),
                    (.42, -.1),
                    (.22, -.3),
                    (0, -.14)
                );
        }
        return this;
    }

    /// <summary>A tail or plume, drawn from the rump.</summary>
    public Figure Tail(Action<MeshBuilder> draw)
    {
        // The rump is both the pivot and the origin of the frame, so a tail is drawn from (0, 0,
        // 0) with negative z pointing backwards. The body must have set the rump by now.
        var tail = Piece(Joints.Tail, rump);
        using (tail.At(rump))
            draw(tail);
        return this;
    }

    public Figure UprightTail(Color tip) =>
        Tail(m =>
            m.Tube(
                Paint.Fade(Coat, tip),
                5,
                (0, .03),
                ((0, .05, -.09), .03),
                ((0, .16, -.12), .032),
                ((0, .25, -.08), .032),
                ((0, .28, -.05), 0)
            )
        );

    public Figure BushyTail(Color tip) =>
        Tail(m =>
        {
            m.Tube(Coat, 7, (0, .03), ((0, .05, -.08), .072), ((0, .12, -.14), .085), ((0, .2, -.18), .05));
            // The tip begins at radius .06 inside the coat tube, which is about .085 thick there,
            // so the colours meet without a gap.
            m.Tube(
                tip,
                7,
                ((0, .11, -.135), .06),
                ((0, .165, -.163), .078),
                ((0, .24, -.19), .05),
                ((0, .31, -.19), 0)
            );
        });

    public Figure TuftTail(Color tuft) =>
        Tail(m =>
        {
            m.Tube(Coat, 4, (0, .018), ((0, .02, -.08), .016), ((0, .09, -.13), .016));
            m.Ball((0, .11, -.14), (.036, .05, .036), tuft);
        });

    public Figure FlowingTail(Paint hair) =>
        Tail(m =>
            m.Tube(
                hair,
                6,
                (0, .025),
                ((0, .04, -.07), .05),
                ((0, -.04, -.13), .06),
                ((0, -.14, -.14), .04),
                ((0, -.2, -.18), 0)
            )
        );

    public Figure StubTail(Color? color = null) => Tail(m => m.Ball((0, .02, -.03), .048, color ?? Coat));

    /// <summary>
    /// A curl of 0 gives a straight tail. With .1 the centre line moves sideways by .03, .1 and .17
    /// towards the tip, and rises as well.
    /// </summary>
    public Figure ReptileTail(double radius, double curl) =>
        Tail(m =>
            m.Tube(
                Coat,
                6,
                ((0, -.04, .06), radius),
                ((0, -.05, -.08), radius * .75),
                ((curl * .3, -.06, -.19), radius * .5),
                ((curl, -.05 + curl * .4, -.28), radius * .28),
                ((curl * 1.7, -.04 + curl, -.3 + curl * .4), 0)
            )
        );

    /// <summary>Feathers spread in an upright fan, leaning back by <paramref name="lean"/> degrees.</summary>
    public Figure FanTail(int count, double spread, double length, double lean, params Color[] colors) =>
        Tail(m =>
        {
            // Needs at least two feathers, since the angle divides by count - 1, and at least one
            // colour. Five feathers over a spread of 120 stand at -60, -30, 0, 30 and 60 degrees.
            // Odd ones are set back by .012 so that overlapping neighbours do not share a plane.
            for (var i = 0; i < count; i++)
            {
                using var tilt = m.At(0, (-lean, 0, 0));
                using var _ = m.At((0, 0, i % 2 * -.012), (0, 0, spread * (i / (count - 1.0) - .5)), length);
                m.Slab(0, 0, colors[0], (0, 0), (.19, .68), (.15, .9), (0, 1), (-.15, .9), (-.19, .68));
                // Colours after the first become discs on the feather's eye. Their radius is .135,
                // then .0675, and each lies .008 further forward so the smaller one stays in view.
                for (var ring = 1; ring < colors.Length; ring++)
                    using (m.At((0, .76, .008 * ring), (90, 0, 0)))
                        m.Disc(0, .135 / ring, colors[ring], 6);
            }
        });

    public Figure Belly(Color color, double pitch = -5) =>
        OnTorso((m, torso) => m.Spot(torso, 0, pitch, 36, 37, color));

    /// <summary>Spots strewn evenly over the back and flanks.</summary>
    public Figure Spotted(Color color, int count, double size) =>
        OnTorso(
            (m, torso) =>
            {
                foreach (var (yaw, pitch) in Scatter.OverDome(count, lowest: -15))
                    m.Spot(torso, yaw, pitch, size, size, color, sides: 6);
            }
        );

    /// <summary>
    /// Side is the sign of x, -1 for left, so multiplying by it mirrors a position or a turn.
    /// </summary>
    private static (string Arm, string Leg, int Side)[] Sides =>
        [(Joints.LeftArm, Joints.LeftLeg, -1), (Joints.RightArm, Joints.RightLeg, 1)];
}

/*
 * Draws the parts of a face: eyes, mouths, noses, ears, horns and manes. Flat features are spots
 * and strokes laid on an ellipsoid by yaw and pitch, with yaw 0 in front, and higher layers cover
 * lower ones. Solid features are placed in the head's own coordinates, and paired ones are drawn
 * for one side and mirrored by OnEachSide. The head and Coat must be set first, and Feeling has to
 * come before the eyes and mouth it should change.
 */
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

internal sealed partial class Figure
{
    /// <summary>Whether eyes drawn from now on are wide and mouths round.</summary>
    public bool Startled { get; private set; }

    /// <summary>
    /// Eyes and the public Smile read this flag. Eye, Grin, Muzzle and Snout draw the same either
    /// way.
    /// </summary>
    public Figure Feeling(bool startled) => With(() => Startled = startled);

    /// <summary>Big dark eyes with a glint. A dark face needs a pale <paramref name="ring"/> round them.</summary>
    public Figure Eyes(double pitch = 6, double apart = 28, double size = 1, Color? ring = null)
    {
        // The eyes are drawn in turn and not mirrored, so that the glint falls on the same side of
        // both. A startled figure gets White rings whatever ring was asked for.
        foreach (var yaw in new[] { -apart, apart })
            Eye(Skull, yaw, pitch, size, Startled ? White : ring);
        return this;
    }

    public Figure Eye(Ellipsoid on, double yaw, double pitch, double size, Color? ring = null)
    {
        if (ring is { } color)
            Head.Spot(on, yaw, pitch, 13 * size, 15 * size, color, layer: 2, sides: 10);
        // At size 1 the pupil is 9.5 by 12 inside a ring of 13 by 15, leaving a rim. Layers 2, 3
        // and 4 keep ring, pupil and glint in that order.
        Head.Spot(on, yaw, pitch, 9.5 * size, 12 * size, Ink, layer: 3);
        Head.Glowing(() =>
            Head.Spot(on, yaw + 3 * size, pitch + 4.5 * size, 3.7 * size, 4 * size, White, layer: 4)
        );
        return this;
    }

    /// <summary>
    /// The colour is a little over halfway from the coat to Rose, so cheeks suit whichever coat is
    /// set.
    /// </summary>
    public Figure Cheeks(double pitch = -14, double apart = 47) =>
        OnEachSide(m => m.Spot(Skull, apart, pitch, 10, 7, Color.Lerp(Coat, Rose, .55f), layer: 1, sides: 6));

    /// <summary>
    /// A startled figure gets a small round mouth in place of the smile, and the given width and
    /// colour are then not used.
    /// </summary>
    public Figure Smile(double pitch = -20, double width = 11, Color? color = null) =>
        Startled ? Grin(pitch - 2, 8) : With(() => Smile(Skull, pitch, width, 3.4, color ?? Ink));

    /// <summary>A laughing mouth with a tongue, and perhaps two small teeth.</summary>
    public Figure Grin(double pitch = -20, double width = 15, bool fangs = false)
    {
        Head.Spot(Skull, 0, pitch, width, 9, Ink, layer: 1);
        // The tongue lies low in the mouth, on the layer above it. For a width of 15 it is 8.25
        // wide, and the fangs hang at yaw 7.5 on either side.
        Head.Spot(Skull, 0, pitch - 4.5, width * .55, 4, Rose, layer: 2, sides: 6);
        return fangs
            ? OnEachSide(m =>
                m.Spot(Skull, width * .5, pitch + 4, 4.5, 6.5, White, layer: 3, roll: 180, sides: 3)
            )
            : this;
    }

    /// <summary>A positive slant is cross, a negative one worried.</summary>
    public Figure Brows(Color color, double slant, double pitch = 26, double width = 5) =>
        OnEachSide(m =>
            m.Stroke(Skull, width, color, 5, (17, pitch - slant), (28, pitch + 1), (39, pitch + slant))
        );

    /// <summary>A short muzzle with a button nose.</summary>
    public Figure Muzzle(Color color, double length = .34, double width = .42, Color? nose = null)
    {
        var muzzle = Head.Ball((0, -.32, .76), (width, .31, length), color, 8);
        Head.Ball(muzzle.At(0, 26), (.15, .11, .11), nose ?? Ink, 6);
        // The angles are measured on the small muzzle and not on the skull, so the width is 30
        // where a smile on the face has 11.
        Smile(muzzle, -22, 30, 8, Ink);
        return this;
    }

    /// <summary>A long or broad nose with two nostrils.</summary>
    public Figure Snout(Color color, double length = .62, double width = .6, double height = .46)
    {
        var snout = Head.Ball((0, -.42, .76), (width, height, length), color, 10);
        Head.Pair(() => Head.Spot(snout, 24, 26, 7, 8, Color.Lerp(color, Ink, .7f), sides: 6));
        Smile(snout, -14, 28, 5, Color.Lerp(color, Ink, .8f));
        return this;
    }

    public Figure Beak(Color color, double length = .5, double radius = .26) =>
        OnHead(m => m.Cone((0, -.16, .82), (0, -.26, .98 + length), radius, color, sides: 6));

    public Figure Whiskers() =>
        OnEachSide(m =>
        {
            // The rise moves the tips alone: .1 puts one at -.14 and -.14 puts the other at -.476,
            // so the whiskers fan out from a shared root.
            foreach (var rise in new[] { .1, -.14 })
                m.Tube(White, 3, ((.45, -.3, .86), .03), ((1.05, -.28 + rise * 1.4, .66), .014));
        });

    public Figure EyePatches(Color color) => OnEachSide(m => m.Spot(Skull, 30, 3, 17, 21, color, roll: 25));

    public Figure PointedEars(Color inside, double height = .7, Color? color = null, double lean = 22) =>
        OnEachSide(m =>
        {
            // The z scale of .6 flattens the ear. The lining is shifted forward and is .15
            // shorter, so a rim of the outer colour shows round it.
            using var _ = m.At((.55, .62, 0), (8, 0, -lean), (1, 1, .6));
            m.Cone(0, (0, height + .15, 0), .42, color ?? Coat, sides: 6);
            m.Cone((0, .1, .2), (0, height, .09), .26, inside, sides: 4);
        });

    public Figure RoundEars(Color inside, double size = .34, Color? color = null) =>
        OvalEars(inside, (.74, .76, 0), (size, size, size * .6), 0, color);

    /// <summary>Leaf-shaped ears that stand out to the side.</summary>
    public Figure SideEars(Color inside, double lean = 62) =>
        OvalEars(inside, (1.12, .55, -.1), (.22, .44, .14), lean);

    public Figure RabbitEars(Color inside) => OvalEars(inside, (.48, 1.45, -.1), (.28, .8, .17), 12);

    public Figure FloppyEars(Color color) => OvalEars(null, (1.1, .08, 0), (.22, .62, .38), -16, color);

    public Figure OvalEars(Color? inside, Xyz centre, Xyz radii, double lean, Color? color = null) =>
        OnEachSide(m =>
        {
            // The first turn points the ball's axis forward, which is why depth and height change
            // places in the radii below. The second turn, about that axis, then tips the ear
            // sideways.
            using var _ = m.At(centre, (90, 0, 0), 1);
            using var upright = m.At(0, (0, -lean, 0));
            var r = radii.Vector;
            m.Ball(0, (r.X, r.Z, r.Y), color ?? Coat, 8, 4);
            // The lining reaches .6 + .5 = 1.1 times the ear's depth and so shows just in front of
            // it. Without a lining colour the ear stays plain.
            if (inside is { } lining)
                m.Dome((0, r.Z * .6, 0), (r.X * .66, r.Z * .5, r.Y * .7), lining, sides: 8, bands: 1);
        });

    /// <summary>A pair of curved horns through points on the right of the head.</summary>
    public Figure Horns(Color color, double radius, params Xyz[] path) =>
        OnEachSide(m =>
            m.Tube(color, 5, [.. path.Select((p, i) => (p, radius * Math.Sqrt(1 - i / (path.Length - 1.0))))])
        );

    /// <summary>A row of tufts over the crown and down the back of the head: a mane, a comb, a mohawk.</summary>
    public Figure Crest(int count, double size, double step, params Color[] colors) =>
        OnHead(m =>
        {
            // Pitch starts at 58, above the face, and grows by step. A step of 24 gives 58, 82 and
            // 106, the last already behind the crown.
            for (var i = 0; i < count; i++)
                m.Ball(
                    Skull.At(0, 58 + i * step, 1.06),
                    (size * .62, size, size),
                    colors[i % colors.Length],
                    6
                );
        });

    /// <summary>A ring of tufts round the face.</summary>
    public Figure Mane(Color color) =>
        OnHead(m =>
        {
            // Around circles the upright axis, so the quarter turn makes the ring of tufts stand
            // round the face. The ball at -.25 then lies behind the head and fills the ring.
            using var _ = m.At((0, 0, -.2), (90, 0, 0));
            m.Around(10, i => m.Ball((0, 0, 1.08), .47, color.Darker(i % 2 * .08f), 6));
            m.Ball((0, -.25, 0), (1.15, .75, 1.15), color, 8);
        });

    public Figure Wattle() => OnHead(m => m.Ball((0, -.62, .86), (.16, .28, .15), Red, 6));

    /// <summary>
    /// The corners rise by .45 of the width. For width 11 at pitch -20 they are at -15.05 and the
    /// middle stays at -20. Muzzle and Snout use it with their own ellipsoids.
    /// </summary>
    private void Smile(Ellipsoid on, double pitch, double width, double thickness, Color color) =>
        Head.Stroke(
            on,
            thickness,
            color,
            2,
            (-width, pitch + width * .45),
            (-width * .55, pitch + width * .1),
            (0, pitch),
            (width * .55, pitch + width * .1),
            (width, pitch + width * .45)
        );
}

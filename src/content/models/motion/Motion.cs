/*
 * Chooses an animator for a rig by its gait and defines the poses of things that aren't creatures.
 * For is the way in: it returns null for a still model without sails or flame, and passes the
 * walking, hopping and flying gaits to Creature. Poses are computed afresh from time or progress.
 * Bump and Ramp clamp their input, so outside its two moments a movement rests at its end value,
 * and the clips overlap such windows to chain their steps.
 */
using static System.MathF;
using static Numbloom.Content.Joints;
using static Numbloom.Content.Rig;

namespace Numbloom.Content;

/// <summary>Gives a rig the animator that suits its gait.</summary>
internal static partial class Motion
{
    /// <summary>
    /// The order of the cases matters: a still model with both sails and a flame turns only its
    /// sails, and the plain Still case must come after the two with conditions.
    /// </summary>
    public static Animator? For(Rig rig, Gait gait) =>
        gait switch
        {
            Gait.Still when rig.Has(Sails) => Endless(rig, t => rig.Turn(Sails, z: t * 40)),
            Gait.Still when rig.Has(Flame) => Endless(rig, t => Flicker(rig, t)),
            Gait.Still => null,
            Gait.Spin => Endless(rig, t => Spin(rig, t)),
            Gait.Twinkle => Endless(rig, t => Twinkle(rig, t)),
            Gait.Chest => Chest(rig),
            _ => Creature(rig, gait),
        };

    /// <summary>
    /// Creature's transitions look this clip up as "Idle", so the name has to match there.
    /// </summary>
    private static Animator Endless(Rig rig, Action<float> pose) => rig.NewAnimator().Loop("Idle", pose);

    private static void Flicker(Rig rig, float t)
    {
        // Two waves of different speed keep the flame from pulsing evenly. Together they stay
        // within .2 either way.
        rig.Stretch(Flame, .13f * Sin(t * 11) + .07f * Sin(t * 23));
        rig.Turn(Flame, 4 * Sin(t * 7), t * 90, 4 * Sin(t * 9));
    }

    private static void Spin(Rig rig, float t)
    {
        // At 170 degrees a second, one turn takes about 2.1 seconds.
        rig.Turn(Whole, y: t * 170);
        rig.Move(Whole, y: .04f * Sin(t * 4));
    }

    private static void Twinkle(Rig rig, float t)
    {
        rig.Turn(Whole, y: t * 45);
        rig.Move(Whole, y: .05f * Sin(t * 2));
        // The size varies between .88 and 1.12 and so never reaches zero.
        rig.Scale(Whole, 1 + .12f * Sin(t * 5));
    }

    private static Animator Chest(Rig rig) =>
        Endless(
                rig,
                t =>
                {
                    // Every few seconds something inside knocks on the lid.
                    var knock = Bump(t % 3.5f, 0, .6f);
                    rig.Turn(Whole, z: 4 * knock * Sin(t * 26));
                    // Without its sign the sine moves the lid only in the opening direction, the
                    // same negative one as below, never down into the chest.
                    rig.Turn(Lid, -9 * knock * Abs(Sin(t * 13)));
                }
            )
            .Hold(
                "Open",
                .7f,
                p =>
                {
                    // The chest first squashes, then stretches as it leaves the ground; the
                    // windows overlap between .25 and .3.
                    rig.Stretch(Whole, .18f * Bump(p, .25f, .6f) - .22f * Bump(p, 0, .3f));
                    rig.Move(Whole, y: .22f * Bump(p, .25f, .7f));
                    // The lid reaches -105 at p = .55, swings on to about -127 at .675 and settles
                    // back to -105 by .9, where it is held.
                    rig.Turn(Lid, -105 * Ramp(p, .25f, .55f) - 22 * Bump(p, .45f, .9f));
                    rig.Stretch(Loot, .6f * Bump(p, .35f, .9f));
                }
            )
            .Hold(
                "OpenBroken",
                1,
                p =>
                {
                    // The shaking fills the time to .45, and the lid starts to come off at .4,
                    // just before it stops.
                    var fall = Ramp(p, .4f, .85f);
                    rig.Turn(Whole, z: 7 * Bump(p, 0, .45f) * Sin(p * 60));
                    rig.Stretch(Whole, -.1f * fall);
                    // Shrinks the loot to almost nothing from the first moment, so the broken
                    // chest shows itself empty.
                    rig.Scale(Loot, .01f);
                    // The lid flies up before it drops: halfway through the fall, at p = .625, it
                    // is .3 above its place, and at the end .3 below.
                    rig.Move(Lid, .16f * fall, .45f * Bump(p, .4f, .85f) - .3f * fall, -.12f * fall);
                    rig.Turn(Lid, -78 * fall, -18 * fall);
                }
            );

    /// <summary>Rises from 0 to 1 and falls back between two moments.</summary>
    private static float Bump(float p, float from = 0, float to = 1) =>
        Sin(PI * Math.Clamp((p - from) / (to - from), 0, 1));

    /// <summary>Eases from 0 to 1 between two moments.</summary>
    private static float Ramp(float p, float from, float to) =>
        .5f - .5f * Cos(PI * Math.Clamp((p - from) / (to - from), 0, 1));
}

/*
 * Animates living creatures by computing poses from a single number. Creature registers the clips
 * with the animator: loops pass the running time t, and one-off clips pass a progress p from 0 to
 * 1. The pose methods keep no state between calls, so a pose depends only on that number, the gait
 * and the rig. Bump and Ramp, from the other half of the class, shape most of the one-off moves.
 */
using static System.MathF;
using static Numbloom.Content.Joints;
using static Numbloom.Content.Rig;

namespace Numbloom.Content;

internal static partial class Motion
{
    /// <summary>
    /// Endless registers Breathe as "Idle", the name the last two rules refer to. Both comparisons
    /// are strict, so at a Speed of exactly .5 the current clip goes on.
    /// </summary>
    private static Animator Creature(Rig rig, Gait gait) =>
        Endless(rig, t => Breathe(rig, gait, t))
            .Loop("Walk", t => Walk(rig, gait, t))
            .Once("Jump", .6f, p => Jump(rig, p))
            .Once("Attack", .32f, p => Attack(rig, p))
            .Once("Hit", .3f, p => Flinch(rig, p))
            .Once("Wave", 1.4f, p => Wave(rig, p))
            .Once("Idle2", 2, p => LookAround(rig, p))
            .Hold("Death", .3f, p => Topple(rig, p))
            .When("Idle", animator => animator.GetFloat("Speed") > .5f, "Walk")
            .When("Walk", animator => animator.GetFloat("Speed") < .5f, "Idle");

    private static void Breathe(Rig rig, Gait gait, float t)
    {
        var breath = Sin(t * 2.6f);
        rig.Stretch(Body, breath * (gait == Gait.Hop ? .06f : .022f));
        // The three rates share a common period of only about 63 seconds, so the sway of the head
        // doesn't look like a short loop.
        rig.Turn(Head, 2 * breath, 7 * Sin(t * .7f), 3 * Sin(t * 1.1f));
        rig.Turn(Tail, y: (gait == Gait.Waddle ? 5 : 16) * Sin(t * 4));
        // Flapping beats about twice a second, 36 degrees either way; other gaits open between 0
        // and 6 degrees with the breath.
        rig.Spread(gait == Gait.Flap ? 36 * Sin(t * 13) : 3 + 3 * breath);
        if (gait is Gait.Hover or Gait.Flap)
            rig.Move(Whole, y: .06f * breath);
    }

    private static void Walk(Rig rig, Gait gait, float t)
    {
        // Lift is the cosine, positive while swing is growing, so in a trot a foot is off the
        // ground just while it moves forward.
        var (swing, lift) = SinCos(t * 13);
        rig.Turn(Tail, y: 18 * swing);
        switch (gait)
        {
            // Each leg piece is a diagonal pair here, so it slides as a whole; turning it about
            // one pivot would swing front and hind feet together.
            case Gait.Trot:
                rig.Move(LeftLeg, y: .035f * Max(lift, 0), z: .05f * swing);
                rig.Move(RightLeg, y: .035f * Max(-lift, 0), z: -.05f * swing);
                rig.Move(Body, y: .025f * Abs(lift));
                rig.Turn(Head, 5 * Abs(swing), z: 3 * swing);
                break;
            case Gait.Stride or Gait.Waddle:
                rig.Turn(LeftLeg, 38 * swing);
                rig.Turn(RightLeg, -38 * swing);
                // The body is highest when swing is 0 and the legs are upright, and lowest at full
                // stride, twice in each cycle.
                rig.Move(Whole, y: .04f * Abs(lift));
                rig.Turn(Body, 5, z: (gait == Gait.Waddle ? 7 : 2) * swing);
                rig.Spread(gait == Gait.Waddle ? 35 * Abs(swing) : 6);
                if (gait == Gait.Stride)
                {
                    // Each arm swings against the leg on its own side.
                    rig.Turn(LeftArm, -40 * swing);
                    rig.Turn(RightArm, 30 * swing);
                }
                break;
            case Gait.Hop:
                // The sine without its sign gives one hop every .45 seconds. The stretch goes from
                // -.15 on the ground to +.11 at the top.
                rig.Move(Whole, y: .2f * Abs(Sin(t * 7)));
                rig.Stretch(Whole, .26f * Abs(Sin(t * 7)) - .15f);
                break;
            default:
                // Hover and Flap get here: they have no step, so they breathe half as fast again
                // and lean forward.
                Breathe(rig, gait, t * 1.5f);
                rig.Turn(Whole, 12);
                break;
        }
    }

    private static void Jump(Rig rig, float p)
    {
        var air = Bump(p, .15f, .85f);
        rig.Move(Whole, y: .42f * air);
        // Squashes for the crouch before take-off and again on landing, and stretches in between.
        rig.Stretch(Whole, .12f * air - .2f * (Bump(p, 0, .2f) + Bump(p, .8f, 1)));
        rig.Spread(75 * air);
        rig.Turn(Head, -10 * air);
    }

    private static void Attack(Rig rig, float p)
    {
        // The wind-up peaks at p = .225 and the blow at .625. They overlap from .25 to .45, so one
        // flows into the other.
        var (windUp, blow) = (Bump(p, 0, .45f), Bump(p, .25f, 1));
        rig.Move(Whole, y: .06f * blow, z: .2f * blow - .05f * windUp);
        rig.Turn(Whole, 16 * blow - 9 * windUp, 18 * windUp - 20 * blow);
        rig.Turn(RightArm, -140 * windUp - 70 * blow);
        rig.Turn(LeftArm, 35 * blow);
    }

    private static void Flinch(Rig rig, float p)
    {
        // The square root brings the peak forward to p = .25, for a sharp recoil and a slower
        // recovery.
        var recoil = Bump(Sqrt(p));
        rig.Stretch(Whole, -.24f * recoil);
        rig.Turn(Whole, -14 * recoil, z: 7 * recoil * Sin(p * 20));
        rig.Spread(50 * recoil);
    }

    private static void Wave(Rig rig, float p)
    {
        // Rises over the first .18, stays at 1 and returns to 0 by the end, so the clip starts and
        // ends at rest. The arm meanwhile swings 24 degrees about 92.
        var raised = Ramp(p, 0, .18f) - Ramp(p, .82f, 1);
        rig.Turn(LeftArm, y: 25 * raised, z: -raised * (92 + 24 * Sin(p * 28)));
        rig.Move(LeftArm, -.07f * raised, .04f * raised);
        rig.Turn(Head, z: -9 * raised);
        rig.Turn(Tail, y: 30 * raised * Sin(p * 28));
    }

    private static void LookAround(Rig rig, float p)
    {
        // Looks one way in the first half and the other in the second. Bump fades the turn to 0 at
        // both ends; at p = .25 it is about 27 degrees.
        rig.Turn(Head, -6 * Bump(p), 38 * Sin(p * Tau) * Bump(p), 8 * Sin(p * Tau));
        rig.Turn(Tail, y: 25 * Sin(p * Tau * 4));
        rig.Spread(25 * Bump(p, .7f, 1));
    }

    private static void Topple(Rig rig, float p)
    {
        rig.Turn(Whole, -75 * Ramp(p, 0, 1));
        // The lift grows with the creature's height: one 1.05 tall ends .126 up.
        rig.Move(Whole, y: rig.Height * .12f * p);
        rig.Spread(70 * p);
    }
}

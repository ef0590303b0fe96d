/*
 * Moves lists animations and Bursts lists effects, and both end in Strip, which puts the subject
 * on a stage and takes turns running the game and photographing. Strip is lazy: the game's time
 * advances as Sheet.Save takes the cells, and a strip's stage is disposed of before the next
 * subject is made.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Numbloom.Studio;

/// <summary>Film strips of the animations and the effects.</summary>
internal static class MotionSheets
{
    /// <summary>
    /// Both sheets have twice as many columns, so a row holds two whole strips and none is broken
    /// across rows.
    /// </summary>
    private const int Frames = 6;

    public static IEnumerable<Sheet> All =>
        [
            new(
                "motion",
                Moves.SelectMany(move => Animation(move.Design, move.State, move.Seconds)),
                Frames * 2,
                165
            ),
            new(
                "effects",
                Bursts.SelectMany(burst => Strip(burst.Name, burst.Make(), burst.Seconds, span: 3.5f)),
                Frames * 2,
                165
            ),
        ];

    /// <summary>
    /// State is the trigger given to the animator, and Seconds is the time filmed, shared out
    /// evenly among the frames.
    /// </summary>
    private static (Design Design, string State, float Seconds)[] Moves =>
        [
            (Models.Of(Player), "Walk", .5f),
            (Models.Of(Player), "Attack", .3f),
            (Models.Of(Player), "Jump", .6f),
            (Models.Of(Merlin), "Wave", 1.2f),
            (Models.Of(Fox), "Walk", .5f),
            (Models.Of(Chicken), "Walk", .5f),
            (Models.Of(SpikeySlime), "Walk", .5f),
            (Models.Of(Bat), "Idle", .5f),
            (Models.Of(Skeleton), "Hit", .3f),
            (Models.Of(Zombie), "Death", .4f),
            (Models.Of(Chest), "Open", .8f),
            (Models.Of(Chest), "OpenBroken", 1.1f),
            (Models.Of(RewardChest), "Open", .8f),
            (Models.Of(RewardSeed, 1), "Open", .8f),
            (Models.Of(Mill), "Idle", 2),
            (Models.Of(FirePlace), "Idle", .5f),
        ];

    private static (string Name, Func<SceneObject> Make, float Seconds)[] Bursts =>
        [
            ("Tap", Effects.Tap, .3f),
            ("Hit", Effects.Hit, .4f),
            ("Death", Effects.Death, .7f),
            ("Landing", Effects.Landing, .7f),
            ("Few hearts", Effects.FewHearts, 1.2f),
            ("Many hearts", Effects.ManyHearts, 1.2f),
        ];

    /// <summary>
    /// The animator is set up before the strip is returned, so the trigger is already waiting when
    /// the first step runs.
    /// </summary>
    private static IEnumerable<Cell> Animation(Design design, string state, float seconds)
    {
        var copy = design.Create();
        copy.LocalRotation = Spatial.Yaw(180);
        // Each design in Moves must have an Animator, or the next line throws.
        var animator = copy.Get<Animator>()!;
        animator.SetFloat("Speed", state == "Walk" ? 1 : 0);
        animator.SetTrigger(state);
        // The caption keeps only the first word of the design's name. The view is at least 1.5
        // high: a model 1 high would get 1.45 and is given 1.5, while one 2 high gets 2.9.
        return Strip(
            $"{design.Name.Split(' ')[0]} {state}",
            copy,
            seconds,
            MathF.Max(1.5f, design.Model.Max.Y * 1.45f)
        );
    }

    private static IEnumerable<Cell> Strip(string caption, SceneObject subject, float seconds, float span)
    {
        using var stage = new Stage(subject);
        for (var frame = 0; frame < Frames; frame++)
        {
            // Time runs before the picture, so the first frame is already one slice in and the
            // last shows the end. A strip of .5 seconds has six slices of 5 steps each.
            Stage.Run(seconds / Frames);
            yield return new Cell(frame == 0 ? caption : "", stage.Photograph(span));
        }
    }
}

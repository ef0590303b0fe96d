/*
 * Keeps a scaled and an unscaled clock for the current run. FrameLoop.Step calls Advance before
 * its other work, so code within a frame reads the same deltas, and waits and fixed steps measure
 * against the same totals.
 */
namespace Numbloom.Engine;

/// <summary>Time as the frame loop counts it, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>No frame counts as longer, so that waking a laptop does not fast-forward the world.</summary>
    public const float MaxDelta = 0.25f;

    private static readonly RunLocal<State> OfRun = new(() => new State());

    public static float Scale
    {
        get => OfRun.Value.Scale;
        // A negative scale becomes 0, which stops scaled time instead of running it backward.
        set => OfRun.Value.Scale = MathF.Max(value, 0);
    }

    public static float Delta => OfRun.Value.Delta;
    public static float UnscaledDelta => OfRun.Value.UnscaledDelta;
    public static double Elapsed => OfRun.Value.Elapsed;
    public static double UnscaledElapsed => OfRun.Value.UnscaledElapsed;
    public static int FrameCount => OfRun.Value.FrameCount;

    internal static void Advance(float seconds)
    {
        var state = OfRun.Value;
        // The limit applies before the scale: a 3 second frame counts as 0.25, and at scale 2
        // Delta is then 0.5.
        state.UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        state.Delta = state.UnscaledDelta * state.Scale;
        state.UnscaledElapsed += state.UnscaledDelta;
        state.Elapsed += state.Delta;
        state.FrameCount++;
    }

    private sealed class State
    {
        public float Scale = 1;
        public float Delta;
        public float UnscaledDelta;
        public double Elapsed;
        public double UnscaledElapsed;
        public int FrameCount;
    }
}

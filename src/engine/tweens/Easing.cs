namespace Numbloom.Engine;

/// <summary>Maps the share of time gone, 0 to 1, to the share of the way covered.</summary>
public delegate float Ease(float t);

public static class Easing
{
    public static readonly Ease Linear = t => t;
    public static readonly Ease QuadIn = t => t * t;
    public static readonly Ease QuadOut = t => t * (2 - t);
    public static readonly Ease QuadInOut = t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    /// <summary>Overshoots once, by a tenth.</summary>
    public static readonly Ease BackOut = t => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Overshoots and wobbles to rest.</summary>
    public static readonly Ease ElasticOut = t =>
        t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);
}

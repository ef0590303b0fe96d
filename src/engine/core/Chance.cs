namespace Numbloom.Engine;

/// <summary>The process-wide random generator, and the source of all others.</summary>
public static class Chance
{
    private static readonly RunLocal<Random> Seeds = new(() =>
        new Random(Application.Settings.Seed ?? Guid.NewGuid().GetHashCode())
    );
    private static readonly RunLocal<Random> Shared = new(NewGenerator);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Shared.Value.NextSingle();

    /// <summary>Includes <paramref name="min"/>, excludes <paramref name="max"/>; an empty range gives the minimum.</summary>
    public static int Range(int min, int max) => max <= min ? min : Shared.Value.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    /// <summary>A separate generator, whose draws repeat when the run is seeded.</summary>
    public static Random NewGenerator() => new(Seeds.Value.Next());
}

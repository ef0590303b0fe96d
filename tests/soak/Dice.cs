/*
 * Adds random choices to Random, so that a seeded bot repeats them.
 */
namespace Numbloom.Soak;

/// <summary>The choices that the bots leave to chance.</summary>
internal static class Dice
{
    public static bool OneIn(this Random random, int chances) => random.Next(chances) == 0;

    /// <summary>
    /// The list must not be empty, or the index fails.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> options) =>
        options[random.Next(options.Count)];

    public static Vector2 PointOnScreen(this Random random) =>
        Display.Size * new Vector2(random.NextSingle(), random.NextSingle());
}

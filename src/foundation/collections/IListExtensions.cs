namespace Tamberlyn.Common.Collections;

/// <summary>Reordering a list in place.</summary>
public static class IListExtensions
{
    /// <summary>Every order is equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list, Random rng)
    {
        for (var n = list.Count; n > 1; n--)
            list.Swap(n - 1, rng.Next(n));
    }

    public static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}

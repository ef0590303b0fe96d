using Tamberlyn.Common.Collections;

namespace Cobblestep.Utils;

/// <summary>Shuffling with the process-wide generator.</summary>
public static class ListExtensions
{
    /// <summary>Every order is equally likely, so a button's place says nothing about its answer.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
            list.Swap(i, Chance.Range(0, i + 1));
    }
}

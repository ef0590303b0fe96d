using System.Text;

namespace Tamberlyn.Common;

/// <summary>Ordinal text operations.</summary>
public static class FasterStringOps
{
    /// <returns>The first match at or after the start, or -1. An empty search text never matches.</returns>
    public static int IndexOfFast(this string text, string searchString, int startSearchIndex = 0) =>
        searchString.Length == 0 || startSearchIndex > text.Length - searchString.Length
            ? -1
            : text.IndexOf(searchString, startSearchIndex, StringComparison.Ordinal);

    public static bool ContainsFast(this string text, string searchString, int startSearchIndex = 0) =>
        text.IndexOfFast(searchString, startSearchIndex) >= 0;

    /// <summary>Every capital starts a word: ChestXPReward becomes CHEST_X_P_REWARD.</summary>
    public static string ToUpperSnakeCase(this string s)
    {
        var result = new StringBuilder();
        foreach (var letter in s)
        {
            if (result.Length > 0 && char.IsUpper(letter))
                result.Append('_');
            result.Append(char.ToUpperInvariant(letter));
        }
        return result.ToString();
    }
}

namespace Tamberlyn.Common.Collections;

/// <summary>Merging dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>Adds new keys and overwrites existing ones.</summary>
    public static void AddAll<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary,
        IEnumerable<KeyValuePair<TKey, TValue>> updateFrom
    )
    {
        foreach (var (key, value) in updateFrom)
            dictionary[key] = value;
    }
}

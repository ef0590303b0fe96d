namespace Numbloom.Content;

/// <summary>A table of ways to draw things. A recipe runs only when its model is first wanted.</summary>
internal sealed class Recipes<TKey> : Dictionary<TKey, Action<Figure>>
    where TKey : notnull;

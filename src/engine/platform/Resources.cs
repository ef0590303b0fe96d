/*
 * Keeps assets in one dictionary per run: Provide replaces whatever its path held, and Load throws
 * when the path is unknown or holds another type.
 */
namespace Numbloom.Engine;

/// <summary>Authored assets that code asks for by path.</summary>
public static class Resources
{
    private static readonly RunLocal<Dictionary<string, object>> Assets = new(() => []);

    public static void Provide(string path, object asset) => Assets.Value[path] = asset;

    public static T Load<T>(string path) =>
        Assets.Value.GetValueOrDefault(path) is T asset
            ? asset
            : throw new InvalidOperationException($"No {typeof(T).Name} was provided at \"{path}\".");
}

namespace Numbloom.Engine;

/// <summary>The key-value store of this run. Changes reach the disk at <see cref="Save"/>, and at quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly RunLocal<PreferenceFile?> OfRun = new();

    private static PreferenceFile Store =>
        OfRun.Value ??= PreferenceFile.Open(Path.Combine(Application.DataFolder, FileName));

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Set(key, null);

    /// <summary>A failed write is logged, answers false and leaves the previous file as it was.</summary>
    public static bool Save() => OfRun.Value?.Save() ?? true;
}

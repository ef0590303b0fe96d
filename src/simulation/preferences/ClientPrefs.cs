using Cobblestep.Assets.BackendLibs.Network.Stats;

namespace Cobblestep.Simulation;

/// <summary>The device's settings, which outlast any saved game: read once at start, written at every change.</summary>
public static class ClientPrefs
{
    private const string KeyPrefix = "Tamberlyn.Cobblestep.Prefs.";

    private static readonly RunLocal<Dictionary<PreferenceType, int>> Known = new(() => []);

    /// <summary>Only the preferences that were ever set on this device.</summary>
    public static IReadOnlyDictionary<PreferenceType, int> SharedPrefs => Known.Value;

    public static void Initialize()
    {
        Known.Value.Clear();
        foreach (var pref in Enum.GetValues<PreferenceType>())
            if (Preferences.HasKey(GetPreferenceKey(pref)))
                Known.Value[pref] = Preferences.GetInt(GetPreferenceKey(pref));
    }

    public static int GetInt(PreferenceType preferenceType) =>
        SharedPrefs.TryGetValue(preferenceType, out var value) ? value : preferenceType.GetDefaultValue();

    public static bool GetBool(PreferenceType preferenceType) => GetInt(preferenceType) != 0;

    public static void Set(PreferenceType preferenceType, bool value) => Set(preferenceType, value ? 1 : 0);

    /// <summary>Choosing the default for the first time is stored, but is not reported as a change.</summary>
    public static void Set(PreferenceType preferenceType, int value)
    {
        var old = GetInt(preferenceType);
        if (value == old && SharedPrefs.ContainsKey(preferenceType))
            return;

        Known.Value[preferenceType] = value;
        SetClient(preferenceType, value, save: true);
        if (value != old)
            SimHost.CurrentOrNull?.StatsQueue.Enqueue(
                new PreferenceChanged
                {
                    Preference = preferenceType.ToString(),
                    OldValue = old,
                    NewValue = value,
                }
            );
    }

    public static void SetClient(PreferenceType pref, int value, bool save)
    {
        Preferences.SetInt(GetPreferenceKey(pref), value);
        if (save)
            Preferences.Save();
    }

    public static string GetPreferenceKey(PreferenceType pref) => KeyPrefix + pref;

    /// <summary>The map that holds a preference. None is kept per child, so it is always the shared one.</summary>
    public static IReadOnlyDictionary<PreferenceType, int> GetPrefs(PreferenceType preferenceType) =>
        SharedPrefs;
}

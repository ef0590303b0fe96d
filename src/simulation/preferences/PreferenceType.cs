/*
 * Names the device's settings and gives each its default and kind. GetInfo is the single table
 * behind the other extension methods, and ClientPrefs asks it for a value whenever a preference
 * was never set. Booleans are held as the integers 1 and 0, so one integer store serves volumes
 * and switches alike.
 */
using Microsoft.Extensions.Logging;

namespace Cobblestep.Simulation;

/// <summary>The device's settings. Each is stored under its name, so a member must never be renamed.</summary>
public enum PreferenceType
{
    Default,
    MusicVolume,
    SpeechVolume,
    WorldVolume,
    UiVolume,
    SoundEnabled,
    AutoPlayMathSpeech,
    NotifAll,
}

/// <summary>What kind of value a preference holds, and its value until it is set.</summary>
public readonly record struct PrefInfo(int DefaultValue, bool IsBoolean = false, bool IsUserSpecific = false)
{
    /// <summary>
    /// The argument's type picks the constructor: true gives a boolean with value 1, while 80 gives
    /// a plain number.
    /// </summary>
    public PrefInfo(bool defaultValue)
        : this(defaultValue ? 1 : 0, IsBoolean: true) { }
}

/// <summary>Describes each preference.</summary>
public static class PreferenceTypeExtensions
{
    private const int DefaultVolumePercent = 80;

    public static PrefInfo GetInfo(this PreferenceType preferenceType)
    {
        switch (preferenceType)
        {
            case PreferenceType.MusicVolume or PreferenceType.SpeechVolume:
            case PreferenceType.WorldVolume or PreferenceType.UiVolume:
                return new PrefInfo(DefaultVolumePercent);
            case PreferenceType.SoundEnabled or PreferenceType.AutoPlayMathSpeech:
                return new PrefInfo(true);
            case PreferenceType.NotifAll:
                return new PrefInfo(false);
            // Default, and a member added without a case of its own, land here: each query logs a
            // warning and gets a boolean that is on.
            default:
                AppLoggerFactory
                    .CreateLogger<PreferenceType>()
                    .LogWarning("No info defined for preference {PreferenceType}", preferenceType);
                return new PrefInfo(true);
        }
    }

    public static int GetDefaultValue(this PreferenceType preferenceType) =>
        preferenceType.GetInfo().DefaultValue;

    public static bool IsBoolean(this PreferenceType preferenceType) => preferenceType.GetInfo().IsBoolean;

    /// <summary>
    /// False for each preference, as no case in GetInfo sets the flag.
    /// </summary>
    public static bool IsUserSpecific(this PreferenceType preferenceType) =>
        preferenceType.GetInfo().IsUserSpecific;
}

namespace Cobblestep.Sound;

/// <summary>The clips that belong to screens rather than to the world's sound library.</summary>
public sealed record ScreenSounds(
    AudioClip Praise,
    AudioClip Mastery,
    AudioClip Tab,
    AudioClip MapClick,
    AudioClip VolumePreview,
    AudioClip HomeMusic
)
{
    public const string Path = "Sounds/ScreenSounds";

    public static ScreenSounds Current => Resources.Load<ScreenSounds>(Path);
}

namespace Numbloom.Engine;

/// <summary>The audio output as the game sees it, whether or not a device is listening.</summary>
public static class AudioEngine
{
    private static readonly RunLocal<Mixdown> Current = new(() => new Mixdown());

    internal static Mixdown Mixdown => Current.Value;

    /// <summary>Seconds of sound handed to the device, exact to the sample; frame time if there is none.</summary>
    public static double Clock => Mixdown.Clock;

    /// <summary>From 0 to 1, on top of all mixers.</summary>
    public static float MasterVolume
    {
        get => Mixdown.MasterVolume;
        set => Mixdown.MasterVolume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Takes the sources that name no output, so that they too obey a volume setting.</summary>
    public static AudioMixerGroup? DefaultOutput
    {
        get => Mixdown.DefaultOutput;
        set => Mixdown.DefaultOutput = value;
    }

    /// <summary>The clips that are sounding or scheduled, oldest first.</summary>
    public static IReadOnlyList<AudioClip> Playing => Mixdown.Playing();

    /// <summary>Hands the clock over to a device, which must from now on keep calling <see cref="Mixdown.Fill"/>.</summary>
    public static Mixdown Connect(int sampleRate)
    {
        Mixdown.Connect(sampleRate);
        return Mixdown;
    }
}

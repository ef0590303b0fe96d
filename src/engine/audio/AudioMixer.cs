namespace Numbloom.Engine;

/// <summary>A volume control for everything routed to its groups, itself feeding a group of another mixer.</summary>
public sealed class AudioMixer(AudioMixerGroup? output = null)
{
    /// <summary>At this volume and below, nothing passes.</summary>
    public const float Silence = -80;

    /// <summary>In decibels; 0 leaves the sound as it is.</summary>
    public float Volume { get; set; }

    /// <summary>The factor on a sample's way from here to the speakers.</summary>
    internal float Gain => Volume <= Silence ? 0 : MathF.Pow(10, Volume / 20) * (output?.Mixer.Gain ?? 1);
}

/// <summary>An input of a mixer, to which sources are routed.</summary>
public sealed record AudioMixerGroup(string Name, AudioMixer Mixer);

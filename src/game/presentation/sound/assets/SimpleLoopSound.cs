using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>One clip, looped.</summary>
public sealed class SimpleLoopSound : LoopingSoundConfig
{
    public float Volume { get; init; } = 1;
    public AudioClip? Clip { get; init; }

    /// <summary>Resolved as it is set, so the sound player must exist by then.</summary>
    public MixerGroup Output
    {
        get;
        init
        {
            value.Resolve();
            field = value;
        }
    }

    protected override (SoundID, float) StartSilently() =>
        (SoundHelper.Audio.PlaySound(Clip, Output, 0, SoundFlags.Loop), Volume);
}

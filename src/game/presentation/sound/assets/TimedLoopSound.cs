using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>A looping sound used as a one-shot of fixed length.</summary>
public sealed class TimedLoopSound : OneShotSoundConfig
{
    public required LoopingSoundConfig Loop { get; init; }
    public float TotalDuration { get; init; }

    public override SoundID Play(float volume) => Loop.PlayForDuration(TotalDuration, volume);
}

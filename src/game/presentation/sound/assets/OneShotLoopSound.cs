using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>Gives a one-shot sound the fades of a looping one. It still plays only once.</summary>
public sealed class OneShotLoopSound : LoopingSoundConfig
{
    public required OneShotSoundConfig Sound { get; init; }

    protected override (SoundID, float) StartSilently()
    {
        var sound = Sound.Play(1);
        var volume = SoundHelper.Audio.GetVolume(sound);
        SoundHelper.Audio.SetVolume(sound, 0);
        return (sound, volume);
    }
}

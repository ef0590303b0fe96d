using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>An authored sound that fades in, and goes on until it is faded out.</summary>
public abstract class LoopingSoundConfig
{
    public float FadeInTime { get; init; }
    public float FadeOutTime { get; init; }
    public FadeCurve FadeCurveIn { get; init; }
    public FadeCurve FadeCurveOut { get; init; }

    public SoundID StartPlaying() => FadeIn(1);

    /// <summary>The fade-out begins after <paramref name="duration"/> seconds.</summary>
    public SoundID PlayForDuration(float duration, float volume)
    {
        var sound = FadeIn(volume);
        SoundHelper.Audio.FadeVolumeAtTime(
            sound,
            0,
            FadeOutTime,
            Time.Elapsed + duration,
            FadeFlags.StopAfterFade,
            FadeCurveOut
        );
        return sound;
    }

    public void FadeOut(SoundID sound) =>
        SoundHelper.Audio.FadeVolume(sound, 0, FadeOutTime, FadeFlags.StopAfterFade, FadeCurveOut);

    /// <summary>Starts the sound at volume 0, and tells the volume it is meant to reach.</summary>
    protected abstract (SoundID Sound, float FullVolume) StartSilently();

    private SoundID FadeIn(float volume)
    {
        var (sound, fullVolume) = StartSilently();
        SoundHelper.Audio.FadeVolume(sound, fullVolume * volume, FadeInTime, FadeFlags.None, FadeCurveIn);
        return sound;
    }
}

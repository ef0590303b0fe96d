/*
 * Defines playback by handle: PlaySound returns a SoundID, and the volume, fade and stop calls
 * take it back to reach that one sound. The UI, music and combat volumes act on whole mixers
 * instead. IAudioObject is how SoundHelper reaches the player without naming its class.
 */
using Tamberlyn.QZ.Client.Audio;

namespace Tamberlyn.QZ.Client.CoreInterfaces;

/// <summary>The sound player, as sound assets and the speech engine see it.</summary>
public interface ISoundManager
{
    bool SoundEnabled { get; set; }
    AudioGroupBinding Groups { get; }

    void ForceImmediateMusicSwitch();
    /// <summary>
    /// Add a delay to this for a PlaySound start time; fades take their start time from
    /// Time.Elapsed, so the two clocks must not be mixed.
    /// </summary>
    double GetImmediateSyncTime();
    SoundID PlaySound(
        AudioClip? clip,
        AudioMixerGroup? output,
        float volume,
        double time,
        SoundFlags flags = SoundFlags.None,
        float pitch = 1,
        AudioRegion? region = null
    );
    SoundID PlaySound(
        AudioClip? clip,
        AudioMixerGroup? output,
        float volume,
        SoundFlags flags = SoundFlags.None,
        float pitch = 1,
        AudioRegion? region = null
    );
    bool IsPlaying(SoundID sound);
    void StopImmediately(SoundID sound);
    void SetVolume(SoundID sound, float volume);
    float GetVolume(SoundID sound);
    /// <summary>
    /// Also drops a pending stop, so a sound due to end with its fade plays on.
    /// </summary>
    void KillFade(SoundID sound);
    void StopLoopingSounds();
    void FadeVolume(SoundID sound, float targetVolume, float duration, FadeFlags flags, FadeCurve curve);
    void FadeVolumeAtTime(
        SoundID sound,
        float targetVolume,
        float duration,
        double startTime,
        FadeFlags flags,
        FadeCurve curve
    );
    void SetUIVolume(float volume);
    void SetMusicVolume(float volume);
    void SetCombatVolume(float volume);
    void Enable();
    void Disable();
}

/// <summary>Whatever knows which sound player to play through.</summary>
public interface IAudioObject
{
    ISoundManager Audio { get; }
}

using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>The game's one sound player: pooled sources behind handles, their fades, and the four volumes.</summary>
public sealed partial class SoundManager : Component, ISoundManager, IAudioObject
{
    public const string Tag = "SoundManager";
    public const string GroupBindingPath = "Mixers/AudioGroupBinding";

    private const float QuietestGain = 0.0000001f;

    /// <summary>Until this is set nothing plays and nothing is done each frame.</summary>
    public bool SoundEnabled { get; set; }

    public AudioGroupBinding Groups { get; } = Resources.Load<AudioGroupBinding>(GroupBindingPath);

    ISoundManager IAudioObject.Audio => this;

    public void Enable() => SoundEnabled = true;

    /// <summary>Silences all four mixers; <see cref="SoundEnabled"/> stays as it is.</summary>
    public void Disable()
    {
        SetUIVolume(0);
        SetMusicVolume(0);
        SetWorldVolume(0);
        SetSpeechVolume(0);
    }

    public void SetUIVolume(float volume) => SetMixerVolume(Groups.UIMixer, volume);

    public void SetMusicVolume(float volume) => SetMixerVolume(Groups.MusicMixer, volume);

    public void SetWorldVolume(float volume) => SetMixerVolume(Groups.WorldMixer, volume);

    public void SetSpeechVolume(float volume) => SetMixerVolume(Groups.SpeechMixer, volume);

    // Fights are heard on the world mixer.
    void ISoundManager.SetCombatVolume(float volume) => SetWorldVolume(volume);

    // Music always switches at once, so there is never a switch to hurry.
    void ISoundManager.ForceImmediateMusicSwitch() { }

    /// <summary>The clock that scheduled starts use, in seconds.</summary>
    public double GetImmediateSyncTime() => AudioEngine.Clock;

    /// <summary>Starts the clip exactly at <paramref name="time"/> of the audio clock.</summary>
    public SoundID PlaySound(
        AudioClip? clip,
        AudioMixerGroup? output,
        float volume,
        double time,
        SoundFlags flags = SoundFlags.None,
        float pitch = 1,
        AudioRegion? region = null
    ) => Play(clip, output, volume, time, flags, pitch, region);

    public SoundID PlaySound(
        AudioClip? clip,
        AudioMixerGroup? output,
        float volume,
        SoundFlags flags = SoundFlags.None,
        float pitch = 1,
        AudioRegion? region = null
    ) => Play(clip, output, volume, null, flags, pitch, region);

    /// <summary>Also true while the sound waits for its scheduled start.</summary>
    public bool IsPlaying(SoundID sound) => SourceOf(sound)?.IsPlaying ?? false;

    public void StopImmediately(SoundID sound) => SourceOf(sound)?.Stop();

    public void SetVolume(SoundID sound, float volume) => SourceOf(sound)?.Volume = volume;

    public float GetVolume(SoundID sound) => SourceOf(sound)?.Volume ?? 0;

    /// <summary>A source on the music mixer that is the caller's own, not one of the pool.</summary>
    public AudioSource CreateMusicSource(SceneObject parent) =>
        parent.Add(new AudioSource { Output = Groups.MusicMaster });

    protected override void OnCreated()
    {
        SoundHelper.GameRef = this;
        AudioEngine.DefaultOutput = Groups.WorldMaster;
        soundRoot.SetParent(Owner);
        CreateSources(FirstBatch);
    }

    protected override void Update()
    {
        if (!SoundEnabled)
            return;
        StepFades();
        CollectNext();
        EndPlayedRegions();
    }

    private SoundID Play(
        AudioClip? clip,
        AudioMixerGroup? output,
        float volume,
        double? time,
        SoundFlags flags,
        float pitch,
        AudioRegion? region
    )
    {
        if (!SoundEnabled)
            return SoundID.None;

        var sound = ObtainSlot(region is null ? flags : flags | SoundFlags.Region);
        ref var slot = ref allSources[sound.Index - 1];
        var source = slot.Source;
        (source.Clip, source.Output, source.Volume, source.Pitch) = (clip, output, volume, pitch);
        source.Loop = (flags & SoundFlags.Loop) != 0;
        if (time is { } start)
            source.PlayScheduled(start);
        else
            source.Play();
        if (region is { } stretch)
            (slot.Region, source.Position) = (stretch, stretch.Begin);
        return sound;
    }

    private void SetMixerVolume(AudioMixer mixer, float volume)
    {
        var gain = Math.Clamp(volume, 0, 1);
        mixer.Volume = gain >= QuietestGain ? 10 * MathF.Log10(gain) : AudioMixer.Silence;
        SoundEnabled |= gain > 0;
    }
}

namespace Numbloom.Engine;

/// <summary>Plays one clip at a time, until its object is disabled or destroyed. No sound is positional.</summary>
public sealed class AudioSource : Component
{
    private readonly AudioChannel channel = new();

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Output
    {
        get => channel.Output;
        set => channel.Output = value;
    }

    public float Volume
    {
        get => channel.Volume;
        set => channel.Volume = value;
    }

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get => channel.Pitch;
        set => channel.Pitch = value;
    }

    public bool Loop
    {
        get => channel.Loop;
        set => channel.Loop = value;
    }

    /// <summary>Seconds into the clip that is playing.</summary>
    public float Position
    {
        get => (float)channel.Position;
        set => channel.Position = value;
    }

    /// <summary>Also true while a scheduled start is still to come.</summary>
    public bool IsPlaying => channel.IsPlaying;

    /// <summary>Plays a clip to its end with no source to look after.</summary>
    public static void PlayOnce(AudioClip? clip, float volume = 1) =>
        new AudioChannel { Volume = volume }.Play(clip);

    public void Play() => channel.Play(Clip);

    /// <summary>Starts on the very sample at which <see cref="AudioEngine.Clock"/> reads <paramref name="time"/>.</summary>
    public void PlayScheduled(double time) => channel.Play(Clip, time);

    public void Stop() => channel.Stop();

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();
}

namespace Numbloom.Engine;

/// <summary>
/// One clip on its way through the mixdown. A device moves it on sample by sample; without one it only
/// works out, when asked, how far it would have come.
/// </summary>
internal sealed class AudioChannel
{
    private readonly Mixdown mixdown = AudioEngine.Mixdown;
    private Task<Waveform>? samples;
    private (AudioClip Clip, Task<Waveform> Samples)? successor;
    private double position;

    // The audio clock's reading at which the clip is at `position`: in the future for a scheduled start.
    private double positionTime;
    private float? lastGain;
    private Vector2 lastFrame;

    /// <summary>Null once the sound has ended or been stopped.</summary>
    public AudioClip? Clip { get; private set; }
    public AudioMixerGroup? Output { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = MathF.Max(value, 0);
        }
    } = 1;

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return Clip is not null;
        }
    }

    public double Position
    {
        get
        {
            CatchUp();
            return position;
        }
        set
        {
            CatchUp();
            lock (mixdown.Gate)
                position = Math.Max(value, 0);
        }
    }

    /// <summary>
    /// Starts at the given time of the audio clock, or at once. A loop that is sounding plays on while the samples
    /// of the next are being made, so that a change of tune leaves no silence.
    /// </summary>
    public void Play(AudioClip? clip, double? time = null)
    {
        lock (mixdown.Gate)
        {
            if (clip is not { IsDestroyed: false, Length: > 0 })
            {
                Stop();
                return;
            }
            var loading = mixdown.HasDevice ? clip.Load() : null;
            if (Loop && time is null && samples is { IsCompleted: true } && loading is { IsCompleted: false })
            {
                successor = (clip, loading);
                return;
            }

            Stop();
            (Clip, samples, position, positionTime) = (clip, loading, 0, time ?? mixdown.Clock);
            mixdown.Add(this);
        }
    }

    public void Stop()
    {
        lock (mixdown.Gate)
        {
            mixdown.Remove(this);
            mixdown.LetDieAway(lastFrame);
            End();
        }
    }

    /// <summary>Adds this channel's share of the block that begins at the clock's reading; false once it has ended.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        if (Clip is { IsDestroyed: false })
            samples ??= Clip.Load();
        else
            return End();
        if (samples.IsFaulted)
            return End();

        var (now, rate) = (mixdown.Clock, mixdown.SampleRate);
        var blockEnd = now + (double)block.Length / rate;
        if (!samples.IsCompleted || positionTime >= blockEnd)
        {
            positionTime = Math.Max(positionTime, blockEnd);
            return true;
        }

        // A start that came too late joins the clip part-way, so that what follows it stays in step.
        var first = (int)Math.Max(0, Math.Round((positionTime - now) * rate));
        var wave = samples.Result;
        var step = (double)Pitch * wave.SampleRate / rate;
        var cursor = position * wave.SampleRate + Math.Max(0, Math.Round((now - positionTime) * rate)) * step;

        // The gain slides across the block, or every change of volume would be heard as a tick.
        var gain = Math.Max(Volume, 0) * ((Output ?? mixdown.DefaultOutput)?.Mixer.Gain ?? 1);
        gain *= mixdown.MasterVolume;
        var fromGain = lastGain ?? gain;
        var end = wave.Frames - 1e-6;
        for (var i = first; i < block.Length; i++, cursor += step)
        {
            if (cursor >= end && !Loop)
                return End();
            if (cursor >= wave.Frames)
                cursor %= wave.Frames;
            lastFrame = wave.Read(cursor, Loop) * float.Lerp(fromGain, gain, (i + 1f) / block.Length);
            block[i] += lastFrame;
        }
        (position, positionTime, lastGain) = (cursor / wave.SampleRate, blockEnd, gain);
        if (successor is { Samples.IsCompleted: true } next)
        {
            mixdown.LetDieAway(lastFrame);
            (Clip, samples, position, lastFrame, successor) = (next.Clip, next.Samples, 0, default, null);
        }
        return true;
    }

    private void CatchUp()
    {
        if (mixdown.HasDevice || Clip is null)
            return;
        var now = mixdown.Clock;
        if (now > positionTime)
            (position, positionTime) = (position + (now - positionTime) * Pitch, now);
        if (Clip.IsDestroyed || position >= Clip.Length && !Loop)
            End();
        else
            position %= Clip.Length;
    }

    private bool End()
    {
        (Clip, samples, successor, position, lastGain, lastFrame) = (null, null, null, 0, null, default);
        return false;
    }
}

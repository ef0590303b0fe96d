namespace Numbloom.Engine;

/// <summary>Sums all playing sounds into one stereo stream, for a device that pulls it from its own thread.</summary>
public sealed class Mixdown
{
    private const float LimiterKnee = 0.8f;
    private const float CutSeconds = 0.004f;

    private readonly List<AudioChannel> channels = [];
    private double connectedAt;
    private long framesMixed;
    private Vector2 cutLevel;

    /// <summary>Guards this and every channel against the device's thread.</summary>
    internal Lock Gate { get; } = new();

    internal int SampleRate { get; private set; }
    internal bool HasDevice => SampleRate > 0;
    internal float MasterVolume { get; set; } = 1;
    internal AudioMixerGroup? DefaultOutput { get; set; }

    internal double Clock
    {
        get
        {
            lock (Gate)
                return HasDevice ? connectedAt + (double)framesMixed / SampleRate : Time.UnscaledElapsed;
        }
    }

    /// <summary>Writes the next frames (X is left, Y is right) and moves the audio clock past them.</summary>
    public void Fill(Span<Vector2> block)
    {
        lock (Gate)
        {
            var decay = MathF.Exp(-1 / (CutSeconds * SampleRate));
            foreach (ref var frame in block)
                frame = cutLevel *= decay;
            if (cutLevel.Length() < 1e-6f)
                cutLevel = default;

            for (var i = channels.Count - 1; i >= 0; i--)
                if (!channels[i].MixInto(block))
                    channels.RemoveAt(i);
            framesMixed += block.Length;
        }

        foreach (ref var frame in block)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    internal void Connect(int sampleRate)
    {
        lock (Gate)
        {
            ForgetFinished();
            (connectedAt, framesMixed, SampleRate) = (Clock, 0, sampleRate);
        }
    }

    internal void Add(AudioChannel channel)
    {
        ForgetFinished();
        channels.Add(channel);
    }

    internal void Remove(AudioChannel channel) => channels.Remove(channel);

    /// <summary>The level at which a sound was cut off dies away; dropping it at once would click.</summary>
    internal void LetDieAway(Vector2 level) => cutLevel += level;

    internal List<AudioClip> Playing()
    {
        lock (Gate)
        {
            ForgetFinished();
            return channels.ConvertAll(channel => channel.Clip!);
        }
    }

    private void ForgetFinished() => channels.RemoveAll(channel => !channel.IsPlaying);

    // Many loud sounds at once are rounded off instead of clipped.
    private static float Limit(float sample)
    {
        const float Room = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Room * excess / (Room + excess), sample);
    }
}

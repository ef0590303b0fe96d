namespace Numbloom.Engine;

/// <summary>Sound as 16-bit samples: one channel, or two interleaved with the left first.</summary>
public sealed record Waveform(short[] Samples, int SampleRate, int Channels = 1)
{
    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / SampleRate;

    /// <summary>Left and right at a point between frames, on a curve through the four nearest.</summary>
    internal Vector2 Read(double position, bool loop)
    {
        var index = (int)position;
        var t = (float)(position - index);
        Vector2 a = At(index - 1, loop),
            b = At(index, loop),
            c = At(index + 1, loop),
            d = At(index + 2, loop);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 At(int frame, bool loop)
    {
        var frames = Frames;
        if ((uint)frame >= frames)
            frame = loop ? (frame + frames) % frames : Math.Clamp(frame, 0, frames - 1);
        return new Vector2(Samples[frame * Channels], Samples[(frame + 1) * Channels - 1]) / short.MaxValue;
    }
}

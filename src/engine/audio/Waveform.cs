namespace Numbloom.Engine;

/// <summary>Sound as 16-bit samples: one channel, or two interleaved with the left first.</summary>
public sealed record Waveform(short[] Samples, int SampleRate, int Channels = 1)
{
    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / SampleRate;

    /// <summary>Quantises samples that run from -1 to 1.</summary>
    public static Waveform FromFloats(ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        var quantised = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            quantised[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return new Waveform(quantised, sampleRate, channels);
    }
}

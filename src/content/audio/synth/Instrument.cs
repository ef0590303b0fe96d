using System.Buffers;

namespace Numbloom.Content.Audio;

/// <summary>One sine of a timbre.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Decay">Seconds in which it falls by a factor of e at the A above middle C; higher notes die sooner.</param>
internal readonly record struct Overtone(float Ratio, float Level, float Decay = float.PositiveInfinity);

/// <summary>A timbre: a few sines that each die away at their own pace, and perhaps a little air.</summary>
internal sealed class Instrument(params Overtone[] overtones)
{
    private const int Rate = Studio.SampleRate;

    // Overtones above this would only add edge.
    private const float HighestFrequency = 7500;

    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds from letting go of a note to silence.</summary>
    public float Release { get; init; } = 0.3f;

    /// <summary>Its depth as a share of the frequency. It sets in late, as a player's does.</summary>
    public float Vibrato { get; init; }

    /// <summary>A note starts this share of its frequency sharp (or, if negative, flat) and slides into tune.</summary>
    public float Slide { get; init; }

    /// <summary>A band of noise around the given multiple of the note's frequency.</summary>
    public Overtone Air { get; init; }

    public float[] Play(float frequency, float held)
    {
        var samples = new float[(int)((held + Release) * Rate)];
        var cycles = ArrayPool<double>.Shared.Rent(samples.Length);
        CountCycles(cycles.AsSpan(0, samples.Length), frequency);
        foreach (var overtone in overtones.Where(overtone => overtone.Ratio * frequency < HighestFrequency))
        {
            var (level, fall) = (overtone.Level, FallPerSample(overtone, frequency));
            for (var i = 0; i < samples.Length && level > 1e-4f; i++, level *= fall)
            {
                var turns = cycles[i] * overtone.Ratio;
                samples[i] += level * MathF.Sin(MathF.Tau * (float)(turns - Math.Floor(turns)));
            }
        }
        ArrayPool<double>.Shared.Return(cycles);
        if (Air.Level > 0)
            AddAir(samples, frequency);

        for (var i = 0; i < samples.Length; i++)
        {
            var left = MathF.Min(1, (samples.Length - 1 - i) / (Release * Rate));
            var risen = MathF.Min(1, i / (Attack * Rate));
            samples[i] *= Smooth(risen) * Smooth(left) * left;
        }
        return samples;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private static float FallPerSample(Overtone overtone, float frequency) =>
        MathF.Exp(-MathF.Pow(frequency / 440, 0.4f) / (overtone.Decay * Rate));

    private void CountCycles(Span<double> cycles, float frequency)
    {
        cycles[0] = 0;
        var (slide, settle) = ((double)Slide, Math.Exp(-1 / (0.03 * Rate)));
        for (var i = 1; i < cycles.Length; i++, slide *= settle)
        {
            var time = (float)i / Rate;
            var waver =
                Vibrato == 0
                    ? 0
                    : Vibrato * Math.Clamp(time * 3 - 0.5f, 0, 1) * MathF.Sin(MathF.Tau * 5 * time);
            cycles[i] = cycles[i - 1] + frequency * (1 + slide + waver) / Rate;
        }
    }

    private void AddAir(float[] samples, float frequency)
    {
        var noise = new Random(1);
        var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(frequency * Air.Ratio, 4000) / Rate);
        var (level, fall) = (Air.Level, FallPerSample(Air, frequency));
        float low = 0,
            band = 0,
            softened = 0;
        for (var i = 0; i < samples.Length; i++, level *= fall)
        {
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - 0.5f * band);
            softened += 0.4f * (band - softened);
            samples[i] += level * softened;
        }
    }
}

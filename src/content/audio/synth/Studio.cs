/*
 * Turns a score into 16-bit stereo in two passes. Takes lists the notes as mono sounds, each with
 * a start frame and a gain for either ear. Record then mixes them block by block, passes the
 * frames through one Room, and has SetLoudness rescale the finished samples. Frames count from the
 * start of the piece and are negative during a loop's lead-in.
 */
namespace Numbloom.Content.Audio;

/// <summary>Plays a score into stereo samples, a block at a time so that only the result takes much memory.</summary>
internal static class Studio
{
    public const int SampleRate = 32000;

    private const int BlockFrames = 4000;

    // The mix is first stored this far down, which leaves room for every player at once.
    private const float Headroom = 1 / 6f;

    // A loop begins with the room still ringing from its own end.
    private const int LeadInFrames = 3 * SampleRate;
    /// <summary>
    /// At 1280 frames this is 40 ms; the fade reaches 0 on the very last frame.
    /// </summary>
    private const int FadeOutFrames = SampleRate / 25;

    public static Waveform Record(Score score)
    {
        var frames = (int)Math.Round(score.Seconds * SampleRate);
        var takes = Takes(score, frames);
        var samples = new short[frames * 2];
        var block = new Vector2[BlockFrames];
        var room = new Room();
        for (var first = score.Loops ? -LeadInFrames : 0; first < frames; first += BlockFrames)
        {
            Array.Clear(block);
            foreach (var (sound, start, gain) in takes)
                for (
                    int i = Math.Max(start, first), end = Math.Min(start + sound.Length, first + BlockFrames);
                    i < end;
                    i++
                )
                    block[i - first] += gain * sound[i - start];

            // The room carries its echoes from call to call, so frames must pass through it once
            // each and in order, including those before 0 that are not stored.
            for (var i = first; i < Math.Min(first + BlockFrames, frames); i++)
            {
                var frame = block[i - first] + score.Reverb * room.Echo(block[i - first]);
                if (!score.Loops)
                    frame *= MathF.Min(1, (frames - 1f - i) / FadeOutFrames);
                if (i >= 0)
                    (samples[2 * i], samples[2 * i + 1]) = (
                        Quantise(frame.X * Headroom * short.MaxValue),
                        Quantise(frame.Y * Headroom * short.MaxValue)
                    );
            }
        }
        SetLoudness(samples, score.Loudness);
        return new Waveform(samples, SampleRate, Channels: 2);
    }

    private static List<(float[] Sound, int Start, Vector2 Gain)> Takes(Score score, int frames)
    {
        Dictionary<(Instrument, int, float), float[]> sounds = [];
        List<(float[], int, Vector2)> takes = [];
        foreach (var note in score.Notes())
        {
            // The score rounds Held to hundredths, so repeated notes can share one array, which
            // the mixing must therefore only read.
            var key = (note.Instrument, note.Pitch, note.Held);
            if (!sounds.TryGetValue(key, out var sound))
                sounds[key] = sound = note.Instrument.Play(
                    440 * MathF.Pow(2, (note.Pitch - 69) / 12f),
                    note.Held
                );

            // Pan becomes an angle from 0 to 90 degrees, so the power stays even: -1 gives left 1
            // and right 0, while 0 gives both about 0.71.
            var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
            var (start, gain) = ((int)(note.Start * SampleRate), new Vector2(left, right) * note.Volume);
            // A loop also gets the note one whole loop earlier, so that a sound running past the
            // end is heard at the start.
            takes.Add((sound, start, gain));
            if (score.Loops)
                takes.Add((sound, start - frames, gain));
        }
        return takes;
    }

    private static void SetLoudness(short[] samples, float decibels)
    {
        double energy = 0;
        foreach (var sample in samples)
            energy += sample * sample;
        // The target is a root mean square: -29 decibels is about 0.035 of full scale, or a level
        // near 1163.
        var gain = (float)(short.MaxValue * Math.Pow(10, decibels / 20) / Math.Sqrt(energy / samples.Length));
        foreach (ref var sample in samples.AsSpan())
            sample = Quantise(sample * gain);
    }

    private static short Quantise(float sample) =>
        (short)Math.Clamp(MathF.Round(sample), -short.MaxValue, short.MaxValue);
}

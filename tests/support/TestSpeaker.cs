namespace Numbloom.Testing;

/// <summary>An audio device that keeps what it plays, and keeps pace with the frames of a test's engine.</summary>
public sealed class TestSpeaker
{
    private readonly Mixdown mixdown;

    public TestSpeaker(TestEngine engine, int sampleRate = 1000)
    {
        mixdown = AudioEngine.Connect(sampleRate);
        engine.Loop.FrameEnded += () => Listen((int)MathF.Round(Time.UnscaledDelta * sampleRate));
    }

    /// <summary>Every sample of the left channel so far.</summary>
    public List<float> Heard { get; } = [];

    /// <summary>A clip that holds one level, so that a sample tells which clips sound and how loudly.</summary>
    public static AudioClip Steady(float level, float seconds) =>
        new($"{level}", Wave(Enumerable.Repeat(level, (int)MathF.Round(seconds * 1000))));

    /// <summary>A thousand samples a second, each from -1 to 1.</summary>
    public static Waveform Wave(params IEnumerable<float> samples) =>
        new([.. samples.Select(sample => (short)MathF.Round(sample * short.MaxValue))], SampleRate: 1000);

    /// <summary>Plays so many samples with no frame passing, and returns them.</summary>
    public float[] Listen(int samples)
    {
        var block = new Vector2[samples];
        mixdown.Fill(block);
        var left = Array.ConvertAll(block, frame => frame.X);
        Heard.AddRange(left);
        return left;
    }
}

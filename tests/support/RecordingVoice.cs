namespace Numbloom.Testing;

/// <summary>A synthesiser that notes what it is asked to say, and answers with a steady level for half a second.</summary>
public sealed class RecordingVoice : IVoice
{
    public const float Level = 0.5f;
    public const float Seconds = 0.5f;

    private static readonly Waveform Hum = TestSpeaker.Wave(Level, Level) with
    {
        SampleRate = (int)(2 / Seconds),
    };

    public List<string> Spoken { get; } = [];
    public string? Locale { get; private set; }
    public int SettingsOpened { get; private set; }

    /// <summary>How long each answer lasts, for a test that needs speech as slow as a real voice's.</summary>
    public float Length { get; set; } = Seconds;

    public void Init(string locale) => Locale = locale;

    public Task<Waveform?> Synthesise(string text, CancellationToken cancellation)
    {
        Spoken.Add(text);
        return Task.FromResult<Waveform?>(
            Length == Seconds
                ? Hum
                : TestSpeaker.Wave(Enumerable.Repeat(Level, (int)MathF.Round(Length * 1000)))
        );
    }

    public void OpenSettings() => SettingsOpened++;
}

/*
 * Picks the synthesisers that suit the operating system and tries them in order until one returns
 * speech, which Normalise brings to a common peak. The work runs on the thread pool, so calls can
 * overlap, and hasComplained is shared between them.
 */
namespace Numbloom.Desktop;

/// <summary>Speaks with the first of the synthesisers that works, and says once if none does.</summary>
internal sealed class SystemVoice(TextWriter errors, params ISynthesiser[] synthesisers) : IVoice
{
    // Synthesisers differ by a factor of three; at this peak any of them stands well above the music.
    private const float Peak = 0.75f * short.MaxValue;

    private string locale = "en-US";
    private int hasComplained;

    public static SystemVoice ForThisComputer() =>
        OperatingSystem.IsWindows() ? new(Console.Error, new WindowsSpeech())
        : OperatingSystem.IsMacOS() ? new(Console.Error, SpeechProgram.Say)
        : new(Console.Error, SpeechProgram.Flite, SpeechProgram.Espeak);

    public void Init(string locale) => this.locale = locale;

    public Task<Waveform?> Synthesise(string text, CancellationToken cancellation) =>
        Task.Run(async () =>
        {
            // TakeWhile is lazy, so cancellation is checked anew before each synthesiser.
            foreach (var synthesiser in synthesisers.TakeWhile(_ => !cancellation.IsCancellationRequested))
                if (await synthesiser.Synthesise(text, locale, cancellation) is { } speech)
                    return Normalise(speech);

            // Exchange returns 0 to one caller only, even if several fail at once. A cancelled
            // call stays quiet, as its null does not show that the synthesisers fail.
            if (!cancellation.IsCancellationRequested && Interlocked.Exchange(ref hasComplained, 1) == 0)
                errors.WriteLine(
                    "Numbloom: No speech synthesiser works, so the game has no voice."
                        + (OperatingSystem.IsLinux() ? " Install flite or espeak-ng to give it one." : "")
                );
            return null;
        });

    public void OpenSettings()
    {
        if (OperatingSystem.IsLinux())
        {
            errors.WriteLine(
                "The voice has no settings here: it is flite if that is installed, and else espeak-ng."
            );
            return;
        }

        var page = OperatingSystem.IsWindows()
            ? "ms-settings:speech"
            : "x-apple.systempreferences:com.apple.preference.universalaccess?SpokenContent";
        Browser.Open(new Uri(page));
    }

    private static Waveform Normalise(Waveform speech)
    {
        // Near silence is not worth raising.
        var loudest = short.MaxValue / 10;
        // Widened to int because Math.Abs throws for a short of -32768.
        foreach (int sample in speech.Samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        // Peak is about 24575, so speech with a loudest sample of 12000 is raised about 2.05
        // times, and one of 32768 is lowered. The floor of 3276 limits the gain to about 7.5 and
        // keeps silence from dividing by zero. The samples are changed in place.
        foreach (ref var sample in speech.Samples.AsSpan())
            sample = (short)(sample * Peak / loudest);
        return speech;
    }
}

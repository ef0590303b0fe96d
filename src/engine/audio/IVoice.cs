namespace Numbloom.Engine;

/// <summary>A speech synthesiser.</summary>
public interface IVoice
{
    /// <summary>Chooses the language, as in "en-US".</summary>
    void Init(string locale);

    /// <summary>
    /// Returns at once and does its work off the main thread. The result is null if the text could not be
    /// spoken or the work was cancelled.
    /// </summary>
    Task<Waveform?> Synthesise(string text, CancellationToken cancellation);

    void OpenSettings();
}

namespace Numbloom.Desktop;

/// <summary>One of the operating system's ways of turning text into sound.</summary>
internal interface ISynthesiser
{
    /// <summary>Null if it is not installed, fails or is cancelled. The text is only ever data to it.</summary>
    Task<Waveform?> Synthesise(string text, string locale, CancellationToken cancellation);
}

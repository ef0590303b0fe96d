/*
 * Speaks text through SAPI's COM objects, bound late by name, into a memory stream in place of the
 * speakers, and takes the bytes as 16-bit samples. The speech is complete before the method
 * returns, so its task has already finished, and a COM failure becomes a null waveform.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Numbloom.Desktop;

/// <summary>The synthesiser built into Windows, with the voice chosen in its settings.</summary>
[SupportedOSPlatform("windows")]
internal sealed class WindowsSpeech : ISynthesiser
{
    /// <summary>
    /// Has to agree with the stream's format, as the raw samples carry no header that tells their
    /// rate.
    /// </summary>
    private const int SampleRate = 22050;
    private const int Format22kHz16BitMono = 22;
    private const int TextIsNotXml = 16;

    public Task<Waveform?> Synthesise(string text, string locale, CancellationToken cancellation)
    {
        try
        {
            dynamic voice = Create("SAPI.SpVoice");
            dynamic stream = Create("SAPI.SpMemoryStream");
            stream.Format.Type = Format22kHz16BitMono;
            voice.AudioOutputStream = stream;
            voice.Rate = -1;
            voice.Speak(text, TextIsNotXml);
            byte[] bytes = stream.GetData();
            var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan()).ToArray();
            return Task.FromResult<Waveform?>(new Waveform(samples, SampleRate));
        }
        catch (COMException)
        {
            return Task.FromResult<Waveform?>(null);
        }
    }

    private static object Create(string name) =>
        Activator.CreateInstance(Type.GetTypeFromProgID(name, throwOnError: true)!)!;
}

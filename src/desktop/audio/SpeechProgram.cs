/*
 * Speaks a text by running a command-line synthesiser on files in a temporary folder. Synthesise
 * writes the text, Run starts the program there and waits, and the sound is read before the folder
 * is deleted. A missing program, a file failure, an error code, a timeout and a cancelled wait end
 * in null, so that the caller can try another synthesiser.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Numbloom.Desktop;

/// <summary>A program that reads a text file and writes a WAV file, both in a private folder that lasts as long as it runs.</summary>
/// <param name="arguments">Given the locale. The text is never among them.</param>
internal sealed class SpeechProgram(string program, Func<string, string[]> arguments) : ISynthesiser
{
    /// <summary>
    /// The bare name is enough because Run makes the private folder the working directory.
    /// </summary>
    private const string TextFile = "text.txt";
    private const string SoundFile = "speech.wav";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    // Each is set a little slower than it would speak to a grown-up.
    public static SpeechProgram Flite { get; } =
        new(
            "flite",
            _ => ["-voice", "slt", "--setf", "duration_stretch=1.1", "-f", TextFile, "-o", SoundFile]
        );

    /// <summary>
    /// Of the three programs only this one is told the locale, in lower case: en-US becomes en-us.
    /// </summary>
    public static SpeechProgram Espeak { get; } =
        new(
            "espeak-ng",
            locale =>
                ["-v", locale.ToLowerInvariant(), "-s", "150", "-b", "1", "-f", TextFile, "-w", SoundFile]
        );

    public static SpeechProgram Say { get; } =
        new("/usr/bin/say", _ => ["-r", "160", "--data-format=LEI16@22050", "-f", TextFile, "-o", SoundFile]);

    public async Task<Waveform?> Synthesise(string text, string locale, CancellationToken cancellation)
    {
        try
        {
            var folder = Directory.CreateTempSubdirectory("numbloom-voice-").FullName;
            try
            {
                File.WriteAllText(Path.Combine(folder, TextFile), text + "\n");
                return await Run(folder, locale, cancellation)
                    ? WavFile.Read(File.ReadAllBytes(Path.Combine(folder, SoundFile)))
                    : null;
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception exception) when (exception is Win32Exception || SafeFile.IsFileFailure(exception))
        {
            // Process.Start throws a Win32Exception when the program is not installed.
            return null;
        }
    }

    private async Task<bool> Run(string folder, string locale, CancellationToken cancellation)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments(locale))
            {
                WorkingDirectory = folder,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        try
        {
            // The token ends the wait on cancellation, and Patience ends it after 15 seconds; both
            // land in the catch below.
            await process.WaitForExitAsync(cancellation).WaitAsync(Patience, CancellationToken.None);
            return process.ExitCode == 0;
        }
        catch (Exception exception) when (exception is OperationCanceledException or TimeoutException)
        {
            process.Kill();
            // Waits until the program is gone, since Synthesise deletes its folder next. The
            // caller's token may already be cancelled and would end this wait at once.
            await process.WaitForExitAsync(CancellationToken.None);
            return false;
        }
    }
}

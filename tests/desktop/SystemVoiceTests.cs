/*
 * Tries SystemVoice with synthesisers that are missing, fail or work, and SpeechProgram with one
 * that hangs. A voice tries its programs in the order given, and the tests read its complaints
 * from a StringWriter.
 */
namespace Numbloom.Desktop.Tests;

public sealed class SystemVoiceTests
{
    /// <summary>
    /// Missing cannot be started at all, while Broken starts and exits with a failure. The voice
    /// has to pass over both.
    /// </summary>
    private static readonly SpeechProgram Missing = new("no-such-synthesiser", _ => []);
    private static readonly SpeechProgram Broken = new("false", _ => []);

    private readonly StringWriter errors = new();

    [LinuxFact]
    public async Task The_first_synthesiser_that_works_speaks_and_takes_any_text_as_words()
    {
        using var folder = new TemporaryFolder();
        var voice = new SystemVoice(errors, Missing, Broken, SpeechProgram.Flite);

        // One text looks like an option and the other like shell commands. If a shell ran the
        // second, the folder would hold a file.
        foreach (var name in new[] { "--help", $"$(touch {folder.Path}/a); touch {folder.Path}/b" })
        {
            var speech = await voice.Synthesise(name, CancellationToken.None);
            Assert.True(speech?.Seconds > 0.3);
            // The loudest sample must be near three quarters of full scale, about 24575 of 32767.
            Assert.Equal(0.75, speech.Samples.Max(sample => Math.Abs(sample / 32767.0)), 0.01);
        }
        Assert.Empty(Directory.GetFiles(folder.Path));
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public async Task With_no_synthesiser_there_is_silence_and_one_line_saying_so()
    {
        var voice = new SystemVoice(errors, Missing);

        Assert.Null(await voice.Synthesise("One", CancellationToken.None));
        // The second request shows that the complaint is written once and not per text.
        Assert.Null(await voice.Synthesise("Two", CancellationToken.None));
        Assert.Contains("no voice", Assert.Single(errors.ToString().Trim().Split('\n')));
    }

    [LinuxFact]
    public async Task A_synthesiser_that_hangs_is_ended_when_its_text_is_dropped()
    {
        using var cancellation = new CancellationTokenSource();
        // This command never ends by itself, so the await below returns only if cancelling ends
        // it, and then with null instead of an exception.
        var speech = new SpeechProgram("tail", _ => ["-f", "/dev/null"]).Synthesise(
            "One",
            "en-US",
            cancellation.Token
        );
        await cancellation.CancelAsync();

        Assert.Null(await speech);
    }
}

/*
 * Runs the packaged program under Wine and judges it from outside: by exit code, console text, log
 * and data folder. xUnit builds a new instance for each case, so each gets a fresh prefix, which
 * Dispose ends. A test starts the program through WindowsProgram.FromATerminal, with a virtual
 * screen where a window is expected, then waits for it to exit or asks its windows to close.
 * Locals under using go in reverse order, so the game is gone before its screen, and both before
 * the prefix.
 */
namespace Numbloom.Desktop.Tests;

/// <summary>
/// The packaged Windows program, unpacked and run by Wine as a parent on Windows would run it. Started from a
/// terminal, it borrows the console for its answers and complaints, and keeps its data folder to itself.
/// </summary>
public sealed class WindowsProgramTests : IDisposable
{
    /// <summary>A deployment file that a server or a download cut off in the middle.</summary>
    public const string Torn = """{ "Live": { "APIEndpoint": "https://exa""";

    private readonly WinePrefix prefix = new();

    public void Dispose() => prefix.Dispose();

    [WindowsTheory]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--help", 0, "--deployment <FILE>")]
    [InlineData("--frobnicate", 2, "Numbloom: Unrecognized command or argument '--frobnicate'. Try --help.")]
    public void The_command_line_is_answered_in_the_terminal_it_was_started_from(
        string option,
        int exitCode,
        string expected
    )
    {
        using var game = WindowsProgram.FromATerminal(prefix, screen: null, option);
        var (code, output, errors) = game.WaitForExit();
        Assert.Equal(exitCode, code);
        Assert.Contains(expected, output + errors);
        // The prefix is new for this case, so a data folder here would have come from the program.
        Assert.False(Directory.Exists(prefix.DataFolder));
    }

    [WindowsFact]
    public void A_broken_deployment_file_is_refused_on_standard_error_and_in_the_log()
    {
        File.WriteAllText(prefix.Inside("torn.json"), Torn);
        using var screen = new VirtualScreen();
        using var game = WindowsProgram.FromATerminal(prefix, screen, "--deployment", @"C:\torn.json");

        var (code, _, errors) = game.WaitForExit();
        Assert.Equal(2, code);
        // Other text may share standard error, so the prefix picks out the program's own line, and
        // Single demands just one.
        var complaint = Assert.Single(
            errors.ReplaceLineEndings("\n").Split('\n'),
            line => line.StartsWith("Numbloom: ")
        );
        Assert.Contains(@"C:\torn.json", complaint);
        // The log must hold the same words as the console, less the 10 characters of the prefix.
        Assert.Equal([complaint["Numbloom: ".Length..]], game.ErrorsLogged());
    }

    [WindowsFact]
    public void A_game_that_stops_after_an_error_says_so_in_the_terminal_and_shows_no_box()
    {
        using var screen = new VirtualScreen();
        using var game = WindowsProgram.FromATerminal(
            prefix,
            screen,
            WindowsDesktopTests.StatisticsThatCannotBeWritten(prefix)
        );
        game.WaitForPicture();
        prefix.Close("Numbloom.exe");

        // A box would wait for an answer that no one gives.
        var (code, _, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        // The path is checked in two pieces because the user's name stands between them.
        Assert.Contains(@"Numbloom: Stopped after an error; see C:\users\", errors);
        Assert.Contains(@"\AppData\Local\Numbloom\numbloom.log", errors);
    }

    [WindowsFact]
    public void A_second_copy_is_refused_and_the_first_runs_on_until_it_is_closed()
    {
        using var screen = new VirtualScreen();
        using var first = WindowsProgram.FromATerminal(prefix, screen);
        // Without this wait, either copy might be the one that gets the data folder.
        first.WaitForPicture();

        using (var second = WindowsProgram.FromATerminal(prefix, screen))
        {
            var (code, _, errors) = second.WaitForExit();
            Assert.Equal(2, code);
            Assert.Contains(
                @"Numbloom: Another copy is already running on the data folder 'C:\users\",
                errors
            );
        }
        Assert.False(first.HasExited);

        // Close goes by program name; the second copy has exited, so the request reaches the first
        // alone.
        prefix.Close("Numbloom.exe");
        Assert.Equal(0, first.WaitForExit().Code);
        Assert.Empty(first.ErrorsLogged());
        Assert.EndsWith("Numbloom has quit.", first.Log.Trim());
    }
}

/*
 * Runs the real program as a child process and judges it by its exit code, standard error, log and
 * data folder. Refusals go through AssertRefused, which waits for exit code 2 and one line of
 * complaint, and ErrorsLogged then tells whether the log has the same text. Tests that need a
 * window start a VirtualScreen first and wait for a picture before they send a signal. Where saved
 * data matters, a TestGame in this process writes or reads the same folder while the program is
 * not running.
 */
using Cobblestep.Persistence;
using Cobblestep.UI;

namespace Numbloom.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the files or log
    /// of another.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <remarks>
    /// Once the data folder is open, a complaint is in its log too. One about the command line comes before.
    /// </remarks>
    [LinuxTheory]
    [InlineData("", "xvfb-run", true)]
    [InlineData("--frobnicate", "--frobnicate", false)]
    [InlineData("--size", "--size", false)]
    [InlineData("--size 12", "1280x720", false)]
    [InlineData("--size 0x0", "1280x720", false)]
    [InlineData("--deployment {0}/absent.json", "absent.json", true)]
    [InlineData("--deployment {0}/torn.json", "torn.json", true)]
    public void Bad_input_gets_one_line_and_a_failing_exit(string arguments, string mention, bool logged)
    {
        // A file that a server or a download cut off in the middle.
        File.WriteAllText(folder.File("torn.json"), """{ "Live": { "APIEndpoint": "https://exa""");
        // With no screen, arguments that pass every check still end in the complaint about the
        // display, which is what the empty case expects. RemoveEmptyEntries turns "" into no
        // arguments instead of one empty argument.
        using var game = new RunningGame(
            screen: null,
            folder.Path,
            string.Format(arguments, folder.Path).Split(' ', StringSplitOptions.RemoveEmptyEntries)
        );
        var complaint = AssertRefused(game, mention);
        Assert.Equal(logged ? [complaint] : [], ErrorsLogged());
    }

    [LinuxFact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        // Linux lets nobody create files in /proc, not even root, so this holds in a container
        // too.
        using var game = new RunningGame(screen: null, "/proc");
        AssertRefused(game, "Cannot write to the data folder '/proc'");
    }

    [LinuxTheory]
    [InlineData("-extension GLX", "")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1")]
    public void A_display_without_OpenGL_3_3_is_refused_and_the_log_says_why(
        string server,
        string environment
    )
    {
        // One case takes GLX away from the server, and the other leaves it but has Mesa report
        // OpenGL 2.1. Both must end in the same kind of refusal.
        using var screen = new VirtualScreen(server.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        using var game = new RunningGame(
            screen,
            folder.Path,
            environment.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            []
        );
        var complaint = AssertRefused(game, "OpenGL 3.3");
        Assert.Equal([complaint], ErrorsLogged());
    }

    [LinuxTheory]
    [InlineData("--help", "--deployment <FILE>")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_need_no_display_and_touch_no_folder(string option, string expected)
    {
        // The folder named here does not exist yet, so its absence afterwards shows that the
        // program returned before opening its data folder.
        using var game = new RunningGame(screen: null, folder.File("data"), option);
        var (code, output, _) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Contains(expected, output);
        Assert.False(Directory.Exists(folder.File("data")));
    }

    [LinuxTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void The_window_opens_at_its_size_and_a_signal_runs_the_quit_path(string signal)
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, folder.Path, "--size", "800x600");
        game.WaitForPicture();
        Assert.Contains("800x600", screen.Xdotool("search --name ^Numbloom$ getwindowgeometry"));

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.EndsWith("Numbloom has quit.", game.Log.Trim());
        Assert.DoesNotContain("Exception", game.Log);
    }

    [LinuxFact]
    public void A_second_copy_is_refused_but_a_killed_one_leaves_no_lock_behind()
    {
        using var screen = new VirtualScreen();
        using (var first = new RunningGame(screen, folder.Path))
        {
            // The first copy must be up before the second starts, or the two could race for the
            // folder and the wrong one be refused.
            first.WaitForPicture();
            using var second = new RunningGame(screen, folder.Path);
            AssertRefused(second, "already running");
            Assert.False(first.HasExited);
            // The folder is the first copy's, and so is its log.
            Assert.Empty(ErrorsLogged());
        }

        // Having no display is the next thing it can complain of.
        using var third = new RunningGame(screen: null, folder.Path);
        AssertRefused(third, "xvfb-run");
    }

    [LinuxFact]
    public void An_unhandled_exception_is_logged_and_fails_the_exit_but_the_game_is_saved()
    {
        // Nothing catches a failure to write the statistics that a server could not be given.
        Directory.CreateDirectory(folder.File("statsQueue.txt"));
        var deployment = folder.File("deployment.json");
        // The directory made above has the name of the file to be written, so the write fails.
        // Port 1 of this machine ordinarily has no listener, so the statistics cannot be delivered
        // and have to be queued.
        File.WriteAllText(deployment, """{ "Live": { "APIEndpoint": "http://127.0.0.1:1/" } }""");
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, folder.Path, "--deployment", deployment);
        // The start-up screen has no cream on it.
        game.WaitUntil(() => screen.ShareOf(Theme.Cream, VirtualScreen.Whole) > 0.1f);

        game.Signal("TERM");

        var (code, _, errors) = game.WaitForExit();
        // A failure while running exits with 1, unlike the 2 that AssertRefused expects of a
        // refused start.
        Assert.Equal(1, code);
        Assert.Contains("numbloom.log", errors);
        // The dot does not match a line break, so the exception and the path must stand on one
        // line of the log.
        Assert.Matches("Exception: .*statsQueue.txt", game.Log);
        // A folder with no saved game would ask for the grade again, so the chooser's absence
        // shows that the save survived the exception.
        using var next = TestGame.Start(new GameSetup { DataFolder = folder.Path });
        Assert.Null(next.Find<GradeChooser>());
    }

    [LinuxFact]
    public void A_saved_game_cut_in_half_is_kept_aside_and_named_in_the_log()
    {
        string whole;
        using (var played = TestGame.Start(new GameSetup { DataFolder = folder.Path }))
        {
            played.User.Inventory.GiveGoldReward(740, "test");
            whole = GameStateManager.CreateSaveString(played.Root.State!);
        }
        // The engine gives GameStateManager this data folder to write to, and is disposed before
        // the program opens it. Half the text is JSON that breaks off before its end.
        using (new TestEngine(folder.Path))
            GameStateManager.SaveGameStateStr(GameStateManager.CurrSaveLoc, whole[..(whole.Length / 2)]);

        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, folder.Path);
        game.WaitForPicture();
        // Log throws while the file does not exist, so the picture is awaited first. The error has
        // to be seen before the signal, which would otherwise end the wait.
        game.WaitUntil(() => game.Log.Contains("Error"));
        game.Signal("TERM");

        // An unreadable save is logged as an error but does not fail the exit, unlike an unhandled
        // exception.
        Assert.Equal(0, game.WaitForExit().Code);
        var kept = folder.File("CurrSaveLoc.unreadable-1.json");
        Assert.Contains(kept, Assert.Single(ErrorsLogged()));
        Assert.Equal(whole[..(whole.Length / 2)], File.ReadAllText(kept));
    }

    /// <returns>The complaint, as the log should have it.</returns>
    private static string AssertRefused(RunningGame game, string mention)
    {
        var (code, _, errors) = game.WaitForExit();
        // Standard error must be a single line, so a stack trace or a second message fails here
        // even when the mention is right.
        var line = Assert.Single(errors.Trim().Split('\n'));
        Assert.Contains(mention, line);
        Assert.Equal(2, code);
        Assert.StartsWith("Numbloom: ", line);
        // The log holds the text without the program's name, so the prefix is cut off to let
        // callers compare the two exactly.
        return line["Numbloom: ".Length..];
    }

    /// <summary>The texts of the log's errors, once every line of it is found to be in the log's form.</summary>
    private string[] ErrorsLogged()
    {
        // A program refused before it opened its folder has no log, which counts as no errors.
        var log = folder.File("numbloom.log");
        var lines = File.Exists(log) ? File.ReadAllLines(log) : [];
        Assert.All(lines, line => Assert.Matches(RunningGame.LogLine, line));
        return RunningGame.ErrorsIn(lines);
    }
}

using Cobblestep.UI;

namespace Numbloom.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxTheory]
    [InlineData("", "xvfb-run")]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--size", "--size")]
    [InlineData("--size 12", "1280x720")]
    [InlineData("--size 0x0", "1280x720")]
    [InlineData("--deployment {0}/absent.json", "absent.json")]
    [InlineData("--deployment {0}/torn.json", "torn.json")]
    public void Bad_input_gets_one_line_and_a_failing_exit(string arguments, string mention)
    {
        File.WriteAllText(folder.File("torn.json"), """{ "Live": """);
        using var game = new RunningGame(
            screen: null,
            folder.Path,
            string.Format(arguments, folder.Path).Split(' ', StringSplitOptions.RemoveEmptyEntries)
        );
        AssertRefused(game, mention);
    }

    [LinuxFact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        using var game = new RunningGame(screen: null, "/proc");
        AssertRefused(game, "Cannot write to the data folder '/proc'");
    }

    [LinuxFact]
    public void A_display_without_OpenGL_is_refused()
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        using var game = new RunningGame(screen, folder.Path);
        AssertRefused(game, "OpenGL");
    }

    [LinuxTheory]
    [InlineData("--help", "--deployment <FILE>")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_need_no_display_and_touch_no_folder(string option, string expected)
    {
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
            first.WaitForPicture();
            using var second = new RunningGame(screen, folder.Path);
            AssertRefused(second, "already running");
            Assert.False(first.HasExited);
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
        File.WriteAllText(deployment, """{ "Live": { "APIEndpoint": "http://127.0.0.1:1/" } }""");
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, folder.Path, "--deployment", deployment);
        // The start-up screen has no cream on it.
        game.WaitUntil(() => screen.ShareOf(Theme.Cream, VirtualScreen.Whole) > 0.1f);

        game.Signal("TERM");

        var (code, _, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("numbloom.log", errors);
        Assert.Matches("Exception: .*statsQueue.txt", game.Log);
        using var next = TestGame.Start(new GameSetup { DataFolder = folder.Path });
        Assert.Null(next.Find<GradeChooser>());
    }

    private static void AssertRefused(RunningGame game, string mention)
    {
        var (code, _, errors) = game.WaitForExit();
        Assert.Contains(mention, Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(2, code);
    }
}

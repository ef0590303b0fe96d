namespace Numbloom.Desktop.Tests;

/// <summary>
/// The Windows program opened from the desktop, with no standard handles: what it has to say is in a message box
/// titled Numbloom, and the program ends when the box is answered.
/// </summary>
public sealed class WindowsDesktopTests : IDisposable
{
    private readonly WinePrefix prefix = new();
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        prefix.Dispose();
        screen.Dispose();
    }

    [WindowsFact]
    public void A_complaint_that_ends_the_start_is_shown_and_logged()
    {
        File.WriteAllText(prefix.Inside("torn.json"), WindowsProgramTests.Torn);
        using var game = WindowsProgram.FromTheDesktop(prefix, screen, "--deployment", @"C:\torn.json");

        var (code, shown) = Answer(game);

        Assert.Equal(2, code);
        Assert.StartsWith(@"Cannot read the deployment file C:\torn.json: ", shown);
        Assert.Equal([shown], game.ErrorsLogged());
    }

    [WindowsFact]
    public void A_game_that_stops_after_an_error_says_where_the_log_is()
    {
        using var game = WindowsProgram.FromTheDesktop(prefix, screen, StatisticsThatCannotBeWritten(prefix));
        game.WaitForPicture();
        prefix.Close("Numbloom.exe");

        var (code, shown) = Answer(game);

        Assert.Equal(1, code);
        Assert.Matches(
            @"^Stopped after an error; see C:\\users\\[^\\]+\\AppData\\Local\\Numbloom\\numbloom\.log$",
            shown
        );
        Assert.Matches(@"Exception: .*(\n.*)*\n\s+at .*StatsQueue", game.Log);
    }

    /// <summary>
    /// Nothing catches a failure to write the statistics that a server could not be given, which comes as the game
    /// quits.
    /// </summary>
    /// <returns>The arguments that name the server.</returns>
    public static string[] StatisticsThatCannotBeWritten(WinePrefix prefix)
    {
        Directory.CreateDirectory(Path.Combine(prefix.DataFolder, "statsQueue.txt"));
        File.WriteAllText(
            prefix.Inside("deployment.json"),
            """{ "Live": { "APIEndpoint": "http://127.0.0.1:1/" } }"""
        );
        return ["--deployment", @"C:\deployment.json"];
    }

    /// <returns>How the program ended once its one box was answered, and what the box said.</returns>
    private (int Code, string Shown) Answer(WindowsProgram game)
    {
        var box = game.WaitForMessageBox();
        Assert.False(game.HasExited);
        screen.Xdotool($"windowfocus --sync {box} key Return");
        var (code, _, errors) = game.WaitForExit();
        return (code, Assert.Single(WindowsProgram.MessageBoxTexts(errors)));
    }
}

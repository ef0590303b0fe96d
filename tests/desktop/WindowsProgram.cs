using System.Text.RegularExpressions;

namespace Numbloom.Desktop.Tests;

/// <summary>The packaged Windows program, run by Wine in a prefix of the test's own.</summary>
public sealed class WindowsProgram : RunningGame
{
    private readonly VirtualScreen? screen;
    private readonly string log;

    /// <param name="debug">Which of Wine's traces go to standard error.</param>
    private WindowsProgram(
        WinePrefix prefix,
        VirtualScreen? screen,
        string[] start,
        string debug,
        string[] arguments
    )
        : base(
            [.. prefix.Environment(debug), WinePrefix.Loader!, .. start, .. arguments],
            screen,
            prefix.DataFolder
        ) => (this.screen, log) = (screen, Path.Combine(prefix.DataFolder, "numbloom.log"));

    /// <summary>Why the tests of the Windows program cannot run here, if they cannot.</summary>
    public static string? SkipReason =>
        !OperatingSystem.IsLinux() ? "Needs Linux."
        : !File.Exists(Archive.PathFor("win-x64")) ? "Made by: scripts/package win-x64"
        : WinePrefix.Loader is null ? "Needs Wine, which scripts/test installs on Debian"
        : null;

    /// <summary>Started from a terminal, or by a program that reads its output: it is given standard handles.</summary>
    public static WindowsProgram FromATerminal(
        WinePrefix prefix,
        VirtualScreen? screen,
        params string[] arguments
    ) => new(prefix, screen, [prefix.Program], "-all", arguments);

    /// <summary>
    /// Started as a double-click starts it, with no standard handles. Wine then traces the text of each message
    /// box on its own standard error.
    /// </summary>
    public static WindowsProgram FromTheDesktop(
        WinePrefix prefix,
        VirtualScreen screen,
        params string[] arguments
    ) => new(prefix, screen, ["start", "/wait", prefix.Program], "+msgbox", arguments);

    /// <summary>The texts of the message boxes that Wine traced, as they were shown.</summary>
    public static string[] MessageBoxTexts(string errors) =>
        [
            .. Regex
                .Matches(errors, @"trace:msgbox:MSGBOX_OnInit L""(.*)""\r?$", RegexOptions.Multiline)
                .Select(shown => shown.Groups[1].Value.Replace(@"\\", @"\")),
        ];

    /// <returns>The window of a box titled Numbloom, which is smaller than any game window can be.</returns>
    public string WaitForMessageBox()
    {
        string? box = null;
        WaitUntil(
            () =>
                (
                    box = screen!
                        .Windows("^Numbloom$")
                        .FirstOrDefault(window =>
                            screen.PlaceOf(window)?.Width < GameWindow.SmallestSize.Width
                        )
                )
                    is not null,
            "a message box titled Numbloom shows"
        );
        return box!;
    }

    /// <summary>The texts of the errors in the data folder's log.</summary>
    public string[] ErrorsLogged() => ErrorsIn(File.Exists(log) ? File.ReadAllLines(log) : []);
}

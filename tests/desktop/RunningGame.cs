using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Numbloom.Desktop.Tests;

/// <summary>The real program, in a process of its own.</summary>
public class RunningGame : ChildProcess
{
    private readonly VirtualScreen? screen;
    private readonly string dataFolder;

    /// <param name="environment">Variables given to the game alone, each as NAME=value.</param>
    public RunningGame(VirtualScreen? screen, string dataFolder, string[] environment, string[] arguments)
        : this(
            // A shell starts its background jobs deaf to SIGINT, and their children inherit that.
            ["--default-signal=INT", .. environment, .. Program, "--data-dir", dataFolder, .. arguments],
            screen,
            dataFolder
        ) { }

    public RunningGame(VirtualScreen? screen, string dataFolder, params string[] arguments)
        : this(screen, dataFolder, [], arguments) { }

    /// <param name="command">What <c>env</c> runs: variables, then the program and its arguments.</param>
    protected RunningGame(string[] command, VirtualScreen? screen, string dataFolder)
        : base(screen?.Display, "env", command) => (this.screen, this.dataFolder) = (screen, dataFolder);

    /// <summary>The packaged program when <c>scripts/test</c> has made one, else the one built beside the tests.</summary>
    private static string[] Program =>
        Environment.GetEnvironmentVariable("NUMBLOOM_PACKAGED") is { Length: > 0 } packaged
            ? [packaged]
            : ["dotnet", Path.Combine(AppContext.BaseDirectory, "Numbloom.dll")];

    /// <summary>A line of the log: its time, its kind and its text.</summary>
    public const string LogLine = @"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d (Plain|Warning|Error): (.*)$";

    public string Log => File.ReadAllText(Path.Combine(dataFolder, "numbloom.log"));

    /// <summary>The texts of the errors among the log's lines.</summary>
    public static string[] ErrorsIn(string[] lines) =>
        [
            .. lines
                .Select(line => Regex.Match(line, LogLine))
                .Where(entry => entry.Groups[1].Value == "Error")
                .Select(entry => entry.Groups[2].Value),
        ];

    public void WaitForPicture() =>
        WaitUntil(() => screen!.Pixels()[screen.Size.Width / 2, screen.Size.Height / 2] != 0);

    public void WaitUntil(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (HasExited)
                Assert.Fail($"The game ended before {what}: {WaitForExit()}");
            Assert.True(waited.Elapsed < Patience, $"This never came true: {what}");
            Thread.Yield();
        }
    }
}

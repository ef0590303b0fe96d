using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Numbloom.Desktop.Tests;

/// <summary>The real program, in a process of its own.</summary>
/// <param name="environment">Variables given to the game alone, each as NAME=value.</param>
public sealed class RunningGame(
    VirtualScreen? screen,
    string dataFolder,
    string[] environment,
    string[] arguments
)
    : ChildProcess(
        screen?.Display,
        // A shell starts its background jobs deaf to SIGINT, and their children inherit that.
        "env",
        ["--default-signal=INT", .. environment, .. Program, "--data-dir", dataFolder, .. arguments]
    )
{
    public RunningGame(VirtualScreen? screen, string dataFolder, params string[] arguments)
        : this(screen, dataFolder, [], arguments) { }

    /// <summary>The packaged program when <c>scripts/test</c> has made one, else the one built beside the tests.</summary>
    private static string[] Program =>
        Environment.GetEnvironmentVariable("NUMBLOOM_PACKAGED") is { Length: > 0 } packaged
            ? [packaged]
            : ["dotnet", Path.Combine(AppContext.BaseDirectory, "Numbloom.dll")];

    public string Log => File.ReadAllText(Path.Combine(dataFolder, "numbloom.log"));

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

using System.Diagnostics;

namespace Numbloom.Bench;

/// <summary>Measures the program that a child gets, from outside: by its pixels and by what the system tells of it.</summary>
internal sealed class PackagedProgram(VirtualScreen screen, string path)
{
    private const int Starts = 7;

    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan MinimizedTime = TimeSpan.FromSeconds(10);

    // The whole screen, which a window leaves room around unless told.
    private static readonly string[] WholeScreen =
    [
        "--size",
        $"{VirtualScreen.Width}x{VirtualScreen.Height}",
    ];

    /// <summary>Where the home island's HUD has the face of its teal settings button.</summary>
    private int CornerPixel => screen.Pixel(VirtualScreen.Width - 104, 64);

    private bool IsScreenBlank => CornerPixel == 0;

    /// <summary>The HUD comes with the island. Nothing before it has more green than blue in that corner.</summary>
    private bool IsHomeShowing => Color.Hex(CornerPixel) is var color && color.G > color.B;

    public void MeasureStart(string what, Func<string> dataFolder)
    {
        var (bare, game) = Timing.InTurns(
            () => TimeUntil(() => !IsScreenBlank, Environment.ProcessPath!, BareWindow.Verb),
            () => TimeUntil(() => IsHomeShowing, path, ["--data-dir", dataFolder(), .. WholeScreen]),
            Starts
        );
        Table.Ratio(what, game, bare, target: 3, "bare window");
    }

    /// <summary>Zooms out until everything has been drawn, and minimises the window, which also saves.</summary>
    public void MeasureFootprint(string dataFolder)
    {
        // Only a window manager can minimise a window.
        using var windowManager = new ChildProcess(screen.Display, "openbox", "--sm-disable");
        WaitUntil(() => screen.Xdotool("get_desktop") != "");
        using var game = new ChildProcess(screen.Display, path, ["--data-dir", dataFolder, .. WholeScreen]);
        WaitUntil(() => !IsScreenBlank);
        Thread.Sleep(PlayTime / 2);
        screen.Xdotool("mousemove 640 360 click --repeat 20 --delay 30 5");
        Thread.Sleep(PlayTime / 2);
        screen.Xdotool("getactivewindow windowminimize");
        WaitUntil(() => IsScreenBlank);
        Thread.Sleep(TimeSpan.FromSeconds(2));

        using var process = Process.GetProcessById(game.Id);
        var before = process.TotalProcessorTime;
        Thread.Sleep(MinimizedTime);
        process.Refresh();
        Table.Row("peak memory, full island", process.PeakWorkingSet64 / 1e6, 250, "MB");
        var share = (process.TotalProcessorTime - before) / MinimizedTime;
        Table.Row("processor use while minimised", 100 * share, 2, "%", "of one core");
    }

    private double TimeUntil(Func<bool> shows, string program, params string[] arguments)
    {
        WaitUntil(() => IsScreenBlank);
        var watch = Stopwatch.StartNew();
        using var process = new ChildProcess(screen.Display, program, arguments);
        WaitUntil(shows);
        return watch.Elapsed.TotalMilliseconds;
    }

    private static void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
            if (waited.Elapsed > ChildProcess.Patience)
                throw new TimeoutException("The screen never showed what was expected.");
    }
}

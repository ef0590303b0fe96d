using System.Diagnostics;

namespace Numbloom.Bench;

/// <summary>The longest frame that each of a few things causes on the full island, the first time it happens.</summary>
internal static class WorstFrames
{
    public const string Verb = "worst-frames";

    private const double Target = 50;

    public static void Measure(string fullIsland)
    {
        using var window = HostedGame.OpenWindow();
        using var game = new HostedGame(window, fullIsland);
        var root = Game.Current;
        game.Play(seconds: 2);

        Row("saving", Target, root.SaveState);
        Row("opening the shop", Target, Tap("Shop"));
        Row("turning to its animals", Target, Tap("Animals"));
        Input.Feed.SetKeyDown(Key.Escape, true);
        Input.Feed.SetKeyDown(Key.Escape, false);
        game.Play(seconds: 1);

        Row("opening the map", null, Tap("Play"));
        Row("entering a level", null, root.ScreenManager.ShowLevel);
        Row("opening a question", Target, () => root.ScreenManager.ShowMathProblem(3, _ => { }));
        Table.Row(
            "peak memory, after all these",
            Process.GetCurrentProcess().PeakWorkingSet64 / 1e6,
            null,
            "MB"
        );

        // Last, or the frames above would have to collect its garbage.
        MeasureSaveTexts(root.State!);

        void Row(string what, double? target, Action cause)
        {
            game.Loop.Post(cause);
            Table.Row($"worst frame, {what}", game.Play(seconds: 1.5f), target, "ms");
        }
    }

    /// <summary>Finds the control now, so that the search is no part of any frame.</summary>
    private static Action Tap(string name)
    {
        var control = UiProbe.Control(name) ?? throw new InvalidOperationException($"No \"{name}\" shows.");
        var point = UiProbe.PressPoint(control)!.Value;
        return () =>
        {
            Input.Feed.MovePointer(point);
            Input.Feed.SetPointerDown(true);
            Input.Feed.SetPointerDown(false);
        };
    }

    /// <summary>With a server, a save writes the game twice: indented for the device, compact for the upload.</summary>
    private static void MeasureSaveTexts(GameState state)
    {
        var times = Timing.Repeat(() => Timing.Milliseconds(WriteBoth), times: 9);
        var detail =
            $"slowest {Table.Round(times.Max())} ms; {state.YourSim.BlockMap.BlockPositions.Count()} cells, "
            + $"{state.YourSim.AllGenericEntities.Count} entities";
        Table.Row("both save texts", Timing.Median(times), 25, "ms", detail);

        void WriteBoth()
        {
            state.ToJson(pretty: true);
            state.ToJson(pretty: false);
        }
    }
}

/*
 * Times frames of the hosted game on a new and a full island, each against an empty Raylib frame
 * drawn in the same process. One window serves both games, and the first game is disposed before
 * the second opens. The full island is measured as it opens and again zoomed out, so ZoomOut has
 * to come between the two rounds.
 */
namespace Numbloom.Bench;

/// <summary>What an ordinary frame of the home island costs, with its overlays and its HUD.</summary>
internal static class FrameTimes
{
    public const string Verb = "frames";

    private const int Frames = 200;
    private const int FramesInTurn = 20;

    public static void Measure(string newIsland, string fullIsland)
    {
        using var window = HostedGame.OpenWindow();
        using (var game = new HostedGame(window, newIsland))
            MeasureFrame("frame, new island", game, target: 6);

        using (var game = new HostedGame(window, fullIsland))
        {
            MeasureFrame("frame, full island as it opens", game, target: 15);
            MeasureOurShare(game);
            ZoomOut();
            MeasureFrame("frame, full island zoomed right out", game, target: 15);
            MeasureOurShare(game);
            // Takes no game, so it has to run while the full island is still open.
            TickTimes.Measure();
        }
    }

    private static void ZoomOut()
    {
        var camera = Scenes.Find<OverviewCameraController>()!;
        camera.SetOrthoZoom(camera.OrthoZoomMax);
        camera.SetLookAtPosition(Ground.Flatten((camera.LookAtBoundsMin + camera.LookAtBoundsMax) / 2));
    }

    private static void MeasureFrame(string what, HostedGame game, double target)
    {
        game.Play(seconds: 3);
        // Ten rounds of 20 frames each, 200 / 20, alternate between the two, so a slow spell of
        // the machine weighs on both and disturbs their ratio less.
        var (empty, frame) = Timing.InTurns(
            () => Timing.Milliseconds(BareWindow.DrawEmptyFrame),
            () => Timing.Milliseconds(game.RunFrame),
            Frames / FramesInTurn,
            FramesInTurn
        );
        Table.Ratio(what, frame, empty, target, "empty frame");
    }

    /// <summary>All of a frame that comes before the graphics driver: the step and both draw lists.</summary>
    private static void MeasureOurShare(HostedGame game)
    {
        var world = new WorldDrawList();
        var quads = 0;

        // Whole frames in between leave the processor's caches as cold as they are in play.
        var (_, share) = Timing.InTurns(
            () => Timing.Milliseconds(game.RunFrame),
            () => Timing.Milliseconds(PrepareFrame),
            Frames / 2
        );
        // Counts what the last Build left: a batch of 10 copies of a mesh with 36 indices adds 120
        // triangles.
        var triangles = world.Batches.ToArray().Sum(batch => batch.Count * batch.Mesh.Indices.Length / 3);
        Table.Row("  our own share", share, 2, "ms", $"{triangles:N0} triangles, {quads:N0} UI quads");

        // Only this thread's allocations are counted, and the integer division below drops any
        // fraction of a byte per frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            game.RunFrame();
        Table.Row("  allocated", (GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 1000, "B");

        void PrepareFrame()
        {
            // Steps the game for real, so its time moves on here as well as in the whole frames
            // between.
            game.Loop.Step(HostedGame.FrameSeconds);
            world.Build(Camera.Main);
            quads = UiSystem.Paint().Quads.Length;
        }
    }
}

/*
 * Prints one table of measurements, some taken on the packaged program and some by child
 * processes. RunPart starts this same executable again on the shared virtual screen, with a verb
 * and data folders as arguments, and copies the rows it prints. The heading therefore has to be
 * printed before any part runs.
 */
namespace Numbloom.Bench;

/// <summary>The whole run, on a virtual screen of its own.</summary>
internal static class Benchmark
{
    /// <param name="serverOptions">For the X server, such as the display to take.</param>
    public static void Run(string program, string[] serverOptions)
    {
        using var screen = new VirtualScreen(serverOptions);
        using var islands = new Islands();
        var packaged = new PackagedProgram(screen, program);

        Table.Heading();
        packaged.MeasureStart("start to a playable new island", islands.New);
        packaged.MeasureStart("start to a playable full island", islands.Full);
        // Each call makes a new data folder, so no measurement starts from a save that an earlier
        // one has played on.
        RunPart(screen, FrameTimes.Verb, islands.New(), islands.Full());
        RunPart(screen, WorstFrames.Verb, islands.Full());
        packaged.MeasureFootprint(islands.Full());
    }

    private static void RunPart(VirtualScreen screen, params string[] arguments)
    {
        using var part = new ChildProcess(screen.Display, Environment.ProcessPath!, arguments);
        // Null marks the end of the output, so the exit code is read only after the last row is
        // printed.
        while (part.ReadLine() is { } row)
            Console.WriteLine(row);
        if (part.WaitForExit() is { Code: not 0 } failure)
            throw new InvalidOperationException($"\"{arguments[0]}\" failed: {failure.Errors}");
    }
}

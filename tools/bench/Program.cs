using Numbloom.Bench;

// A process has one window and does things for the first time only once, so each part runs in a new one.
switch (args)
{
    case [BareWindow.Verb]:
        BareWindow.Show();
        return 0;
    case [FrameTimes.Verb, var newIsland, var fullIsland]:
        FrameTimes.Measure(newIsland, fullIsland);
        return 0;
    case [WorstFrames.Verb, var fullIsland]:
        WorstFrames.Measure(fullIsland);
        return 0;
    case [LongPlay.Verb, var program, var minutes, .. var serverOptions]:
        LongPlay.Run(program, double.Parse(minutes), serverOptions);
        return 0;
    case [var program, .. var serverOptions] when File.Exists(program):
        Benchmark.Run(program, serverOptions);
        return 0;
    default:
        Console.Error.WriteLine("Give the path of the packaged program, or use scripts/bench.");
        return 2;
}

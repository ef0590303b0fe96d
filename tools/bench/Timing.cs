using System.Diagnostics;

namespace Numbloom.Bench;

internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The median of each of two measurements. They take turns, in runs of so many, so that whatever else the
    /// machine does slows both alike.
    /// </summary>
    public static (double, double) InTurns(Func<double> first, Func<double> second, int turns, int run = 1)
    {
        List<double> firsts = [],
            seconds = [];
        for (var turn = 0; turn < turns; turn++)
        {
            firsts.AddRange(Repeat(first, run));
            seconds.AddRange(Repeat(second, run));
        }
        return (Median(firsts), Median(seconds));
    }

    public static List<double> Repeat(Func<double> measure, int times) =>
        [.. Enumerable.Range(0, times).Select(_ => measure())];

    public static double Median(List<double> figures) => figures.Order().ElementAt(figures.Count / 2);
}

namespace Numbloom.Bench;

/// <summary>Prints the figures, each with the machine's load, since wall time means little on a busy one.</summary>
internal static class Table
{
    public static void Heading()
    {
        Console.WriteLine(
            $"{VirtualScreen.Width}×{VirtualScreen.Height} under Xvfb, {Environment.ProcessorCount} cores"
        );
        Print("", "figure", "target", "", "load", "");
    }

    /// <param name="target">The most it should be; null for a figure that is only worth knowing.</param>
    public static void Row(string what, double figure, double? target, string unit, string detail = "") =>
        Print(
            what,
            $"{Round(figure)} {unit}",
            target is null ? "" : $"{target} {unit}",
            target is null ? ""
                : figure <= target ? "met"
                : "MISSED",
            File.ReadAllText("/proc/loadavg").Split(' ')[0],
            detail
        );

    /// <summary>A time as a multiple of another from the same run.</summary>
    public static void Ratio(string what, double time, double unitTime, double target, string unitName) =>
        Row(what, time / unitTime, target, "×", $"{Round(time)} ms; {unitName} {Round(unitTime)} ms");

    /// <summary>To three significant digits.</summary>
    public static double Round(double figure) => double.Parse($"{figure:G3}");

    private static void Print(
        string what,
        string figure,
        string target,
        string met,
        string load,
        string detail
    ) => Console.WriteLine($"{what, -44}{figure, 11}{target, 10}  {met, -6}{load, 7}  {detail}".TrimEnd());
}

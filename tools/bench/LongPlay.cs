using System.Diagnostics;

namespace Numbloom.Bench;

/// <summary>
/// Plays the packaged program on the full island for a long while, level after level as a child would: into a
/// level from the map, taps about, now and then a new level, and home again. Beside it, on the screen's second
/// half, the same island is left alone. Both are sampled from outside, by what the system tells of them.
/// </summary>
internal sealed class LongPlay(VirtualScreen screen, ChildProcess playing, ChildProcess idle)
{
    public const string Verb = "long-play";

    private static readonly TimeSpan SampleEvery = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan InLevel = TimeSpan.FromSeconds(36);

    private readonly Random random = new(1);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<Sample> samples = [];
    private TimeSpan nextSample;
    private int levels;
    private int missed;
    private int questions;

    /// <param name="serverOptions">For the X server, such as the display to take.</param>
    public static void Run(string program, double minutes, string[] serverOptions)
    {
        var size = $"{VirtualScreen.Width}x{VirtualScreen.Height}";
        using var screen = new VirtualScreen([.. serverOptions, "-screen", "1", $"{size}x24"]);
        using var islands = new Islands();
        // Each fills its screen, which a window leaves room around unless told.
        string[] Arguments() => ["--data-dir", islands.FullAndWatered(), "--size", size];
        using var playing = new ChildProcess(screen.Display, program, Arguments());
        using var idle = new ChildProcess($"{screen.Display}.1", program, Arguments());
        new LongPlay(screen, playing, idle).Play(TimeSpan.FromMinutes(minutes));
    }

    private bool IsHomeShowing => IsGold(68, 40) && IsGreen(1040, 640) && IsWhite(1082, 640);
    private bool IsMapShowing => IsBlue(48, 44) && IsGreen(1040, 640);
    private bool IsQuestionShowing => IsCream(200, 100) && IsCream(1080, 380);

    private void Play(TimeSpan duration)
    {
        var marks = new[] { duration / 6, duration / 2, duration };
        Wait(TimeSpan.FromSeconds(15), () => IsHomeShowing);
        while (clock.Elapsed < duration)
            PlayLevel(newLevelToo: levels % 2 == 1);
        Sampled();

        Console.WriteLine(
            $"{VirtualScreen.Width}×{VirtualScreen.Height} under Xvfb, {Environment.ProcessorCount} cores; "
                + $"{levels} levels entered, {questions} questions answered, "
                + $"{missed} times not back home at once"
        );
        Console.WriteLine(
            $"{"minute", -8}{"private", 18}{"resident", 18}{"private", 18}{"resident", 18}{"load", 7}"
        );
        foreach (var mark in marks)
        {
            var sample = samples.Last(sample => sample.Time <= mark + SampleEvery / 2);
            // One level may end and another start in any sample; over a minute, the ups and downs even out.
            var minute = samples
                .Where(s => s.Time > mark - TimeSpan.FromMinutes(1) && s.Time <= mark)
                .ToList();
            Console.WriteLine(
                $"{mark.TotalMinutes, -8:0.#}{Pair(sample.Playing.Private, sample.Idle.Private), 18}"
                    + $"{Pair(sample.Playing.Resident, sample.Idle.Resident), 18}"
                    + $"{Pair(minute.Average(s => s.Playing.Private), minute.Average(s => s.Idle.Private)), 18}"
                    + $"{Pair(minute.Average(s => s.Playing.Resident), minute.Average(s => s.Idle.Resident)), 18}"
                    + $"{sample.Load, 7}"
            );
        }
        Console.WriteLine(
            $"{"peak", -8}{Pair(samples.Max(s => s.Playing.Private), samples.Max(s => s.Idle.Private)), 18}"
                + $"{Pair(samples.Max(s => s.Playing.Peak), samples.Max(s => s.Idle.Peak)), 18}"
        );
        Console.WriteLine(
            "(MB, playing / idle: at the mark, then the mean of the minute before it; private is RssAnon, "
                + "resident VmRSS, and its peak VmHWM)"
        );

        static string Pair(double playing, double idle) => $"{playing:0} / {idle:0}";
    }

    private void PlayLevel(bool newLevelToo)
    {
        GoHome();
        Tap(1135, 640, seconds: 2); // Play, to the map
        if (!IsMapShowing)
            Tap(748, 450, seconds: 2); // Yes, when Merlin would rather the child stayed
        Tap(1135, 640, seconds: 5); // Play, into the level
        levels++;
        TapAbout(InLevel);
        if (newLevelToo)
        {
            Tap(1212, 62, seconds: 1); // Pause
            Tap(524, 320, seconds: 1); // New Level
            Tap(748, 450, seconds: 5); // Yes
            levels++;
            TapAbout(InLevel / 3);
        }
        Tap(1212, 62, seconds: 1); // Pause
        Tap(292, 320, seconds: 4); // Go Home
    }

    /// <summary>A question or a won level may stand in the way; taps about answer it, and then the way out is taken.</summary>
    private void GoHome()
    {
        for (var attempt = 0; !IsHomeShowing; attempt++)
        {
            if (attempt == 0)
                missed++;
            if (attempt > 20)
                throw new InvalidOperationException("The game never came home.");
            if (IsMapShowing)
            {
                Tap(68, 62, seconds: 3); // Home
                continue;
            }
            if (attempt % 3 == 2)
            {
                // Whatever window or screen has come up, the back key closes it.
                screen.Xdotool("key Escape");
                Wait(TimeSpan.FromSeconds(2), () => false);
                continue;
            }
            TapAbout(TimeSpan.FromSeconds(6));
            Tap(640, 650, seconds: 1); // the way on from whatever else shows
            Tap(1212, 62, seconds: 1);
            Tap(292, 320, seconds: 4);
        }
    }

    /// <summary>Anywhere but the edges, where the ways out and the level's buttons are.</summary>
    private void TapAbout(TimeSpan howLong)
    {
        for (var until = clock.Elapsed + howLong; clock.Elapsed < until; )
        {
            Tap(random.Next(160, 1100), random.Next(130, 560), seconds: 1.2);
            if (IsQuestionShowing)
                Answer();
        }
    }

    /// <summary>Picks the options in turn, checking each, until one is right; then goes on.</summary>
    private void Answer()
    {
        for (var option = 0; option < 12 && IsQuestionShowing; option++)
        {
            Tap(263 + option % 4 * 251, 515, seconds: 0.5);
            Tap(640, 650, seconds: 1.5); // the check, and after a right answer the way on
        }
        questions++;
    }

    private void Tap(int x, int y, double seconds)
    {
        if (playing.HasExited || idle.HasExited)
            throw new InvalidOperationException("The game stopped.");
        screen.Xdotool($"mousemove {x} {y} click 1 mousemove 0 0");
        Wait(TimeSpan.FromSeconds(seconds), () => false);
    }

    private void Wait(TimeSpan howLong, Func<bool> until)
    {
        for (var end = clock.Elapsed + howLong; clock.Elapsed < end && !until(); Thread.Sleep(100))
            if (clock.Elapsed >= nextSample)
                Sampled();
    }

    private void Sampled()
    {
        samples.Add(
            new Sample(
                clock.Elapsed,
                Memory.Of(playing.Id),
                Memory.Of(idle.Id),
                File.ReadAllText("/proc/loadavg").Split(' ')[0]
            )
        );
        nextSample = clock.Elapsed + SampleEvery;
    }

    private int Pixel(int x, int y) => screen.Pixel(x, y);

    private bool IsGold(int x, int y) => Color.Hex(Pixel(x, y)) is var c && c.R > 0.6f && c.B < 0.4f;

    private bool IsGreen(int x, int y) =>
        Color.Hex(Pixel(x, y)) is var c && c.G > c.R + 0.1f && c.G > c.B + 0.1f;

    private bool IsBlue(int x, int y) => Color.Hex(Pixel(x, y)) is var c && c.B > c.R + 0.2f;

    private bool IsCream(int x, int y) =>
        Color.Hex(Pixel(x, y)) is var c && c.R > 0.97f && c.G > 0.92f && c.B is > 0.78f and < 0.92f;

    private bool IsWhite(int x, int y) =>
        Color.Hex(Pixel(x, y)) is var c && c.R > 0.9f && c.G > 0.9f && c.B > 0.9f;

    private sealed record Sample(TimeSpan Time, Memory Playing, Memory Idle, string Load);

    /// <summary>In MB: the private pages in memory, all pages in memory, and the most of those there have been.</summary>
    private sealed record Memory(double Private, double Resident, double Peak)
    {
        public static Memory Of(int process)
        {
            var fields = File.ReadAllLines($"/proc/{process}/status")
                .Select(line => line.Split(':', 2))
                .Where(parts => parts.Length == 2)
                .ToDictionary(parts => parts[0], parts => parts[1]);
            return new Memory(Megabytes("RssAnon"), Megabytes("VmRSS"), Megabytes("VmHWM"));

            double Megabytes(string field) => double.Parse(fields[field].Trim().Split(' ')[0]) / 1024;
        }
    }
}

using System.Diagnostics;

namespace Numbloom.Soak;

/// <summary>Cuts saves short in a real process on a real folder, and sees what each next start finds.</summary>
internal sealed class KillTrial(int seed, TextWriter figures) : IDisposable
{
    private static readonly TimeSpan LongestAim = TimeSpan.FromMilliseconds(200);

    private readonly TemporaryFolder folder = new();
    private readonly Random random = new(seed);

    private string HalfWritten => folder.File(Preferences.FileName + ".tmp");

    public void Kill(int times)
    {
        var (lastSaved, inMidWrite, newer) = (0, 0, 0);
        for (var kill = 0; ; kill++)
        {
            using var saver = StartSaver(saves: kill < times ? int.MaxValue : 0);
            var found = ReadGold(saver);
            // The save that was cut short may have got as far as replacing the one before.
            Assert.InRange(found, lastSaved, lastSaved + 1);
            newer += found - lastSaved;
            if (kill == times)
                break;

            lastSaved = ReadGold(saver);
            Aim(atTheWrite: kill % 2 == 0);
            saver.Kill();
            foreach (
                var line in saver.WaitForExit().Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            )
                lastSaved = int.Parse(line);
            inMidWrite += File.Exists(HalfWritten) ? 1 : 0;
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*unreadable*"));
        figures.WriteLine(
            $"{times} kills in {lastSaved} saves, {inMidWrite} of them with the new file still open or unrenamed. "
                + $"The next start found the interrupted save {newer} times and the one before {times - newer} times."
        );
    }

    public void RunOutOfRoom()
    {
        using var roomy = StartSaver(saves: 1);
        var lastSaved = ReadGold(roomy) + 1;
        roomy.WaitForExit();
        var half = new FileInfo(folder.File(Preferences.FileName)).Length / 2;

        // The runtime's own double-mapped code is a file too, and would meet the limit first.
        using var cramped = StartSaver(
            saves: 3,
            $"trap '' XFSZ; ulimit -f {half / 512}; export DOTNET_EnableWriteXorExecute=0;"
        );
        var (code, _, errors) = cramped.WaitForExit();
        Assert.Contains("Could not save", errors);
        Assert.Equal(0, code);
        Assert.False(File.Exists(HalfWritten));

        using var next = StartSaver(saves: 0);
        Assert.Equal(lastSaved, ReadGold(next));
        figures.WriteLine(
            $"With room for {half} bytes the game went on, and the next start found the last save."
        );
    }

    public void Dispose() => folder.Dispose();

    private static int ReadGold(ChildProcess saver) =>
        int.Parse(saver.ReadLine() ?? throw new InvalidOperationException(saver.WaitForExit().Errors));

    // The saver is always saving, but the file is open for only a part of that time.
    private void Aim(bool atTheWrite)
    {
        var delay = atTheWrite ? LongestAim : LongestAim * random.NextDouble() / 4;
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay; )
            if (atTheWrite && File.Exists(HalfWritten))
                return;
    }

    private ChildProcess StartSaver(int saves, string preamble = "") =>
        new(
            display: null,
            "sh",
            "-c",
            $"{preamble} exec dotnet \"$@\"",
            "sh",
            typeof(Saver).Assembly.Location,
            Saver.Command,
            folder.Path,
            $"{saves}"
        );
}

using System.Diagnostics;

namespace Numbloom.Desktop;

/// <summary>Times frames, and holds them to the display's rate where the driver does not.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double nextDue;

    /// <summary>Waits until the next frame is due, and tells how many seconds have passed since the last.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        var period = 1.0 / framesPerSecond;

        // A shade fast, so that where the display does pace us, it alone does.
        nextDue = Math.Max(nextDue + period * 0.99, clock.Elapsed.TotalSeconds - period);
        if (nextDue - clock.Elapsed.TotalSeconds is > 0.001 and var early)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        var now = clock.Elapsed.TotalSeconds;
        var passed = now - lastFrame;
        lastFrame = now;
        return (float)passed;
    }
}

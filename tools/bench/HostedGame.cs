namespace Numbloom.Bench;

/// <summary>The game in the program's own window and host, with its voice and sound, run frame by frame.</summary>
internal sealed class HostedGame : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    private readonly FramePacer pacer = new();
    private readonly RecordingLog log = new();
    private readonly AudioDevice? speakers;
    private readonly WindowHost host;

    /// <summary>Returns once the home island shows.</summary>
    public HostedGame(GameWindow window, string dataFolder)
    {
        Loop = new FrameLoop(
            new RunSettings
            {
                DataFolder = dataFolder,
                Seed = 1,
                Log = log,
                Voice = SystemVoice.ForThisComputer(),
            }
        );
        speakers = AudioDevice.Open(Loop);
        GameScenes.Launch();
        host = new WindowHost(window, Loop);
        while (!Game.IsLoaded() || Game.Current.ScreenManager.CurrentScreen is null)
            RunFrame();
    }

    public FrameLoop Loop { get; }

    public static GameWindow OpenWindow() => new((VirtualScreen.Width, VirtualScreen.Height));

    public void RunFrame()
    {
        host.RunFrame(FrameSeconds);
        if (log.Exceptions.TryDequeue(out var exception))
            throw new InvalidOperationException("The game failed.", exception);
    }

    /// <summary>Plays at the display's pace, and answers the milliseconds that the longest frame took.</summary>
    public double Play(float seconds) =>
        Timing
            .Repeat(
                () =>
                {
                    pacer.WaitForNextFrame(FramesPerSecond);
                    return Timing.Milliseconds(RunFrame);
                },
                times: (int)(seconds * FramesPerSecond)
            )
            .Max();

    public void Dispose()
    {
        speakers?.Dispose();
        Loop.Dispose();
    }
}

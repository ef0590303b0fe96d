using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>Runs the engine in a window: input, a step and a picture, frame after frame.</summary>
internal sealed class WindowHost(GameWindow window, FrameLoop loop)
{
    private const int MinimizedFramesPerSecond = 5;

    private readonly WindowMouse mouse = new();
    private readonly WindowKeyboard keyboard = new();
    private readonly FramePainter painter = new();
    private readonly FramePacer pacer = new();
    private int refreshRate = window.RefreshRate;

    /// <summary>Returns when the window is closed, a signal arrives or the game asks to quit.</summary>
    public void Run(QuitSignals signals)
    {
        while (!window.WantsToClose && !signals.Received && Application.ExitCode is null)
            RunFrame(pacer.WaitForNextFrame(window.IsMinimized ? MinimizedFramesPerSecond : refreshRate));
    }

    public void RunFrame(float seconds)
    {
        mouse.BeforePolling();
        Raylib.PollInputEvents();
        if (!window.IsMinimized)
            FollowDisplay();
        mouse.Report(Input.Feed);
        keyboard.Report(Input.Feed);
        loop.SetPaused(window.IsInBackground);

        loop.Step(seconds);
        if (!window.IsMinimized)
            Paint();
    }

    // A fault in drawing takes the same road as any other, so that the game is still saved.
    private void Paint()
    {
        try
        {
            painter.Paint();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private void FollowDisplay()
    {
        Display.Size = window.PixelSize;

        // The window may have been dragged to another screen; asking is a round trip to the window system.
        if (Time.FrameCount % 256 == 0)
            (Display.Dpi, refreshRate) = (window.Dpi, window.RefreshRate);
    }
}

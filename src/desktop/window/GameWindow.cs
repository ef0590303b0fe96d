using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed class GameWindow : IDisposable
{
    public static readonly (int Width, int Height) SmallestSize = (640, 480);

    private const string Title = "Numbloom";
    private const float PlainDpi = 96;
    private static readonly Vector2 UsualSize = new(1280, 720);

    // What a monitor's size includes beside the window: its frame, and a taskbar, a menu bar or a Dock.
    private static readonly Vector2 ShareOfTheScreen = new(0.9f, 0.85f);

    public GameWindow((int Width, int Height)? size)
    {
        GraphicsDriver.ExitWhenNoWindowCanBeHad();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.VSyncHint
                | ConfigFlags.AlwaysRunWindow
                | ConfigFlags.HiddenWindow
                // Elsewhere a window is measured in real pixels already.
                | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
        );
        var (width, height) = size ?? ((int)UsualSize.X, (int)UsualSize.Y);
        Raylib.InitWindow(width, height, Title);

        // Only an open window tells the driver and the screen's density, and only a new one can be multisampled.
        var wanted = size ?? SizeForThisScreen();
        var smoothEdges = !GraphicsDriver.IsSoftware();
        if (smoothEdges || wanted != (width, height))
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(smoothEdges ? ConfigFlags.Msaa4xHint : 0);
            Raylib.InitWindow(wanted.Width, wanted.Height, Title);
        }

        if (size is null)
            CentreOnTheScreen();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSize.Width, SmallestSize.Height);
        WindowIcon.Apply();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Asked to close, or on Windows saved already for the end of the session.</summary>
    public bool WantsToClose =>
        Raylib.WindowShouldClose() || (OperatingSystem.IsWindows() && SessionEnd.HasEnded);
    public bool IsMinimized => Raylib.IsWindowMinimized();
    public bool IsInBackground => IsMinimized || !Raylib.IsWindowFocused();
    public Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public float Dpi => PlainDpi * Raylib.GetWindowScaleDPI().X;

    /// <summary>The display's frames a second; 60 where it does not say.</summary>
    public int RefreshRate =>
        Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is >= 24 and var rate ? rate : 60;

    public void Hide() => Raylib.SetWindowState(ConfigFlags.HiddenWindow);

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>The usual size at the screen's scale, as far as it leaves room for what else is on the screen.</summary>
    private static (int Width, int Height) SizeForThisScreen()
    {
        var fit = MonitorSize() * ShareOfTheScreen / UsualSize;
        var density = OperatingSystem.IsMacOS() ? 1 : Raylib.GetWindowScaleDPI().X;
        var size = UsualSize * MathF.Min(density, MathF.Min(fit.X, fit.Y));
        return (Math.Max((int)size.X, SmallestSize.Width), Math.Max((int)size.Y, SmallestSize.Height));
    }

    // Raylib centres the drawing area in the screen's work area, so that the title bar above it has only half of
    // the room that a taskbar leaves, and may rise off the top. Centred on the whole screen, the margin above
    // holds the title bar, and the one below the taskbar.
    private static void CentreOnTheScreen()
    {
        var corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor());
        var place =
            corner + (MonitorSize() - new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())) / 2;
        Raylib.SetWindowPosition((int)place.X, (int)place.Y);
    }

    private static Vector2 MonitorSize()
    {
        var monitor = Raylib.GetCurrentMonitor();
        return new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }
}

using Raylib_cs;

namespace Numbloom.Bench;

/// <summary>The yardstick: Raylib with no game in it.</summary>
internal static class BareWindow
{
    public const string Verb = "bare-window";

    /// <summary>Stays until the process is ended.</summary>
    public static void Show()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(VirtualScreen.Width, VirtualScreen.Height, "Bare");
        while (true)
            DrawEmptyFrame();
    }

    public static void DrawEmptyFrame()
    {
        Raylib.PollInputEvents();
        Raylib.ClearBackground(Raylib_cs.Color.White);
        Raylib.SwapScreenBuffer();
    }
}

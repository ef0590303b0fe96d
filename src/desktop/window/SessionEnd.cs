using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>
/// Windows ends a program soon after telling its windows that the session ends: a shutdown, a restart or signing
/// out. The window library leaves that message to the default procedure, so the game's window procedure is
/// wrapped in one that saves first. Every message still goes on to the library as before.
/// </summary>
[SupportedOSPlatform("windows")]
internal static unsafe partial class SessionEnd
{
    private const int WindowProcedure = -4;
    private const uint EndSessionMessage = 0x0016;

    private static nint libraryProcedure;
    private static Action? save;

    /// <summary>Whether the session has ended, after which the game has saved and the window is hidden.</summary>
    public static bool HasEnded { get; private set; }

    /// <param name="beforeTheEnd">Hides the window and saves as on quitting; it runs on the window's thread.</param>
    public static void Heed(Action beforeTheEnd)
    {
        save = beforeTheEnd;
        delegate* unmanaged<nint, uint, nint, nint, nint> procedure = &Procedure;
        libraryProcedure = SetWindowLongPtrW(
            (nint)Raylib.GetWindowHandle(),
            WindowProcedure,
            (nint)procedure
        );
    }

    // Messages come while the main thread asks for input, between frames, so the game is never caught mid-step.
    [UnmanagedCallersOnly]
    private static nint Procedure(nint window, uint message, nint parameter, nint detail)
    {
        // Its parameter is false where another program refused to let the session end.
        if (message == EndSessionMessage && parameter != 0 && !HasEnded)
        {
            HasEnded = true;
            try
            {
                EngineLog.Info("Windows is ending the session.");
                save?.Invoke();
            }
            // Nothing may be thrown back into the system's code, which would end the process unsaved.
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
        return CallWindowProcW(libraryProcedure, window, message, parameter, detail);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(
        nint procedure,
        nint window,
        uint message,
        nint parameter,
        nint detail
    );
}

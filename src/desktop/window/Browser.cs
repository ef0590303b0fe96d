using System.ComponentModel;
using System.Diagnostics;

namespace Numbloom.Desktop;

/// <summary>The user's web browser. The address travels as one argument and never meets a shell.</summary>
internal static class Browser
{
    public static void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            EngineLog.Error($"Could not open the web browser: {exception.Message}");
        }
    }
}

using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Numbloom.Desktop;

/// <summary>The message box of Windows, for a complaint that no console is there to show.</summary>
[SupportedOSPlatform("windows")]
internal static partial class ErrorBox
{
    private const string Title = "Numbloom";
    private const uint OkButtonAndErrorIcon = 0x10;

    /// <summary>Returns when the person has closed the box.</summary>
    public static void Show(string problem) => MessageBoxW(0, problem, Title, OkButtonAndErrorIcon);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}

using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Numbloom.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which starts with nowhere to write. Started from a terminal, it
/// borrows the terminal's console, so that --help, --version and its complaints are read there. Opened from the
/// desktop, it has none to borrow, and a complaint must be shown another way.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class ParentConsole
{
    private const uint OfParentProcess = uint.MaxValue;
    private const int Output = -11;
    private const int Errors = -12;
    private const uint ReadAndWrite = 0xC0000000;
    private const uint SharedForReadAndWrite = 3;
    private const uint OpenExisting = 3;

    /// <summary>Whether standard error was neither given to the program nor borrowed from a console.</summary>
    public static bool ErrorsGoNowhere { get; private set; }

    /// <summary>Comes before anything is written, so that <see cref="Console"/> takes the handles given here.</summary>
    public static void Borrow()
    {
        // A stream that already goes somewhere, such as into a file, stays as it is.
        int[] unset = [.. new[] { Output, Errors }.Where(stream => GetStdHandle(stream) is 0 or -1)];
        ErrorsGoNowhere = unset.Contains(Errors);
        if (unset.Length == 0 || !AttachConsole(OfParentProcess))
            return;
        var console = CreateFileW("CONOUT$", ReadAndWrite, SharedForReadAndWrite, 0, OpenExisting, 0, 0);
        if (console == -1)
            return;
        Array.ForEach(unset, stream => SetStdHandle(stream, console));
        ErrorsGoNowhere = false;
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name,
        uint access,
        uint sharing,
        nint security,
        uint creation,
        uint flags,
        nint template
    );
}

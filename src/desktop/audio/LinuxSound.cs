using System.Runtime.InteropServices;

namespace Numbloom.Desktop;

/// <summary>Tames Linux's sound libraries. On other systems it does nothing.</summary>
internal static partial class LinuxSound
{
    private const int StandardError = 2;

    /// <summary>
    /// PulseAudio's usual 25 ms run dry whenever the processor is busy, as it is when it also draws the game.
    /// A length that the user has set is kept.
    /// </summary>
    public static void AskForLongerBuffer()
    {
        // The native libraries do not see what is set through Environment.
        if (OperatingSystem.IsLinux())
            SetVariable("PULSE_LATENCY_MSEC", "60", overwrite: 0);
    }

    /// <summary>While they look for a card, the libraries fill standard error with dozens of lines.</summary>
    public static void MuteDuring(Action action)
    {
        var original = OperatingSystem.IsLinux() ? Duplicate(StandardError) : -1;
        if (original < 0)
        {
            action();
            return;
        }

        using var nowhere = File.OpenHandle(
            "/dev/null",
            access: FileAccess.Write,
            share: FileShare.ReadWrite
        );
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            action();
        }
        finally
        {
            Redirect(original, StandardError);
            Close(original);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}

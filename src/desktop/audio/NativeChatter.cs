/*
 * Runs an action while standard error points at /dev/null on Linux, then points it back through a
 * duplicate kept from before. The switch holds for the whole process, so what other threads write
 * there meanwhile is lost too.
 */
using System.Runtime.InteropServices;

namespace Numbloom.Desktop;

/// <summary>Linux's sound libraries fill standard error with dozens of lines while they look for a card.</summary>
internal static partial class NativeChatter
{
    private const int StandardError = 2;

    public static void MuteDuring(Action action)
    {
        var original = OperatingSystem.IsLinux() ? Duplicate(StandardError) : -1;
        // Below zero means another system or a failed dup; the action still runs, only unmuted.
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
            // Done in finally, so that an action that throws does not leave the process mute. The
            // duplicate can be closed only after this.
            Redirect(original, StandardError);
            Close(original);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}

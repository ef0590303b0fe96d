using System.Runtime.InteropServices;

namespace Numbloom.Desktop;

/// <summary>
/// The C library keeps what native code frees, such as textures, meshes and the painter's buffers, for later
/// requests, in holes that seldom let its heap shrink. Now and then, on a thread of the pool, it is asked to give
/// the free pages back. Only the GNU C library on Linux knows how; elsewhere this does nothing.
/// </summary>
internal sealed partial class FreedMemory : IDisposable
{
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(20);

    private readonly Timer? timer;

    public FreedMemory()
    {
        if (OperatingSystem.IsLinux())
            timer = new Timer(_ => GiveBack(), null, Every, Every);
    }

    public void Dispose() => timer?.Dispose();

    private void GiveBack()
    {
        try
        {
            TrimHeaps(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            timer?.Dispose();
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint keep);
}

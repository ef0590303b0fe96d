using System.Buffers.Binary;

namespace Numbloom.Testing;

/// <summary>An X server of the test's own, with a mouse to move and pixels to read.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TemporaryFolder framebuffer = new();
    private readonly ChildProcess server;

    public VirtualScreen(params string[] serverOptions)
    {
        server = new ChildProcess(
            null,
            "Xvfb",
            [
                .. $"-displayfd 1 -noreset -nolisten tcp -screen 0 {Width}x{Height}x24".Split(' '),
                .. serverOptions,
                "-fbdir",
                framebuffer.Path,
            ]
        );
        Display = $":{server.ReadLine() ?? throw new InvalidOperationException(server.WaitForExit().Errors)}";
    }

    public string Display { get; }

    private string DumpPath => framebuffer.File("Xvfb_screen0");

    /// <summary>Runs an xdotool command line, and answers what it printed.</summary>
    public string Xdotool(string command)
    {
        using var xdotool = new ChildProcess(Display, "xdotool", command.Split(' '));
        return xdotool.WaitForExit().Output.Trim();
    }

    /// <summary>The screen as 0xRRGGBB, indexed from the upper left by x and then y.</summary>
    public int[,] Pixels()
    {
        var dump = File.ReadAllBytes(DumpPath).AsSpan(^(Width * Height * 4));
        var pixels = new int[Width, Height];
        for (var i = 0; i < Width * Height; i++)
            pixels[i % Width, i / Width] = BinaryPrimitives.ReadInt32LittleEndian(dump[(i * 4)..]) & 0xFFFFFF;
        return pixels;
    }

    /// <summary>One of the <see cref="Pixels"/>, cheaply enough to ask for it every millisecond.</summary>
    public int Pixel(int x, int y)
    {
        using var dump = File.OpenHandle(DumpPath, share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(dump, pixel, RandomAccess.GetLength(dump) - ((Height - y) * Width - x) * 4);
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;
    }

    public void Dispose()
    {
        // Asked nicely, the server clears away its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        framebuffer.Dispose();
    }
}

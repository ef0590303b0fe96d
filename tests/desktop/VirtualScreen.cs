using System.Buffers.Binary;

namespace Numbloom.Desktop.Tests;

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

    /// <summary>Runs an xdotool command line, and answers what it printed.</summary>
    public string Xdotool(string command)
    {
        using var xdotool = new ChildProcess(Display, "xdotool", command.Split(' '));
        return xdotool.WaitForExit().Output.Trim();
    }

    /// <summary>The screen as 0xRRGGBB, indexed from the upper left by x and then y.</summary>
    public int[,] Pixels()
    {
        var dump = File.ReadAllBytes(framebuffer.File("Xvfb_screen0")).AsSpan(^(Width * Height * 4));
        var pixels = new int[Width, Height];
        for (var i = 0; i < Width * Height; i++)
            pixels[i % Width, i / Width] = BinaryPrimitives.ReadInt32LittleEndian(dump[(i * 4)..]) & 0xFFFFFF;
        return pixels;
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

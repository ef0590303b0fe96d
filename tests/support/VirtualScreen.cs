using System.Buffers.Binary;
using System.Text.RegularExpressions;

namespace Numbloom.Testing;

/// <summary>An X server of the test's own, with a mouse to move and pixels to read.</summary>
public sealed class VirtualScreen : IDisposable
{
    /// <summary>The usual screen's size, which <see cref="Whole"/> covers.</summary>
    public const int Width = 1280;
    public const int Height = 720;

    public static readonly Rect Whole = new(0, 0, Width, Height);

    private readonly TemporaryFolder framebuffer = new();
    private readonly ChildProcess server;

    public VirtualScreen(params string[] serverOptions)
        : this((Width, Height), serverOptions) { }

    public VirtualScreen((int Width, int Height) size, params string[] serverOptions)
    {
        Size = size;
        server = new ChildProcess(
            null,
            "Xvfb",
            [
                .. $"-displayfd 1 -noreset -nolisten tcp -screen 0 {size.Width}x{size.Height}x24".Split(' '),
                .. serverOptions,
                "-fbdir",
                framebuffer.Path,
            ]
        );
        Display = $":{server.ReadLine() ?? throw new InvalidOperationException(server.WaitForExit().Errors)}";
    }

    public string Display { get; }
    public (int Width, int Height) Size { get; }

    private string DumpPath => framebuffer.File("Xvfb_screen0");

    /// <summary>Runs an xdotool command line, and answers what it printed.</summary>
    public string Xdotool(string command)
    {
        using var xdotool = new ChildProcess(Display, "xdotool", command.Split(' '));
        return xdotool.WaitForExit().Output.Trim();
    }

    /// <summary>The shown windows of that title, such as ^Numbloom$.</summary>
    public string[] Windows(string title) =>
        Xdotool($"search --onlyvisible --name {title}").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Where a window is, from the screen's upper left; null once it is gone.</summary>
    public (int X, int Y, int Width, int Height)? PlaceOf(string window)
    {
        var place = Regex.Match(
            Xdotool($"getwindowgeometry {window}"),
            @"Position: (\d+),(\d+).*\n\s*Geometry: (\d+)x(\d+)"
        );
        int Number(int group) => int.Parse(place.Groups[group].Value);
        return place.Success ? (Number(1), Number(2), Number(3), Number(4)) : null;
    }

    /// <summary>
    /// Sets the screen's scale as a desktop does, in the resource that toolkits read as the screen's dots per
    /// inch. A program reads it when it starts.
    /// </summary>
    public void ScaleTo(int dotsPerInch)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("resources"), $"Xft.dpi: {dotsPerInch}\n");
        using var xrdb = new ChildProcess(Display, "xrdb", "-merge", folder.File("resources"));
        if (xrdb.WaitForExit() is { Code: not 0 } failed)
            throw new InvalidOperationException(failed.Errors);
    }

    /// <summary>The screen as 0xRRGGBB, indexed from the upper left by x and then y.</summary>
    public int[,] Pixels()
    {
        var (width, height) = Size;
        var dump = File.ReadAllBytes(DumpPath).AsSpan(^(width * height * 4));
        var pixels = new int[width, height];
        for (var i = 0; i < width * height; i++)
            pixels[i % width, i / width] = BinaryPrimitives.ReadInt32LittleEndian(dump[(i * 4)..]) & 0xFFFFFF;
        return pixels;
    }

    /// <summary>One of the <see cref="Pixels"/>, cheaply enough to ask for it every millisecond.</summary>
    public int Pixel(int x, int y)
    {
        using var dump = File.OpenHandle(DumpPath, share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(
            dump,
            pixel,
            RandomAccess.GetLength(dump) - ((Size.Height - y) * Size.Width - x) * 4
        );
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;
    }

    /// <summary>How much of an area, in the game's own coordinates, has about that colour.</summary>
    public float ShareOf(Color color, Rect area)
    {
        var (pixels, alike) = (Pixels(), 0);
        area = area.Intersect(new(0, 0, Size.Width, Size.Height));
        for (var x = (int)area.Min.X; x < (int)area.Max.X; x++)
        for (var y = (int)area.Min.Y; y < (int)area.Max.Y; y++)
        {
            var seen = Color.Hex(pixels[x, Size.Height - 1 - y]);
            if (new Vector3(seen.R - color.R, seen.G - color.G, seen.B - color.B).Length() < 0.1f)
                alike++;
        }
        return alike / (area.Width * area.Height);
    }

    /// <summary>Clicks at a point in the game's own coordinates, then moves the mouse out of the way.</summary>
    public void Click(Vector2 point) =>
        Xdotool($"mousemove {(int)point.X} {Size.Height - (int)point.Y} click 1 mousemove 0 0");

    public void Dispose()
    {
        // Asked nicely, the server clears away its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        framebuffer.Dispose();
    }
}

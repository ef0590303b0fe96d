namespace Numbloom.Desktop.Tests;

/// <summary>
/// The window opens at the screen's scale, but wholly on the screen, so that its title bar and a taskbar or
/// Dock keep room beside it. The screens are those of usual laptops and their usual scales.
/// </summary>
public sealed class WindowFitTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxTheory]
    [InlineData("1920x1080", 96, "1280x720")]
    [InlineData("1920x1080", 120, "1600x900")]
    [InlineData("1920x1080", 144, "1632x918")]
    [InlineData("2560x1440", 192, "2176x1224")]
    [InlineData("1366x768", 96, "1160x652")]
    [InlineData("800x600", 96, "720x480")]
    public void The_window_opens_centred_with_room_for_its_frame_and_a_taskbar(
        string screenSize,
        int dotsPerInch,
        string windowSize
    )
    {
        var (width, height) = Parse(screenSize);
        using var screen = new VirtualScreen((width, height));
        screen.ScaleTo(dotsPerInch);
        using var game = new RunningGame(screen, folder.Path);
        game.WaitForPicture();

        var (x, y, windowWidth, windowHeight) = screen.PlaceOf(screen.Windows("^Numbloom$")[0])!.Value;

        Assert.Equal(windowSize, $"{windowWidth}x{windowHeight}");
        Assert.InRange(x, (width - windowWidth) / 2 - 1, (width - windowWidth) / 2 + 1);
        Assert.InRange(y, (height - windowHeight) / 2 - 1, (height - windowHeight) / 2 + 1);
        // A taskbar of Windows is 48 px high at 100 %, and a title bar less: room for each, at the screen's scale.
        var room = 48 * dotsPerInch / 96;
        Assert.True(y >= room, $"{y} px above the window");
        Assert.True(height - y - windowHeight >= room, $"{height - y - windowHeight} px below the window");
    }

    private static (int Width, int Height) Parse(string size) =>
        size.Split('x') is [var across, var down] ? (int.Parse(across), int.Parse(down)) : default;
}

using System.IO.Compression;

namespace Numbloom.Desktop.Tests;

/// <summary>
/// A Windows of the test's own, run by Wine: a prefix with its user's folders and registry, into which the
/// packaged game is unpacked as a parent would unpack a download. It is gone, with all it ran, when the test ends.
/// </summary>
public sealed class WinePrefix : IDisposable
{
    /// <summary>Wine's loader of 64-bit programs, where it is installed.</summary>
    public static readonly string? Loader = new[]
    {
        "/usr/lib/wine/wine64",
        "/usr/bin/wine64",
    }.FirstOrDefault(File.Exists);

    private readonly TemporaryFolder folder = new();

    public WinePrefix()
    {
        try
        {
            Run("wineboot", "--init");
            Run("wineserver", "--wait");
            var user = Directory
                .GetDirectories(Inside("users"))
                .Select(Path.GetFileName)
                .Single(name => name != "Public");
            DataFolder = Inside($"users/{user}/AppData/Local/Numbloom");
            // Not into the user's Downloads, which Wine links to the home folder of Linux.
            ZipFile.ExtractToDirectory(Archive.PathFor("win-x64"), Inside("Games"));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The game's own folder, %LOCALAPPDATA%\Numbloom, as Linux sees it.</summary>
    public string DataFolder { get; }

    /// <summary>The unpacked program, as Windows names it.</summary>
    public string Program => @"C:\Games\win-x64\Numbloom.exe";

    /// <param name="debug">Which of Wine's traces to print on standard error.</param>
    public string[] Environment(string debug = "-all") =>
        [
            $"WINEPREFIX={folder.Path}",
            $"WINEDEBUG={debug}",
            // The runtime and web control that Wine offers to download have no place here.
            // Nor do the menu entries and file types that it would make in the Linux user's home.
            "WINEDLLOVERRIDES=mscoree,mshtml=;winemenubuilder.exe=d",
            // Wine cannot give the runtime the doubly mapped code pages that it asks for; Windows can.
            "DOTNET_EnableWriteXorExecute=0",
        ];

    /// <summary>A file on drive C, as Linux sees it, for its Windows name <c>C:\name</c>.</summary>
    public string Inside(string name) => Path.Combine(folder.Path, "drive_c", name);

    /// <summary>Sets the screen's scale as Windows's display settings do; it is read when the prefix next starts.</summary>
    public void ScaleTo(int dotsPerInch)
    {
        foreach (var key in new[] { @"HKCU\Control Panel\Desktop", @"HKCC\Software\Fonts" })
            Run("reg", "add", key, "/v", "LogPixels", "/t", "REG_DWORD", "/d", $"{dotsPerInch}", "/f");
        Run("wineserver", "--wait");
    }

    /// <summary>Asks a program's windows to close, as their close buttons do.</summary>
    public void Close(string program) => Run("taskkill", "/im", program);

    /// <summary>Ends the session, as a shutdown does: Windows tells each window, then ends each program.</summary>
    public void EndTheSession() => Run("wineboot", "--end-session", "--shutdown");

    public void Dispose()
    {
        Run("wineserver", "--kill");
        folder.Dispose();
    }

    // Wine's own programs, run with no display.
    private void Run(string program, params string[] arguments)
    {
        var command =
            program == "wineserver"
                ? [Path.Combine(Path.GetDirectoryName(Loader)!, "wineserver"), .. arguments]
                : new[] { Loader!, program }.Concat(arguments);
        using var run = new ChildProcess(null, "env", [.. Environment(), .. command]);
        if (run.WaitForExit() is { Code: not 0 } failed && program != "wineserver")
            throw new InvalidOperationException($"{program} failed: {failed.Errors}");
    }
}

/// <summary>A test of the Windows program, which runs where scripts/package has made it and Wine is installed.</summary>
public sealed class WindowsFactAttribute : FactAttribute
{
    public WindowsFactAttribute() => Skip = WindowsProgram.SkipReason;
}

public sealed class WindowsTheoryAttribute : TheoryAttribute
{
    public WindowsTheoryAttribute() => Skip = WindowsProgram.SkipReason;
}

using Numbloom.Desktop;
using Raylib_cs;

try
{
    return CommandLine.Run(args, Play);
}
catch (StartupException problem)
{
    return problem.Report();
}

static int Play(LaunchOptions options)
{
    using var signals = new QuitSignals();
    using var folder = DataFolder.Open(options.DataFolder);
    using var window = new GameWindow(options.Size);
    using var loop = new FrameLoop(
        new RunSettings
        {
            DataFolder = folder.Path,
            Log = new TextLog(folder.Log),
            OpenBrowser = Browser.Open,
            CopyToClipboard = Raylib.SetClipboardText,
        }
    );
    Display.Size = window.PixelSize;
    EngineLog.Info($"Numbloom {Application.Version} started.");

    new WindowHost(window, loop).Run(signals);
    window.Hide();
    loop.Quit();
    EngineLog.Info("Numbloom has quit.");
    return Application.ExitCode ?? 0;
}

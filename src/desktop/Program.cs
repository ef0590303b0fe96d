/*
 * Starts the desktop game and turns its end into an exit code. CommandLine.Run is given the
 * arguments and Play, which opens the data folder, log, window, loop and sound in that order and
 * then runs frames until something asks to quit. The using variables are disposed in reverse, so
 * the sound closes before the loop and the window.
 */
using Cobblestep;
using Numbloom.Content;
using Numbloom.Desktop;
using Raylib_cs;

if (OperatingSystem.IsWindows())
    ParentConsole.Borrow();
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
    using var freed = new FreedMemory();
    using var folder = DataFolder.Open(options.DataFolder);
    var log = new TextLog(folder.Log);
    // Must come before LoadDeployment, which can throw a StartupException.
    StartupException.Log = log;
    var deployment = LoadDeployment(options.DeploymentFile);
    using var window = new GameWindow(options.Size);
    using var loop = new FrameLoop(
        new RunSettings
        {
            DataFolder = folder.Path,
            Log = log,
            Voice = SystemVoice.ForThisComputer(),
            OpenBrowser = Browser.Open,
            CopyToClipboard = Raylib.SetClipboardText,
        }
    );
    Deployment.Current = deployment;
    using var speakers = AudioDevice.Open(loop);
    Display.Size = window.PixelSize;
    if (OperatingSystem.IsWindows())
        SessionEnd.Heed(() =>
        {
            window.Hide();
            loop.Quit();
        });
    EngineLog.Info($"Numbloom {Application.Version} started.");

    GameScenes.Launch();
    new WindowHost(window, loop).Run(signals);
    // The window goes first, so that no frozen picture is left standing while the loop quits.
    window.Hide();
    loop.Quit();
    EngineLog.Info("Numbloom has quit.");
    if (Application.ExitCode is not (null or 0))
        Complaint.Tell($"Stopped after an error; see {folder.LogPath}");
    return Application.ExitCode ?? 0;
}

static Deployment LoadDeployment(string? named)
{
    var usual = Path.Combine(AppContext.BaseDirectory, "deployment.json");
    try
    {
        // A named file goes to Load without a check that it exists; only the usual one may be
        // missing, and then the defaults apply.
        return named is not null || File.Exists(usual) ? Deployment.Load(named ?? usual) : new Deployment();
    }
    catch (DeploymentException problem)
    {
        throw new StartupException(problem.Message);
    }
}

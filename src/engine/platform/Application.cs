namespace Numbloom.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    private static readonly RunLocal<RunSettings> CurrentSettings = new(() => new RunSettings());
    private static readonly RunLocal<int?> RequestedExit = new();
    private static readonly RunLocal<List<Task>> QuitWork = new(() => []);

    public static RunSettings Settings
    {
        get => CurrentSettings.Value;
        internal set => CurrentSettings.Value = value;
    }

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder =>
        Settings.DataFolder ?? throw new InvalidOperationException("This run has no data folder.");

    /// <summary>Set once <see cref="Quit"/> was called. The host then calls <see cref="FrameLoop.Quit"/>.</summary>
    public static int? ExitCode => RequestedExit.Value;

    internal static bool IsQuitDelayed => QuitWork.Value.Exists(task => !task.IsCompleted);

    /// <summary>Ends the program after this frame. A failure's code is not replaced by a later success.</summary>
    public static void Quit(int exitCode = 0)
    {
        if (RequestedExit.Value is null or 0)
            RequestedExit.Value = exitCode;
    }

    /// <summary>Keeps the process alive for the task, up to <see cref="FrameLoop.QuitLimit"/>.</summary>
    public static void DelayQuit(Task work)
    {
        QuitWork.Value.RemoveAll(task => task.IsCompleted);
        QuitWork.Value.Add(work);
        work.Forget();
    }

    /// <summary>Opens a web page in the device's browser. Anything but an http or https address is refused.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        Settings.OpenBrowser(uri);
        return true;
    }

    public static void CopyToClipboard(string text) => Settings.CopyToClipboard(text);
}

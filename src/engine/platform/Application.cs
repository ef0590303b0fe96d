namespace Numbloom.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    private static readonly RunLocal<RunSettings> CurrentSettings = new(() => new RunSettings());

    public static RunSettings Settings
    {
        get => CurrentSettings.Value;
        internal set => CurrentSettings.Value = value;
    }

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder =>
        Settings.DataFolder ?? throw new InvalidOperationException("This run has no data folder.");
}

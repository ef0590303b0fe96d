namespace Cobblestep;

/// <summary>Everything that differs between builds for development, testing and the stores.</summary>
public sealed partial class ClientOptions
{
    public const bool IsLiveFlagSet = true;

    private const string DefaultPackageName = "numbloom";

    public bool SavePrettyGameStateJSON { get; set; } = true;
    public float SaveGameIntervalInSeconds { get; set; } = 60;
    public float PushStatsIntervalInSeconds { get; set; } = 15;
    public float PushPlayTimeIntervalInSeconds { get; set; } = 300;
    public float RetryLogInIntervalInSeconds { get; set; } = 15;

    /// <summary>Null when the game plays offline.</summary>
    public GameServerConfig? GameServerConfig { get; set; } = GameServerConfig.Trunk;

    /// <summary>The server to fall back to when the preferred one asks for a downgrade.</summary>
    public GameServerConfig? GameServerLowerEnvironmentConfig { get; set; }
    public StatsConfig StatsConfig { get; set; } =
        new(MinBatchSize: 1, MaxBatchSize: 50, MaxQueueSize: 1000, LocalFileName: "statsQueue.txt");
    public string IOSBundleID { get; set; } = Deployment.Current.Trunk?.IOSBundleID ?? DefaultPackageName;
    public string AndroidPackageName { get; set; } =
        Deployment.Current.Trunk?.AndroidPackageName ?? DefaultPackageName;
    public string ApplicationDisplayName { get; set; } = "Numbloom Local";
    public string IOSBuildType { get; set; } = "DEVELOPMENT";

    /// <summary>Whether the build has the developer tools at all.</summary>
    public bool IsDeveloperBuild
    {
        get;
        private init => ShowDebugUI = field = value;
    } = true;

    /// <summary>Whether the tools show now. A developer can hide them with a key.</summary>
    public bool ShowDebugUI { get; set; } = true;

    /// <summary>Always true without a server, as there is then no account to link to.</summary>
    public bool HideParentOnboarding
    {
        get => field || GameServerConfig is null;
        set;
    }
    public string CompileFlags { get; set; } = "";
    public string NativeBuildOptions { get; set; } = "Default";

    /// <summary>The parent store shows sample items when the server sent none, and sells them itself.</summary>
    public bool UseDebugLoadableShopItems { get; set; }

    public bool IsLocalDebugBuild => this == Debug || this == Duskvale;

    /// <summary>The server's name as the boot screen shows it.</summary>
    public string ServerName => GameServerConfig?.Name ?? "Offline";
}

/*
 * Builds the named option sets from the deployment and selects the one that the rest of the
 * program reads as its current options. The build's name for its set sits in the assembly's
 * metadata, while build tools pass a name through an environment variable of the same key. Both
 * names are looked up in one shared table, so a caller that changes a set changes it for all who
 * hold it. The table reads the deployment as it is filled, so the deployment must be set first.
 */
using System.Reflection;

namespace Cobblestep;

// The named option sets, and which of them this build uses.
public sealed partial class ClientOptions
{
    private const string RunEnvironmentKey = "NumbloomRunEnvironment";

    /// <summary>
    /// Sets are kept rather than rebuilt on each read because IsLocalDebugBuild compares them by
    /// reference.
    /// </summary>
    private static readonly RunLocal<Dictionary<string, ClientOptions>> Sets = new(CreateSets);
    private static readonly RunLocal<ClientOptions> Chosen = new(() => Sets.Value[SetOfThisBuild()]);

    /// <summary>
    /// The property's name is also the table key, so renaming one changes the name that the build
    /// metadata or environment variable must give.
    /// </summary>
    public static ClientOptions Duskvale => Sets.Value[nameof(Duskvale)];
    public static ClientOptions Debug => Sets.Value[nameof(Debug)];
    public static ClientOptions Trunk => Sets.Value[nameof(Trunk)];
    public static ClientOptions Dev => Sets.Value[nameof(Dev)];
    public static ClientOptions Live => Sets.Value[nameof(Live)];
    public static ClientOptions Local => Sets.Value[nameof(Local)];

    /// <summary>The set this build was made with, unless a test chooses another for its run.</summary>
    public static ClientOptions Current
    {
        get => Chosen.Value;
        set => Chosen.Value = value;
    }

    /// <summary>For build tools: the set that the environment variable names. Reading clears the variable.</summary>
    public static ClientOptions GetClientOptionsFromEnvironment()
    {
        // A missing variable must not reach the lookup as null, which a dictionary rejects with an
        // exception.
        var name = Environment.GetEnvironmentVariable(RunEnvironmentKey) ?? "";
        Environment.SetEnvironmentVariable(RunEnvironmentKey, "");
        // An unknown name gives fresh default options here, whereas Current throws for one. After
        // a call that found "Live", a second call gets the defaults, as the name is gone.
        return Sets.Value.GetValueOrDefault(name) ?? new ClientOptions();
    }

    /// <summary>
    /// Single throws unless the assembly has exactly one entry with this key.
    /// </summary>
    private static string SetOfThisBuild() =>
        typeof(ClientOptions)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == RunEnvironmentKey)
            .Value!;

    private static Dictionary<string, ClientOptions> CreateSets()
    {
        // What a set leaves out keeps its property default, such as the Trunk server for Debug.
        // With no Dev section in the deployment, the Dev set has a null server, so it plays
        // offline, and both its package names are "numbloom". Setting IsDeveloperBuild to false
        // also turns ShowDebugUI off.
        var deployment = Deployment.Current;
        return new()
        {
            [nameof(Duskvale)] = new()
            {
                GameServerConfig = GameServerConfig.Dev,
                AndroidPackageName = deployment.DebugAndroidPackageName ?? DefaultPackageName,
                ApplicationDisplayName = "Numbloom",
                IOSBuildType = "TrunkDevice",
                IsDeveloperBuild = false,
                HideParentOnboarding = true,
                UseDebugLoadableShopItems = true,
            },
            [nameof(Debug)] = new()
            {
                AndroidPackageName = deployment.DebugAndroidPackageName ?? DefaultPackageName,
                ApplicationDisplayName = "Numbloom Debug",
                IOSBuildType = "TrunkDevice",
            },
            [nameof(Trunk)] = new()
            {
                ApplicationDisplayName = "Numbloom Trunk",
                IOSBuildType = "Trunk",
                NativeBuildOptions = "Trunk",
            },
            [nameof(Dev)] = new()
            {
                GameServerConfig = GameServerConfig.Dev,
                IOSBundleID = deployment.Dev?.IOSBundleID ?? DefaultPackageName,
                AndroidPackageName = deployment.Dev?.AndroidPackageName ?? DefaultPackageName,
                ApplicationDisplayName = "Numbloom Dev",
                IOSBuildType = "Dev",
                NativeBuildOptions = "Dev",
            },
            [nameof(Live)] = new()
            {
                GameServerConfig = GameServerConfig.Live,
                GameServerLowerEnvironmentConfig = GameServerConfig.Dev,
                IOSBundleID = deployment.Live?.IOSBundleID ?? DefaultPackageName,
                AndroidPackageName = deployment.Live?.AndroidPackageName ?? DefaultPackageName,
                ApplicationDisplayName = "Numbloom",
                IOSBuildType = "Live",
                NativeBuildOptions = "Live",
                CompileFlags = "LIVE",
                IsDeveloperBuild = false,
            },
            [nameof(Local)] = new() { GameServerConfig = GameServerConfig.Local },
        };
    }
}

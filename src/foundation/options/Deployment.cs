using System.Text.Json;

namespace Cobblestep;

/// <summary>What <c>deployment.json</c> says about the world outside. Every value is optional.</summary>
public sealed record Deployment
{
    private static readonly RunLocal<Deployment> OfThisRun = new(() => new Deployment());
    private static readonly JsonSerializerOptions Lenient = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Empty until set, which must happen before anything reads <see cref="ClientOptions"/>.</summary>
    public static Deployment Current
    {
        get => OfThisRun.Value;
        set => OfThisRun.Value = value;
    }

    public DeployedEnvironment? Live { get; init; }
    public DeployedEnvironment? Dev { get; init; }
    public DeployedEnvironment? Trunk { get; init; }
    public DeployedEnvironment? Local { get; init; }

    /// <summary>The package name of the two debug option sets, which have no environment of their own.</summary>
    public string? DebugAndroidPackageName { get; init; }

    /// <summary>The address or file of a flat JSON object of tuning values.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>The address of the game's store page, with {0} standing for the package name.</summary>
    public string? StorePage { get; init; }

    public AndroidHostNames? Android { get; init; }

    /// <summary>Reads a deployment file. A file it names is taken relative to its own folder.</summary>
    /// <exception cref="DeploymentException">The file is missing, unreadable or wrong.</exception>
    public static Deployment Load(string path)
    {
        try
        {
            var deployment =
                JsonSerializer.Deserialize<Deployment>(File.ReadAllText(path), Lenient)
                ?? throw new JsonException(null, "$", 0, 0);
            deployment.CheckAddresses();
            return deployment.RemoteConfig is { Length: > 0 } source && !IsWebAddress(source)
                ? deployment with
                {
                    RemoteConfig = Path.GetFullPath(source, Path.GetDirectoryName(Path.GetFullPath(path))!),
                }
                : deployment;
        }
        catch (JsonException error)
        {
            throw new DeploymentException(
                path,
                $"unexpected JSON on line {error.LineNumber + 1}, at {error.Path}."
            );
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            throw new DeploymentException(path, error.Message);
        }
    }

    /// <summary>The store page of a package, or null when the deployment names no store.</summary>
    public string? StorePageOf(string packageName) =>
        string.IsNullOrEmpty(StorePage) ? null : StorePage.Replace("{0}", Uri.EscapeDataString(packageName));

    internal static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private void CheckAddresses()
    {
        string?[] addresses =
        [
            StorePage,
            .. new[] { Live, Dev, Trunk, Local }.SelectMany(each =>
                new[] { each?.APIEndpoint, each?.WebRoot }
            ),
        ];
        if (Array.Find(addresses, each => !string.IsNullOrEmpty(each) && !IsWebAddress(each)) is { } wrong)
            throw new FormatException($"\"{wrong}\" is not an http or https address.");
    }
}

/// <summary>The addresses and identifiers of one environment. Without an endpoint it is not configured.</summary>
public sealed record DeployedEnvironment(
    string? APIEndpoint = null,
    string? WebRoot = null,
    string? AndroidPackageName = null,
    string? IOSBundleID = null
);

/// <summary>The Java names of an Android host application.</summary>
/// <param name="PlayerClass">The class whose static field holds the current activity.</param>
/// <param name="PlayerField">The activity's field that holds the player object.</param>
/// <param name="DeviceInfoClass">The device-information plug-in.</param>
public sealed record AndroidHostNames(string PlayerClass, string PlayerField, string DeviceInfoClass);

/// <summary>Its message is one line, fit to show to whoever started the program.</summary>
public sealed class DeploymentException(string path, string reason)
    : Exception($"Cannot read the deployment file {path}: {reason}".ReplaceLineEndings(" "));

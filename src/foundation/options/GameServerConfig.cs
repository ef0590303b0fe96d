namespace Cobblestep;

/// <summary>A server environment. Each of the four is null unless the deployment gives it an endpoint.</summary>
public sealed record GameServerConfig
{
    public static GameServerConfig? Local => From(nameof(Local), Deployment.Current.Local);
    public static GameServerConfig? Trunk => From(nameof(Trunk), Deployment.Current.Trunk);
    public static GameServerConfig? Dev => From(nameof(Dev), Deployment.Current.Dev);
    public static GameServerConfig? Live => From(nameof(Live), Deployment.Current.Live);

    /// <summary>The parent dashboard's address, ending in "/"; null when there is no dashboard.</summary>
    public string? WebRoot { get; set; }
    public required string APIEndpoint { get; set; }
    public required string Name { get; set; }

    private static GameServerConfig? From(string name, DeployedEnvironment? deployed) =>
        string.IsNullOrEmpty(deployed?.APIEndpoint)
            ? null
            : new()
            {
                Name = name,
                APIEndpoint = AsFolder(deployed.APIEndpoint),
                WebRoot = string.IsNullOrEmpty(deployed.WebRoot) ? null : AsFolder(deployed.WebRoot),
            };

    private static string AsFolder(string address) => address.TrimEnd('/') + "/";
}

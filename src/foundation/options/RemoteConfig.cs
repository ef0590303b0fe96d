using System.Globalization;
using System.Text.Json;

namespace Cobblestep;

/// <summary>
/// Numbers by key, fetched from a flat JSON object at an address or in a file, over built-in defaults.
/// Activated values are kept in the preferences, for a start on which the source cannot be reached.
/// </summary>
public sealed class RemoteConfig(IReadOnlyDictionary<string, object> defaults)
{
    private const string KeptValuesKey = "RemoteConfig";

    private Dictionary<string, double> active = [];

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    public double GetNumber(string key) =>
        active.TryGetValue(key, out var value)
            ? value
            : Convert.ToDouble(defaults[key], CultureInfo.InvariantCulture);

    /// <summary>Throws when the source is unreachable, slow or malformed; the kept values then hold.</summary>
    public async Task FetchAndActivate(string source)
    {
        RestoreKeptValues();
        // The wait is bounded from outside because a file on a dead network drive ignores cancellation.
        active = Parse(await Task.Run(() => Fetch(source)).WaitAsync(Timeout));
        Preferences.SetString(KeptValuesKey, JsonSerializer.Serialize(active));
    }

    private void RestoreKeptValues()
    {
        try
        {
            active = Parse(Preferences.GetString(KeptValuesKey, "{}"));
        }
        catch (JsonException)
        {
            Preferences.DeleteKey(KeptValuesKey);
        }
    }

    private async Task<string> Fetch(string source)
    {
        if (!Deployment.IsWebAddress(source))
            return await File.ReadAllTextAsync(source);
        var address = new Uri(source);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        client.Timeout = Timeout;
        client.DefaultRequestHeaders.CacheControl = new() { NoCache = true };
        return await client.GetStringAsync(address);
    }

    /// <summary>Takes the known keys whose values are numbers, quoted or not.</summary>
    private Dictionary<string, double> Parse(string json)
    {
        var entries =
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("The remote configuration is not a JSON object.");
        var values = new Dictionary<string, double>();
        foreach (var (key, value) in entries.Where(entry => defaults.ContainsKey(entry.Key)))
            if (
                double.TryParse(
                    value.GetRawText().Trim('"'),
                    NumberStyles.Float,
                    CultureInfo.InvariantCulture,
                    out var number
                ) && double.IsFinite(number)
            )
                values[key] = number;
        return values;
    }
}

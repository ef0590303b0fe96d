using System.Globalization;
using System.Text.Json;
using Tamberlyn.Common;

namespace Cobblestep;

/// <summary>
/// Numbers by key, fetched from a flat JSON object at an address or in a file, over built-in defaults.
/// Activated values are kept in the preferences, for a start on which the source cannot be reached.
/// </summary>
public sealed class RemoteConfig(IReadOnlyDictionary<string, object> defaults)
{
    /// <summary>Far above any real configuration, which is a flat object of a few numbers.</summary>
    public const int MaxBytes = 1024 * 1024;

    private const string KeptValuesKey = "RemoteConfig";

    private Dictionary<string, double> active = [];

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    public double GetNumber(string key) =>
        active.TryGetValue(key, out var value)
            ? value
            : Convert.ToDouble(defaults[key], CultureInfo.InvariantCulture);

    /// <summary>Throws when the source is unreachable, slow, too long or malformed; the kept values then hold.</summary>
    public async Task FetchAndActivate(string source)
    {
        RestoreKeptValues();
        try
        {
            // The wait is bounded from outside because a file on a dead network drive ignores cancellation.
            active = Parse(await Task.Run(() => Fetch(source)).WaitAsync(Timeout));
        }
        // These quote the source, which may have written anything: the keys round a fault, a refusal's reason.
        catch (JsonException error)
        {
            throw new JsonException(OutsideText.ForLog(error.Message));
        }
        catch (HttpRequestException error)
        {
            throw new HttpRequestException(OutsideText.ForLog(error.Message), null, error.StatusCode);
        }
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
        {
            await using var file = File.OpenRead(source);
            return await ReadText(file, CancellationToken.None);
        }
        var address = new Uri(source);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        using var deadline = new CancellationTokenSource(Timeout);
        client.DefaultRequestHeaders.CacheControl = new() { NoCache = true };
        using var reply = await client.GetAsync(
            address,
            HttpCompletionOption.ResponseHeadersRead,
            deadline.Token
        );
        reply.EnsureSuccessStatusCode();
        await using var body = await reply.Content.ReadAsStreamAsync(deadline.Token);
        return await ReadText(body, deadline.Token);
    }

    /// <summary>Reads no more than one chunk past the limit, so a source that goes on and on costs nothing.</summary>
    private static async Task<string> ReadText(Stream source, CancellationToken cancellation)
    {
        var text = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await source.ReadAsync(chunk, cancellation)) > 0)
        {
            if (text.Length + read > MaxBytes)
                throw new InvalidDataException($"The remote configuration is longer than {MaxBytes} bytes.");
            text.Write(chunk, 0, read);
        }
        text.Position = 0;
        // Like a whole read: UTF-8 unless a byte order mark says otherwise.
        using var reader = new StreamReader(text);
        return await reader.ReadToEndAsync(cancellation);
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

using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Numbloom.Engine;

/// <summary>One flat JSON object on disk, each key to a text or an integer.</summary>
internal sealed class PreferenceFile(string path, Dictionary<string, object> values, bool mayWrite = true)
{
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private bool changed;

    public static PreferenceFile Open(string path)
    {
        try
        {
            return new PreferenceFile(path, Path.Exists(path) ? Parse(File.ReadAllBytes(path)) : []);
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException
                || SafeFile.IsFileFailure(exception)
            )
        {
            return new PreferenceFile(path, [], mayWrite: TryKeepAside(path, exception.Message));
        }
    }

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object? value)
    {
        changed |= !Equals(Get(key), value);
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    public bool Save()
    {
        if (!changed)
            return true;
        if (!mayWrite)
            return false;
        try
        {
            SafeFile.Write(path, ToJson());
            changed = false;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            EngineLog.Error($"Could not save {path}: {exception.Message}");
        }
        return !changed;
    }

    private static Dictionary<string, object> Parse(byte[] json)
    {
        // An editor may have put a byte order mark in front.
        using var document = JsonDocument.Parse(json.AsMemory(json is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0));
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] =
                entry.Value.ValueKind == JsonValueKind.String
                    ? entry.Value.GetString()!
                    : entry.Value.GetInt32();
        return values;
    }

    private static bool TryKeepAside(string path, string reason)
    {
        try
        {
            var kept = SafeFile.UnreadableName(path);
            File.Move(path, kept);
            EngineLog.Error($"Could not read {path} ({reason}). It is kept as {kept}.");
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            EngineLog.Error($"Could neither read nor move {path} ({reason}). Nothing will be saved over it.");
            return false;
        }
    }

    private ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Layout))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }
}

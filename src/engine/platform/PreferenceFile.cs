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

    /// <summary>In characters; escaped, a piece stays well below the size that the collector never moves.</summary>
    private const int TextPiece = 4096;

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
            SafeFile.Write(path, WriteJson);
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

    private void WriteJson(Stream file)
    {
        using var json = new Utf8JsonWriter(file, Layout);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                WriteString(json, key, (string)value);
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// A long text, such as a saved game, goes to the file a piece at a time: written whole, it would take an
    /// escaping buffer of six times its length and an output buffer as large as the file. The pieces never part a
    /// surrogate pair, so each character is escaped as it would be in the whole.
    /// </summary>
    private static void WriteString(Utf8JsonWriter json, string key, string text)
    {
        if (text.Length <= TextPiece)
        {
            json.WriteString(key, text);
            return;
        }
        json.WritePropertyName(key);
        for (var start = 0; start < text.Length; )
        {
            var length = Math.Min(TextPiece, text.Length - start);
            if (start + length < text.Length && char.IsHighSurrogate(text[start + length - 1]))
                length--;
            json.WriteStringValueSegment(text.AsSpan(start, length), start + length == text.Length);
            json.Flush();
            start += length;
        }
    }
}

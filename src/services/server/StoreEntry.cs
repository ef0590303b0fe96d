using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Network.DTOs.NumbloomStoreController;

namespace Cobblestep.Services;

/// <summary>
/// One entry of the parent's store. A newer server may write entries that this version cannot read: such an
/// entry has no <see cref="Item"/>, only what was written, so that it can be shown and reported but never bought.
/// </summary>
public readonly record struct StoreEntry
{
    private const char NoText = '\uFFFD';

    private StoreEntry(GetPlayerNumbloomStoreResponse? item, JsonElement written) =>
        (Item, Written) = (item, written);

    public GetPlayerNumbloomStoreResponse? Item { get; }

    /// <summary>The entry as the server wrote it, when it could not be read.</summary>
    public JsonElement Written { get; }

    public static implicit operator StoreEntry(GetPlayerNumbloomStoreResponse item) => new(item, default);

    public static StoreEntry Read(JsonElement written)
    {
        try
        {
            if (written.Deserialize<GetPlayerNumbloomStoreResponse?>(WireJson.Options) is { } item)
                return item;
        }
        catch (JsonException) { }
        return new(null, written);
    }

    /// <summary>A member of an unreadable entry as it was written; undefined when there is none.</summary>
    public JsonElement WrittenMember(string name) =>
        Written.ValueKind == JsonValueKind.Object
            // Matched as the records read them, ignoring case; of members written twice, the last.
            ? Written
                .EnumerateObject()
                .LastOrDefault(each =>
                    string.Equals(
                        Unescaped(JsonMarshal.GetRawUtf8PropertyName(each)),
                        name,
                        StringComparison.OrdinalIgnoreCase
                    )
                )
                .Value
            : default;

    /// <summary>
    /// A member of an unreadable entry as text: a string's value, any other value as written, and nothing when
    /// there is none. Whatever is not text, such as half of an emoji or bytes that are not UTF-8, is replaced.
    /// </summary>
    public string WrittenText(string name) =>
        WrittenMember(name) switch
        {
            { ValueKind: JsonValueKind.Undefined } => "",
            { ValueKind: JsonValueKind.String } text => Unescaped(JsonMarshal.GetRawUtf8Value(text)[1..^1]),
            var other => Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8Value(other)),
        };

    // The reader's own unescaping refuses what is not text, so it is done here. The reader has checked that the
    // escapes are well formed.
    private static string Unescaped(ReadOnlySpan<byte> written)
    {
        var escaped = Encoding.UTF8.GetString(written);
        var text = new StringBuilder(escaped.Length);
        for (var i = 0; i < escaped.Length; i++)
        {
            if (escaped[i] != '\\')
            {
                text.Append(escaped[i]);
                continue;
            }
            var code = escaped[++i];
            if (code == 'u')
            {
                text.Append(
                    (char)ushort.Parse(escaped.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, null)
                );
                i += 4;
            }
            else
                text.Append(
                    code switch
                    {
                        'b' => '\b',
                        'f' => '\f',
                        'n' => '\n',
                        'r' => '\r',
                        't' => '\t',
                        _ => code,
                    }
                );
        }
        for (var i = 0; i < text.Length; i++)
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(text[i]))
                text[i] = NoText;
        return text.ToString();
    }
}

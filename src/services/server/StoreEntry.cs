using System.Text.Json;
using Network.DTOs.NumbloomStoreController;

namespace Cobblestep.Services;

/// <summary>
/// One entry of the parent's store. A newer server may write entries that this version cannot read: such an
/// entry has no <see cref="Item"/>, only what was written, so that it can be shown and reported but never bought.
/// </summary>
public readonly record struct StoreEntry
{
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
                .LastOrDefault(each => string.Equals(each.Name, name, StringComparison.OrdinalIgnoreCase))
                .Value
            : default;
}

/*
 * Builds the messages that an APIResponse lists. CreateInfo goes through Create, which leaves
 * Field null; CreateError builds its own so that it can name a field.
 */
namespace Network.DTOs;

/// <summary>One message of a reply, optionally about one field of the request.</summary>
public record struct APIMessage
{
    /// <summary>
    /// Null when the message is not tied to one field.
    /// </summary>
    public string? Field { get; set; }

    [ByName]
    public APIMessageType Type { get; set; }
    public string? Message { get; set; }

    public static APIMessage Create(APIMessageType type, string message) =>
        new() { Type = type, Message = message };

    public static APIMessage CreateInfo(string message) => Create(APIMessageType.Info, message);

    public static APIMessage CreateError(string message, string? field = null) =>
        new()
        {
            Field = field,
            Type = APIMessageType.Error,
            Message = message,
        };
}

using System.Text.Json.Serialization;

namespace Network.DTOs;

/// <summary>The envelope of a reply that carries no data.</summary>
public record struct APIResponse
{
    public bool Success { get; set; }
    public List<APIMessage>? Messages { get; set; }
}

/// <summary>The envelope of a reply. <see cref="Data"/> means something only on success.</summary>
public record struct APIResponse<T>
{
    public bool Success { get; set; }
    public List<APIMessage>? Messages { get; set; }

    [JsonConverter(typeof(NullAsDefaultConverter))]
    public T? Data { get; set; }
}

namespace Network.DTOs.GameStateController;

/// <summary>A saved game for the server to keep, with a summary for the parent dashboard.</summary>
public record struct PostNumbloomGameDataRequest
{
    public Guid ChildId { get; set; }
    public string? GameState { get; set; }
    public int LoadableShopCoins { get; set; }
    public object? Misc { get; set; }
}

/// <summary>The server's copy of the saved game, if it has one.</summary>
public record struct NumbloomGameDataResponse
{
    public string? GameState { get; set; }
}

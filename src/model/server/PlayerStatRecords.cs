namespace Network.DTOs.PlayerStatController;

/// <summary>One batch of statistics records.</summary>
public record struct BulkChildStatsRequest
{
    public Guid ChildId { get; set; }
    public List<object>? Stats { get; set; }
}

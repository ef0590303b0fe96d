/*
 * Asks for a child's play time over at most MaxDays and returns dated totals, where 5 is written
 * as 5.0.
 */
namespace Network.DTOs.PlayerPlayTimeController;

public record struct GetGamePlayTimeRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
    public int MaxDays { get; set; }
}

public record struct GetGamePlayTimeResponse
{
    public DateTimeOffset Date { get; set; }
    public float Total { get; set; }
}

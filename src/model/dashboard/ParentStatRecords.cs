/*
 * Reports a dashboard page view or button click, by ParentId or, for a visitor not signed in, by
 * LoggedOutId.
 */
namespace Network.DTOs.ParentStatController;

public record struct ParentClickButtonRequest
{
    public Guid? ParentId { get; set; }
    public Guid? LoggedOutId { get; set; }
    public string? PageId { get; set; }
    public string? ButtonId { get; set; }
}

public record struct ParentViewPageRequest
{
    public Guid? ParentId { get; set; }
    public Guid? LoggedOutId { get; set; }
    public string? PageId { get; set; }
}

namespace Network.DTOs.ChildrenController;

/// <summary>Recently active children, for the developer tools.</summary>
public record struct GetRecentChildrenIdsResponse
{
    public List<Guid>? ChildIds { get; set; }
}

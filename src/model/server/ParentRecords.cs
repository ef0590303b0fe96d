namespace Network.DTOs.ParentController;

/// <summary>Links this device's child to an entry in a parent's account.</summary>
public record struct LinkChildRequest
{
    public Guid ChildParentId { get; set; }
    public Guid ChildId { get; set; }
}

/// <summary>A child in a parent's account that no device has claimed yet.</summary>
public record struct UnlinkedChildrenResponse
{
    public Guid ChildParentId { get; set; }
    public string? Nickname { get; set; }
}

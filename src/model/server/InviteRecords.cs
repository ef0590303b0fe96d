namespace Network.DTOs.InviteController;

/// <summary>Asks for a code by which a parent can link the child.</summary>
public record struct CreateInviteCodeRequest
{
    public Guid ChildId { get; set; }
}

/// <summary>A code a parent can enter to link the child.</summary>
public record struct CreateInviteCodeResponse
{
    public string? InviteCode { get; set; }
}

/*
 * Redeems an invite code, naming the parent and the child entry to link.
 */
namespace Network.DTOs.InviteController;

public record struct AcceptInviteAndLinkRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
    public string? InviteCode { get; set; }
}

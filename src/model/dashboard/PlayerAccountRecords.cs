/*
 * Asks whether the child with this ChildId is linked to a parent.
 */
namespace Network.DTOs.PlayerAccountController;

public record struct ChildIsLinkedRequest
{
    public Guid ChildId { get; set; }
}

/*
 * Asks for a child's saved game, which NumbloomGameDataResponse carries back.
 */
namespace Network.DTOs.GameStateController;

public record struct GetNumbloomGameDataRequest
{
    public Guid ChildId { get; set; }
}

using System.Text.Json;
using Network.DTOs.ChildrenController;
using Network.DTOs.GameStateController;
using Network.DTOs.NumbloomStoreController;
using Network.DTOs.ParentController;
using Network.DTOs.PlayerAccountController;

namespace Cobblestep.Services;

/// <summary>
/// The game server, one operation for each route. Operations complete on the main thread, and a network or
/// server failure is an unsuccessful reply, never an exception.
/// </summary>
public interface IGameServer
{
    Task<APIResponse<string>> Hello();

    /// <summary>False on any failure, too.</summary>
    Task<bool> ChildIsLinked(Guid childId);
    Task<APIResponse<NumbloomGameDataResponse>> GetNumbloomGameData(Guid childId);
    Task PostNumbloomGameData(PostNumbloomGameDataRequest data);

    /// <summary>The store's entries in the server's order, each read on its own.</summary>
    Task<APIResponse<StoreEntry[]>> GetPremiumStoreItems(Guid childId);

    Task<APIResponse<BuyFromPlayerNumbloomStoreResponse>> BuyFromPremiumStore(Guid childId, Guid itemId);
    Task<APIResponse> PostStats(Guid childId, IEnumerable<JsonElement> stats);

    /// <summary>Without a child identifier, the server makes a new child.</summary>
    Task<APIResponse<AuthenticateChildResponse>> Authenticate(Guid? childId, string idfaHash);
    Task<APIResponse<List<UnlinkedChildrenResponse>>> GetUnlinkedChildren(string emailOrCode);
    Task<APIResponse> LinkChildToParent(Guid childParentId, Guid childId);

    /// <summary>Null on any failure.</summary>
    Task<string?> CreateInviteCode(Guid childId);
    Task<APIResponse<GetRecentChildrenIdsResponse>> GetRecentChildrenIds();
    Task<APIResponse> ToggleNotifications(Guid childId, bool enabled, bool wasEnabled, string context);
}

/*
 * Answers with tasks that are already finished, so awaiting them never waits, and keeps no state,
 * so no call affects a later one. Some operations report success, with empty data where data is
 * due; others return a reply with Success left unset, which reads as a failure. Buying differs
 * from both: its task is faulted.
 */
using System.Text.Json;
using Network.DTOs.ChildrenController;
using Network.DTOs.GameStateController;
using Network.DTOs.NumbloomStoreController;
using Network.DTOs.ParentController;
using Network.DTOs.PlayerAccountController;

namespace Cobblestep.Services;

/// <summary>Fixed answers, given at once: nobody signs in, the store is empty and saves go nowhere.</summary>
public sealed class OfflineGameServer : IGameServer
{
    private static Task<APIResponse> Accepted => Task.FromResult(new APIResponse { Success = true });

    public Task<APIResponse<string>> Hello() => Refused<string>();

    /// <summary>
    /// True for any identifier, because false would also stand for a failed call.
    /// </summary>
    public Task<bool> ChildIsLinked(Guid childId) => Task.FromResult(true);

    public Task<APIResponse<NumbloomGameDataResponse>> GetNumbloomGameData(Guid childId) =>
        Answer(new NumbloomGameDataResponse());

    public Task PostNumbloomGameData(PostNumbloomGameDataRequest data) => Task.CompletedTask;

    /// <summary>
    /// A successful empty array, so that the store reads as empty and not as unreachable.
    /// </summary>
    public Task<APIResponse<StoreEntry[]>> GetPremiumStoreItems(Guid childId) => Answer<StoreEntry[]>([]);

    /// <summary>
    /// The exception rests in the task, so it surfaces at the await and not at the call.
    /// </summary>
    public Task<APIResponse<BuyFromPlayerNumbloomStoreResponse>> BuyFromPremiumStore(
        Guid childId,
        Guid itemId
    ) =>
        Task.FromException<APIResponse<BuyFromPlayerNumbloomStoreResponse>>(
            new NotImplementedException("The offline store has nothing to buy.")
        );

    /// <summary>
    /// StatsQueue keeps a batch's lines when the reply is unsuccessful, so success here lets it
    /// drop them; the records are not enumerated.
    /// </summary>
    public Task<APIResponse> PostStats(Guid childId, IEnumerable<JsonElement> stats) => Accepted;

    public Task<APIResponse<AuthenticateChildResponse>> Authenticate(Guid? childId, string idfaHash) =>
        Refused<AuthenticateChildResponse>();

    public Task<APIResponse<List<UnlinkedChildrenResponse>>> GetUnlinkedChildren(string emailOrCode) =>
        Refused<List<UnlinkedChildrenResponse>>();

    public Task<APIResponse> LinkChildToParent(Guid childParentId, Guid childId) =>
        Task.FromResult(new APIResponse());

    /// <summary>
    /// Null is the interface's answer for failure, as there is no envelope to carry one.
    /// </summary>
    public Task<string?> CreateInviteCode(Guid childId) => Task.FromResult<string?>(null);

    public Task<APIResponse<GetRecentChildrenIdsResponse>> GetRecentChildrenIds() =>
        Refused<GetRecentChildrenIdsResponse>();

    public Task<APIResponse> ToggleNotifications(
        Guid childId,
        bool enabled,
        bool wasEnabled,
        string context
    ) => Accepted;

    private static Task<APIResponse<T>> Answer<T>(T data) =>
        Task.FromResult(new APIResponse<T> { Success = true, Data = data });

    private static Task<APIResponse<T>> Refused<T>() => Task.FromResult(new APIResponse<T>());
}

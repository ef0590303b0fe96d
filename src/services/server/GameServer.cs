using System.Text.Json;
using Network.DTOs.ChildrenController;
using Network.DTOs.GameStateController;
using Network.DTOs.InviteController;
using Network.DTOs.Notifications;
using Network.DTOs.NumbloomStoreController;
using Network.DTOs.ParentController;
using Network.DTOs.PlayerAccountController;
using Network.DTOs.PlayerStatController;

namespace Cobblestep.Services;

/// <summary>The game server's REST interface. Nothing is cached and nothing is retried.</summary>
public sealed class GameServer : IGameServer
{
    /// <summary>
    /// The list is taken apart deeper than its entries are read, each on its own and at the usual depth of 64, so
    /// that one nested too deep is just one more that cannot be read. A reply deeper still fails whole: the time
    /// that taking apart one entry costs grows with the square of its depth.
    /// </summary>
    private static readonly JsonSerializerOptions StoreReading = new(WireJson.Options) { MaxDepth = 256 };

    /// <param name="config">The environment to talk to.</param>
    /// <param name="onUpgradeRequired">Called once for each reply that demands a newer client.</param>
    public GameServer(GameServerConfig config, Action? onUpgradeRequired = null)
    {
        ClientLog.Info(nameof(GameServer), $"Creating GameServer with WebAPI endpoint {config.APIEndpoint}");
        WebAPI = new GameServerAPIClient(config.APIEndpoint, onUpgradeRequired);
    }

    public GameServerAPIClient WebAPI { get; }

    public Task<APIResponse<string>> Hello() => WebAPI.Get<string>("");

    public async Task<bool> ChildIsLinked(Guid childId) =>
        await WebAPI.Get<bool>($"child/isLinked?childId={childId}") is { Success: true, Data: true };

    public Task<APIResponse<NumbloomGameDataResponse>> GetNumbloomGameData(Guid childId) =>
        WebAPI.Get<NumbloomGameDataResponse>($"gameState/numbloom?childId={childId}");

    public Task PostNumbloomGameData(PostNumbloomGameDataRequest data) =>
        WebAPI.Post("gameState/numbloom", data);

    // Entry by entry, so that one which this version cannot read, say of a kind that a newer server has added,
    // shuts out nothing but itself. Data that is not a list still fails the whole reply.
    public async Task<APIResponse<StoreEntry[]>> GetPremiumStoreItems(Guid childId)
    {
        var reply = await WebAPI.Get<JsonElement[]>($"numbloomStore?childId={childId}", StoreReading);
        return new()
        {
            Success = reply.Success,
            Messages = reply.Messages,
            Data = reply.Data is { } entries ? Array.ConvertAll(entries, StoreEntry.Read) : null,
        };
    }

    public Task<APIResponse<BuyFromPlayerNumbloomStoreResponse>> BuyFromPremiumStore(
        Guid childId,
        Guid itemId
    ) =>
        WebAPI.Post<BuyFromPlayerNumbloomStoreResponse>(
            "numbloomStore/buy",
            new BuyFromPlayerNumbloomStoreRequest { ItemId = itemId, ChildId = childId }
        );

    public Task<APIResponse> PostStats(Guid childId, IEnumerable<JsonElement> stats) =>
        WebAPI.Post("childStat", new BulkChildStatsRequest { ChildId = childId, Stats = [.. stats] });

    public Task<APIResponse<AuthenticateChildResponse>> Authenticate(Guid? childId, string idfaHash) =>
        WebAPI.Post<AuthenticateChildResponse>(
            "child/authenticate",
            new AuthenticateChildRequest { ChildId = childId, DeviceIdHash = idfaHash }
        );

    public Task<APIResponse<List<UnlinkedChildrenResponse>>> GetUnlinkedChildren(string emailOrCode) =>
        WebAPI.Get<List<UnlinkedChildrenResponse>>(
            $"parent/unlinkedChildren?emailOrCode={Uri.EscapeDataString(emailOrCode)}"
        );

    public Task<APIResponse> LinkChildToParent(Guid childParentId, Guid childId) =>
        WebAPI.Post(
            "parent/linkChild",
            new LinkChildRequest { ChildParentId = childParentId, ChildId = childId }
        );

    public async Task<string?> CreateInviteCode(Guid childId)
    {
        var reply = await WebAPI.Post<CreateInviteCodeResponse>(
            "invite/create",
            new CreateInviteCodeRequest { ChildId = childId }
        );
        return reply.Success ? reply.Data.InviteCode : null;
    }

    public Task<APIResponse<GetRecentChildrenIdsResponse>> GetRecentChildrenIds() =>
        WebAPI.Get<GetRecentChildrenIdsResponse>("child/debug");

    public Task<APIResponse> ToggleNotifications(
        Guid childId,
        bool enabled,
        bool wasEnabled,
        string context
    ) =>
        WebAPI.Post(
            "notifications/toggle",
            new ToggleNotificationsRequest
            {
                ChildId = childId,
                Enabled = enabled,
                Context = context,
                WasEnabled = wasEnabled,
            }
        );
}

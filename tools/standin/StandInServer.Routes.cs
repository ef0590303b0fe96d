/*
 * Serves the API requests that Handle has matched against Paths, working on the accounts held in
 * memory. Serve holds the gate while DataOf picks the work for the route, and wraps the result in
 * an envelope. The helpers refuse by throwing, which Serve turns into an envelope without success,
 * and Handle sends that with status 400.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Network.DTOs;
using Network.DTOs.ChildrenController;
using Network.DTOs.GameStateController;
using Network.DTOs.InviteController;
using Network.DTOs.Notifications;
using Network.DTOs.NumbloomStoreController;
using Network.DTOs.ParentController;
using Network.DTOs.PlayerAccountController;
using Network.DTOs.PlayerStatController;

namespace Numbloom.StandIn;

public sealed partial class StandInServer
{
    /// <summary>
    /// Keys are matched exactly, including case and the final slash of "/api/". The query is not
    /// part of the path, and a request that matches no key goes to ServePage.
    /// </summary>
    private static readonly Dictionary<string, Route> Paths = new()
    {
        ["GET /api/"] = Route.Hello,
        ["GET /api/child/isLinked"] = Route.ChildIsLinked,
        ["GET /api/gameState/numbloom"] = Route.GetGameData,
        ["POST /api/gameState/numbloom"] = Route.PostGameData,
        ["GET /api/numbloomStore"] = Route.GetStoreItems,
        ["POST /api/numbloomStore/buy"] = Route.Buy,
        ["POST /api/childStat"] = Route.PostStats,
        ["POST /api/child/authenticate"] = Route.Authenticate,
        ["GET /api/parent/unlinkedChildren"] = Route.GetUnlinkedChildren,
        ["POST /api/parent/linkChild"] = Route.LinkChild,
        ["POST /api/invite/create"] = Route.CreateInviteCode,
        ["GET /api/child/debug"] = Route.GetRecentChildren,
        ["POST /api/notifications/toggle"] = Route.ToggleNotifications,
    };

    private APIResponse<object> Serve(Route route, IQueryCollection query, string body)
    {
        try
        {
            // Updates read an immutable list and put a longer or shorter one in its place. Without
            // the lock, two stat batches arriving together could both extend the same old list,
            // and one would be lost.
            lock (gate)
                return new() { Success = true, Data = DataOf(route, query, body) };
        }
        catch (Exception refusal) when (refusal is KeyNotFoundException or JsonException or FormatException)
        {
            // The exception's message is what the caller gets to read. Other exception types are
            // not turned into a refusal and leave this method.
            return new() { Messages = [APIMessage.CreateError(refusal.Message)] };
        }
    }

    private object? DataOf(Route route, IQueryCollection query, string body)
    {
        return route switch
        {
            Route.Hello => "Hello",
            Route.ChildIsLinked => Queried().Link is not null,
            Route.GetGameData => new NumbloomGameDataResponse { GameState = Queried().Save?.GameState },
            Route.PostGameData => Accept<PostNumbloomGameDataRequest>(save =>
                Known(save.ChildId).Save = save
            ),
            Route.GetStoreItems => Queried().Store,
            Route.Buy => Buy(Body<BuyFromPlayerNumbloomStoreRequest>()),
            Route.PostStats => Accept<BulkChildStatsRequest>(batch =>
                Known(batch.ChildId).Stats = [
                    .. Known(batch.ChildId).Stats,
                    .. batch.Stats?.OfType<JsonElement>() ?? [],
                ]
            ),
            Route.Authenticate => Authenticate(Body<AuthenticateChildRequest>()),
            Route.GetUnlinkedChildren => UnlinkedChildrenOf(query["emailOrCode"].ToString()),
            Route.LinkChild => Accept<LinkChildRequest>(Link),
            Route.CreateInviteCode => new CreateInviteCodeResponse
            {
                InviteCode = Known(Body<CreateInviteCodeRequest>().ChildId).InviteCode,
            },
            Route.GetRecentChildren => new GetRecentChildrenIdsResponse
            {
                ChildIds = [.. Children.Reverse().Select(child => child.Id)],
            },
            Route.ToggleNotifications => Accept<ToggleNotificationsRequest>(toggle =>
                Known(toggle.ChildId).NotificationToggles = [
                    .. Known(toggle.ChildId).NotificationToggles,
                    toggle,
                ]
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(route)),
        };

        // A missing or malformed childId makes Guid.Parse throw a FormatException, so it is
        // refused just like an unknown child.
        ChildAccount Queried() => Known(Guid.Parse(query["childId"].ToString()));

        T Body<T>() => WireJson.Read<T>(body)!;

        // For routes that only change something: the null becomes the envelope's Data, and success
        // alone tells the caller that it worked.
        object? Accept<T>(Action<T> apply)
        {
            apply(Body<T>());
            return null;
        }
    }

    private ChildAccount Known(Guid id) =>
        Children.Find(child => child.Id == id) ?? throw new KeyNotFoundException("There is no such child.");

    // An unknown child is taken on trust: this server forgets everyone when it stops, and devices do not.
    private AuthenticateChildResponse Authenticate(AuthenticateChildRequest request)
    {
        // AddChild enters the gate again, which works because this same thread already holds it.
        // The new child gets the StartingStore, and later requests with its id get past Known.
        var child = Children.Find(each => each.Id == request.ChildId) ?? AddChild(request.ChildId);
        return new()
        {
            Id = child.Id,
            CreatedOn = child.CreatedOn,
            Numbloom = new()
            {
                ParentSetGradeLevel = child.ParentSetGrade,
                ParentSetTargetPlayTime = child.ParentSetPlayTime,
            },
            Parents = child.Link is { } link ? [link.Parent.Avatar] : [],
        };
    }

    private BuyFromPlayerNumbloomStoreResponse Buy(BuyFromPlayerNumbloomStoreRequest request)
    {
        var child = Known(request.ChildId);
        // The store may also hold raw JSON elements, which the type test passes over. If two
        // entries share an ItemId, one purchase takes only the first.
        var index = child.Store.FindIndex(each =>
            each is GetPlayerNumbloomStoreResponse item && item.ItemId == request.ItemId
        );
        // Throws before either list is touched, so a refused purchase leaves store and purchases
        // as they were.
        var item =
            index >= 0
                ? (GetPlayerNumbloomStoreResponse)child.Store[index]
                : throw new KeyNotFoundException("That is not for sale.");
        child.Store = child.Store.RemoveAt(index);
        child.Purchases = child.Purchases.Add(item);
        return new() { SecretDetails = $"Enjoy your {item.Title}!" };
    }

    private List<UnlinkedChildrenResponse> UnlinkedChildrenOf(string emailOrCode)
    {
        // Either key will do, in any case: "family" finds a parent whose code is "FAMILY".
        var parent =
            Parents.Find(each =>
                new[] { each.Email, each.Code }.Contains(emailOrCode, StringComparer.OrdinalIgnoreCase)
            ) ?? throw new KeyNotFoundException("There is no such parent.");
        return
        [
            .. UnlinkedEntries
                .Where(entry => entry.Parent == parent)
                .Select(entry => new UnlinkedChildrenResponse
                {
                    ChildParentId = entry.Id,
                    Nickname = entry.Nickname,
                }),
        ];
    }

    /// <summary>
    /// An entry that any child holds is not on offer, not even to that child again. With Ada and
    /// Ben, a child linked to Ada can move to Ben, which frees Ada, but asking for Ada again is
    /// refused. A refusal throws before the assignment, so the old link stays.
    /// </summary>
    private void Link(LinkChildRequest request) =>
        Known(request.ChildId).Link =
            UnlinkedEntries.FirstOrDefault(entry => entry.Id == request.ChildParentId)
            ?? throw new KeyNotFoundException("There is no such unlinked child.");
}

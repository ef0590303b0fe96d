/*
 * Exercises the game server client over real HTTP, and its offline counterpart directly. Connected
 * supplies a client aimed at a StandInServer, which records requests and can be told to fail or to
 * demand an upgrade. One long test walks through the routes in order, since later calls need the
 * child and the link made by earlier ones, and then compares the whole record. The others cover
 * upgrade demands, refusals and the answers given without a server.
 */
using System.Text.Json;
using Network.DTOs.GameStateController;
using Network.DTOs.Simulation;

namespace Numbloom.Services.Tests;

public class GameServerTests
{
    [Fact]
    public void Every_route_is_spoken_with_its_path_body_and_headers()
    {
        using var server = StandInServer.Start();
        using var run = new Connected(server);
        // The plus sign and ampersand in the address would change the meaning of a query string if
        // sent raw; the expected request has them as %2B and %26.
        var entry = server.AddParent("a+b&c@example.org", "CODE", "Ada").Children[0].Id;
        var panda = StoreItems.Entity(GenericEntityType.Panda, cost: 5);
        // Stocked before the child is authenticated, because the listing and the purchase below
        // both rely on this item.
        server.StartingStore = [panda];
        var client = run.Client;

        Assert.Equal("Hello", run.Await(client.Hello()).Data);
        var id = run.Await(client.Authenticate(null, "hash")).Data.Id;
        run.Await(
            client.PostNumbloomGameData(
                new()
                {
                    ChildId = id,
                    GameState = "{}",
                    LoadableShopCoins = 7,
                    Misc = new { Gold = 2 },
                }
            )
        );
        // Only the game state comes back; the coins and Misc that were posted with it are not part
        // of the reply.
        Assert.Equal(
            new NumbloomGameDataResponse { GameState = "{}" },
            run.Await(client.GetNumbloomGameData(id)).Data
        );
        Assert.Equal([panda], run.Await(client.GetPremiumStoreItems(id)).Data!);
        Assert.True(run.Await(client.BuyFromPremiumStore(id, panda.ItemId)).Success);
        // The stats are passed as parsed JSON and must keep their spelling: 1.0 has to arrive as
        // 1.0, not as 1.
        Assert.True(
            run.Await(
                client.PostStats(id, [JsonElement.Parse("""{"A":1.0}"""), JsonElement.Parse("{}")])
            ).Success
        );
        Assert.Equal(
            [new() { ChildParentId = entry, Nickname = "Ada" }],
            run.Await(client.GetUnlinkedChildren("a+b&c@example.org")).Data!
        );
        // Linking comes before the isLinked query, which would otherwise have nothing to confirm.
        Assert.True(run.Await(client.LinkChildToParent(entry, id)).Success);
        Assert.True(run.Await(client.ChildIsLinked(id)));
        Assert.Equal(server.Child.InviteCode, run.Await(client.CreateInviteCode(id)));
        Assert.Equal([id], run.Await(client.GetRecentChildrenIds()).Data.ChildIds!);
        Assert.True(
            run.Await(client.ToggleNotifications(id, enabled: true, wasEnabled: false, "Settings")).Success
        );

        // Each entry is the target, a blank and the body, so requests without a body end in a
        // blank. The order is that of the calls above. The game data entry needs three dollar
        // signs because its JSON ends in two closing braces, which would count as the end of an
        // interpolation with two.
        Assert.Equal(
            [
                "/api/ ",
                """/api/child/authenticate {"ChildId":null,"DeviceIdHash":"hash"}""",
                $$$"""/api/gameState/numbloom {"ChildId":"{{{id}}}","GameState":"{}","LoadableShopCoins":7,"Misc":{"Gold":2}}""",
                $"/api/gameState/numbloom?childId={id} ",
                $"/api/numbloomStore?childId={id} ",
                $$"""/api/numbloomStore/buy {"ItemId":"{{panda.ItemId}}","ChildId":"{{id}}"}""",
                $$"""/api/childStat {"ChildId":"{{id}}","Stats":[{"A":1.0},{}]}""",
                "/api/parent/unlinkedChildren?emailOrCode=a%2Bb%26c%40example.org ",
                $$"""/api/parent/linkChild {"ChildParentId":"{{entry}}","ChildId":"{{id}}"}""",
                $"/api/child/isLinked?childId={id} ",
                $$"""/api/invite/create {"ChildId":"{{id}}"}""",
                "/api/child/debug ",
                $$"""/api/notifications/toggle {"ChildId":"{{id}}","Enabled":true,"Context":"Settings","WasEnabled":false}""",
            ],
            server.Requests.Select(request => $"{request.Target} {request.Body}")
        );
        Assert.All(
            server.Requests,
            request =>
            {
                Assert.Equal($"NumbloomDesktop {Application.Version}", request.Headers["Api-Version"]);
                Assert.Equal(
                    ("application/json", "gzip, deflate"),
                    (request.Headers["Accept"], request.Headers["Accept-Encoding"])
                );
                // A request without a body must not carry a Content-Type header at all, hence the
                // lookup that yields null.
                Assert.Equal(
                    request.Body == "" ? null : "application/json; charset=utf-8",
                    request.Headers.GetValueOrDefault("Content-Type")
                );
            }
        );
    }

    /// <summary>
    /// Four replies are received below: greeting, sign-in, saved data and a refused purchase. Only
    /// UpgradeRequired reaches the callback, which gives 4 calls; the other types give 0.
    /// </summary>
    [Theory]
    [InlineData(APIMessageType.UpgradeRequired, 4)]
    [InlineData(APIMessageType.UpgradeAvailable, 0)]
    [InlineData(APIMessageType.DowngradeRequired, 0)]
    public void An_upgrade_demand_is_passed_on_once_for_each_reply_of_any_kind(APIMessageType type, int calls)
    {
        using var server = StandInServer.Start();
        using var run = new Connected(server);
        // Demanded twice on purpose: the callback must still run once per reply, giving 4 calls
        // and not 8.
        server.Demand(type);
        server.Demand(type);

        Assert.True(run.Await(run.Client.Hello()).Success);
        var id = run.SignIn();
        run.Await(run.Client.PostNumbloomGameData(new() { ChildId = id }));
        Assert.False(run.Await(run.Client.BuyFromPremiumStore(id, Guid.Empty)).Success);
        Assert.Equal(calls, run.UpgradeDemands);
    }

    [Fact]
    public void A_refusal_counts_as_no_whatever_data_it_carries()
    {
        using var server = StandInServer.Start();
        using var run = new Connected(server);
        // The data contradicts the refusal, so a client that read Data without checking Success
        // would return true here and "X" for the invite code.
        server.Fail(Fault.Reply("""{"Success":false,"Data":true}"""), Route.ChildIsLinked);
        server.Fail(Fault.Reply("""{"Success":false,"Data":{"InviteCode":"X"}}"""), Route.CreateInviteCode);

        Assert.False(run.Await(run.Client.ChildIsLinked(Guid.Empty)));
        Assert.Null(run.Await(run.Client.CreateInviteCode(Guid.Empty)));
    }

    [Fact]
    public async Task Offline_nobody_signs_in_the_store_is_empty_and_the_child_counts_as_linked()
    {
        var offline = new OfflineGameServer();
        Assert.False((await offline.Authenticate(null, "")).Success);
        Assert.True(await offline.ChildIsLinked(Guid.Empty));
        // The list pattern matches an empty list but not null, so callers can go through the
        // offline store without a null check.
        Assert.True(await offline.GetPremiumStoreItems(Guid.Empty) is { Success: true, Data: [] });
        Assert.True(await offline.GetNumbloomGameData(Guid.Empty) is { Success: true, Data.GameState: null });
        // Buying has no offline answer and throws, unlike the reads above.
        await Assert.ThrowsAsync<NotImplementedException>(() =>
            offline.BuyFromPremiumStore(Guid.Empty, Guid.Empty)
        );
    }
}

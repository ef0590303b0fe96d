/*
 * Tests the store where a child pays crystals for what a parent has listed, with a real game
 * talking to a local StandInServer. Most tests list items with StartWith or OpenWith, tap cards,
 * and compare the server's purchases, the child's inventory and the island. Server.Hold delays an
 * answer and Server.Fail replaces it, so both come before the request they concern. The helpers
 * share one game, server and save folder, and Restart swaps the game while keeping the other two.
 * An entry that cannot be delivered must be locked without stopping its neighbours.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Cobblestep.UI.Components;
using Network.DTOs.NumbloomStoreController;
using Numbloom.StandIn;

namespace Numbloom.Tests;

public sealed class ParentStoreTests : IDisposable
{
    /// <summary>
    /// The balance at the start of a test. It is exactly the price of Mill, so a bought mill leaves
    /// 0 and an item at 11 is one too dear.
    /// </summary>
    private const float Crystals = 10;
    private const string TooFewCrystals =
        "You need more purple math crystals! Earn them by getting math problems correct.";

    /// <summary>
    /// Listed as 100 but sold as 400, because the shop multiplies gold by 4; tests therefore tap
    /// 400 Gold and expect 400.
    /// </summary>
    private static readonly GetPlayerNumbloomStoreResponse Gold = StoreItems.Gold(100, cost: 3);
    private static readonly GetPlayerNumbloomStoreResponse Mill = StoreItems.Entity(
        GenericEntityType.Mill,
        cost: 10
    );

    private readonly StandInServer server = StandInServer.Start();
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Set by the test itself, through StartWith or directly. Dispose relies on it, so a test has
    /// to start a game.
    /// </summary>
    private TestGame game = null!;

    /// <summary>
    /// Built anew at each use but with the same folder and server, which is how a restarted game
    /// finds its save.
    /// </summary>
    private GameSetup Setup =>
        new()
        {
            DataFolder = folder.Path,
            Deployment = new() { Live = server.Deployed },
        };
    private Inventory Inventory => game.User.Inventory;
    private List<GenericEntity> Mills =>
        [.. game.Home.AllGenericEntities.Where(entity => entity.GenericEntityType == GenericEntityType.Mill)];

    /// <summary>
    /// The game goes first, as it still uses the server and the folder.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Gold_is_multiplied_and_paid_for_in_crystals()
    {
        OpenWith(Gold, Mill);
        Assert.Contains("100 x 4", game.Texts);
        Assert.DoesNotContain("Play", game.Texts);

        game.Tap("400 Gold");
        AwaitClosing();
        Assert.Equal([Gold], server.Child.Purchases);
        Assert.Equal((400, 400), (Inventory.Gold, Inventory.GetResource(ResourceType.TotalGoldEarned)));
        Assert.Equal(Crystals - 3, Inventory.LoadableShopCoins);
    }

    [Fact]
    public void An_item_arrives_only_with_the_answer_and_where_the_child_was_looking_at_the_tap()
    {
        OpenWith(Gold, Mill);
        var rendering = game.Find<SimRendering>()!;
        // Remembered before the tap: the child looks elsewhere by the time the answer arrives, and
        // the mill must still go to this spot.
        var spot = rendering.GetCenteredOpenLocation();
        var answer = server.Hold(Route.Buy);
        game.Tap("Mill");
        // A second purchase is turned away while the first is waiting, so the server ends up with
        // the mill alone.
        game.Tap("400 Gold");
        Dismiss("Purchase In Progress");
        game.Tap("Close");
        game.Drag(new(400, 500), new(900, 600));
        game.Wait(1);
        Assert.NotEqual(spot, rendering.GetCenteredOpenLocation());
        Assert.Empty(Mills);
        Assert.Equal(Crystals, Inventory.LoadableShopCoins);

        answer();
        game.Await(() => Mills.Count > 0);
        Assert.Equal((spot, false), (Mills.Single().Pos, Mills.Single().IsPreview));
        Assert.Equal(0, Inventory.LoadableShopCoins);
        Assert.Equal([Mill], server.Child.Purchases);
    }

    [Fact]
    public void A_purchase_accepted_during_a_level_is_paid_for_and_is_on_the_island_after_a_restart()
    {
        OpenWith(Mill);
        var answer = server.Hold(Route.Buy);
        game.Tap("Mill");
        game.Tap("Close");
        game.Root.ScreenManager.ShowNewLevel();
        game.WaitForScene();
        answer();
        // The level is running when the answer comes. Payment shows at once in the inventory,
        // while the mill is looked for after the restart, back on the island.
        game.Await(() => Inventory.LoadableShopCoins == 0);

        Restart();
        Assert.Single(Mills);
        Assert.Equal(0, Inventory.LoadableShopCoins);
    }

    [Fact]
    public void A_purchase_accepted_while_the_game_quits_is_not_lost()
    {
        OpenWith(Mill);
        var answer = server.Hold(Route.Buy);
        game.Tap("Mill");
        // Nothing posted runs before the quit has saved the game.
        game.Loop.Post(answer);

        Restart();
        // Payment and delivery have to survive together: one without the other would be a lost
        // mill or a free one.
        Assert.Single(Mills);
        Assert.Equal(0, Inventory.LoadableShopCoins);
    }

    [Fact]
    public void A_purchase_that_is_refused_or_lost_takes_nothing_and_can_be_tried_again()
    {
        OpenWith(Gold, Mill);
        foreach (
            var (fault, item) in new[]
            {
                (Fault.Refusal, "Mill"),
                (Fault.Refusal, "400 Gold"),
                (Fault.Disconnect, "Mill"),
            }
        )
        {
            // The panel closes first, then the message is dismissed, and the store is opened again
            // so that the next round starts from the same state.
            server.Fail(fault, Route.Buy);
            game.Tap(item);
            AwaitClosing();
            Dismiss("Failed to Buy");
            Assert.Equal((0, Crystals, 0), (Inventory.Gold, Inventory.LoadableShopCoins, Mills.Count));
            Open();
        }

        // After three failures the same crystals still buy the mill, so nothing of the failed
        // tries is left in the way.
        server.Recover();
        game.Tap("Mill");
        game.Await(() => Mills.Count == 1);
    }

    [Fact]
    public void What_is_too_dear_or_cannot_be_delivered_never_reaches_the_server()
    {
        // The first two could be delivered but cost 11 against 10 crystals. The other four are
        // affordable, yet name an unknown entity, give an amount that is no number, or are of
        // kinds the game shows without selling.
        OpenWith(
            Mill with
            {
                Cost = 11,
            },
            Gold with
            {
                Cost = 11,
            },
            StoreItems.Item(NumbloomStoreItemType.GameItem, 1, "Dragon", "Dragon"),
            StoreItems.Item(NumbloomStoreItemType.GameGold, 1, "Gold", "lots"),
            StoreItems.Item(NumbloomStoreItemType.GiftCard, 7, "Book token", ""),
            StoreItems.Item(NumbloomStoreItemType.Custom, 8, "<b>Zoo</b> trip", "")
        );
        Assert.Subset(
            game.Texts.ToHashSet(),
            new HashSet<string> { "Book token", "7", "<b>Zoo</b> trip", "8" }
        );
        Assert.Contains(game.Log.Errors, error => error.Contains("type=GameGold, desc=lots"));

        var cards = Scenes.FindAll<PremiumBuyItem>().ToList();
        // Locked cards open no message, so they can be tapped one after the other; the dear ones
        // answer with a message that has to be dismissed.
        foreach (var card in cards[2..])
            game.Tap(card);
        foreach (var card in cards[..2])
        {
            game.Tap(card);
            Dismiss(TooFewCrystals);
        }
        Assert.Equal(0, server.CountOf(Route.Buy));
    }

    [Fact]
    public void Pets_and_decorations_that_the_coin_shop_does_not_sell_can_be_a_present_from_a_parent()
    {
        GenericEntityType[] presents =
        [
            GenericEntityType.Dog,
            GenericEntityType.Unicorn,
            GenericEntityType.Flamingo,
            GenericEntityType.FlowerPink1,
            GenericEntityType.BuildingChain,
        ];
        // Five presents at 2 crystals each use up the 10 exactly.
        StartWith([.. presents.Select(type => StoreItems.Entity(type, cost: 2))]);
        var island = KindsOnTheIsland();
        foreach (var type in presents)
        {
            Open();
            game.Tap(GenericEntityLevelStats.Instance.GetNameOrDefault(type, 0));
            // The island may already hold some of these kinds, so arrival means a higher count
            // than before, not mere presence.
            game.Await(() =>
                KindsOnTheIsland().Count(kind => kind == type) > island.Count(kind => kind == type)
            );
            AwaitClosing();
        }
        Assert.DoesNotContain(
            game.Home.AllGenericEntities,
            entity => presents.Contains(entity.GenericEntityType) && entity.IsPreview
        );
        Assert.Empty(game.Log.Errors);
        Assert.Equal(presents.Length, server.Child.Purchases.Count);
        Assert.Equal(0, Inventory.LoadableShopCoins);

        Restart();
        var now = KindsOnTheIsland();
        // One more of each and not two: loading must not deliver a saved purchase again.
        Assert.All(
            presents,
            type => Assert.Equal(island.Count(kind => kind == type) + 1, now.Count(kind => kind == type))
        );
    }

    /// <summary>
    /// Gold must be positive, and 4 times the amount has to stay countable: 4,194,305 x 4 is
    /// 16,777,220, past the 16,777,216 up to which a 32-bit float holds each whole number, and
    /// 536,870,912 x 4 is 2,147,483,648, one more than an int holds. A negative cost locks an entry
    /// too, as does an entity that cannot be given as a present or a name that is no entity.
    /// </summary>
    [Theory]
    [InlineData(NumbloomStoreItemType.GameGold, 1, "-500")]
    [InlineData(NumbloomStoreItemType.GameGold, 1, "0")]
    [InlineData(NumbloomStoreItemType.GameGold, 1, "999999999")]
    [InlineData(NumbloomStoreItemType.GameGold, 1, "536870912")]
    [InlineData(NumbloomStoreItemType.GameGold, 1, "4194305")]
    [InlineData(NumbloomStoreItemType.GameGold, -5, "100")]
    [InlineData(NumbloomStoreItemType.GameItem, -5, nameof(GenericEntityType.Mill))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.Zombie))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.Player))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.Merlin))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.ParentAvatar))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.LevelChest))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.Coin))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.RewardBubble))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.RewardChest))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.Gwen))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.Chest))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.SparklesRare))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, nameof(GenericEntityType.Default))]
    [InlineData(NumbloomStoreItemType.GameItem, 1, "Dragon")]
    public void A_slip_of_the_parent_is_locked_and_costs_nothing_while_the_rest_still_sells(
        NumbloomStoreItemType type,
        int cost,
        string description
    )
    {
        var slip = StoreItems.Item(type, cost, "Slip", description);
        var cheapMill = Mill with { Cost = 5 };
        // The parent comes to the island at the first restart.
        StartWith(slip, Gold, cheapMill);
        RestartAndPutOffTheParent();
        // Taken after the restart, so the newcomer is in both lists and a difference would come
        // from the slip.
        var island = KindsOnTheIsland();
        Open();
        Assert.Single(game.Log.Errors, error => error.Contains($"{slip.ItemId}"));
        Assert.Single(game.Texts, text => text == PremiumBuyItem.Unavailable);

        // The slip was listed first, so the first card is the locked one.
        game.Tap(Scenes.FindAll<PremiumBuyItem>().First());
        game.Wait(1);
        Assert.Equal(0, server.CountOf(Route.Buy));
        Assert.Equal(
            (0, 0, Crystals),
            (Inventory.Gold, Inventory.GetResource(ResourceType.TotalGoldEarned), Inventory.LoadableShopCoins)
        );

        // A second restart shows that the slip has left no trace in the save either.
        RestartAndPutOffTheParent();
        Assert.Equal(island, KindsOnTheIsland());
        Open();
        game.Tap("400 Gold");
        AwaitClosing();
        Open();
        game.Tap("Mill");
        game.Await(() => Mills.Count == 1);
        Assert.Equal([Gold, cheapMill], server.Child.Purchases);
        // Gold at 3 and the mill at 5 leave 2 of the 10 crystals.
        Assert.Equal((400, Crystals - 8), (Inventory.Gold, Inventory.LoadableShopCoins));
    }

    [Fact]
    public void Gold_past_what_the_counter_counts_is_locked_and_every_later_win_adds_in_full()
    {
        // At 4 to 1, some 2.15 billion gold, where a 32-bit float no longer counts a win of a few.
        var tooMuch = StoreItems.Gold(536_870_911, cost: 1);
        // A quest with gold as its sole reward, so that the whole change in gold can be put down
        // to it.
        var quest = QuestHelper.MainQuestLine.First(each =>
            each.Rewards is [ResourceReward { ResourceType: ResourceType.Gold }]
        );
        server.StartingStore = [tooMuch, Gold];
        game = TestGame.AtHome(
            Setup,
            state =>
            {
                state.User.Inventory.AddResource(ResourceType.LoadableShopCoins, Crystals);
                state.User.Quests.AssignQuest(quest);
            }
        );
        Open();
        Assert.Single(game.Log.Errors, error => error.Contains($"{tooMuch.ItemId}"));
        // Tapping both cards buys just one: 536,870,911 x 4 is 2,147,483,644, which still fits an
        // int, but a 32-bit float rounds it to 2,147,483,648.
        foreach (var card in Scenes.FindAll<PremiumBuyItem>().ToList())
            game.Tap(card);
        AwaitClosing();
        Assert.Equal([Gold], server.Child.Purchases);
        Assert.Equal((400, Crystals - 3), (Inventory.Gold, Inventory.LoadableShopCoins));

        var gold = Inventory.Gold;
        game.User.Quests.AssignedQuests.Single().Progress.DebugComplete();
        game.Tap("Quest");
        game.Tap("Yes");
        game.FinishDialog();
        Assert.Equal(gold + quest.Rewards[0].GetAmount(), Inventory.Gold);

        game.Tap("Play");
        game.Tap("Play");
        game.WaitForScene();
        var level = game.Sim;
        var monsters = level.AllGenericEntities.Where(entity => entity.IsMonster).ToList();
        // Picks the chest whose nearest monster is farthest away, to keep the fight at a distance
        // while the question is answered.
        var chest = level
            .AllGenericEntities.Where(entity => entity.GenericEntityType == GenericEntityType.Chest)
            .MaxBy(chest => monsters.Min(monster => Vector3.Distance(monster.Pos, chest.Pos)))!;
        gold = Inventory.Gold;
        level.Player.Pos = chest.Pos + Vector3.UnitX;
        game.Wait(4);
        game.Tap(chest);
        game.Answer(right: true);
        game.Wait(1.3f);
        var coins = game.Bubbles.Single(bubble =>
            bubble.RewardInfo is ResourceRewardInfo { ResourceType: ResourceType.Gold }
        );
        // The bubble holds the base amount; GetTotalGoldReward turns it into what the inventory
        // adds, which is the number to expect.
        var win = Inventory.GetTotalGoldReward(((ResourceRewardInfo)coins.RewardInfo!).ResourceAmount);
        game.Collect(coins);
        game.WaitUntil(() => Inventory.Gold != gold);
        Assert.Equal(gold + win, Inventory.Gold);

        // With no chest left to fly to, a monster's loot goes straight to the child.
        foreach (
            var closed in level
                .AllGenericEntities.Where(entity => entity.GetComponent<IChestComp>()?.IsOpened() == false)
                .ToList()
        )
            level.RemoveEntity(closed);
        gold = Inventory.Gold;
        new LevelBot(game).PlayUntil(() =>
            monsters.Any(monster => !level.AllGenericEntities.Contains(monster))
        );
        // More than one monster may have fallen by the time the bot stops, so the loot of all that
        // are gone is summed.
        var loot = monsters
            .Where(monster => !level.AllGenericEntities.Contains(monster))
            .Sum(monster => Inventory.GetTotalGoldReward(monster.GetComponent<CoinsOnDeath>()!.Loot));
        game.Wait(1);
        // Guards against an empty sum, with which the next check would hold without any win.
        Assert.True(loot > 0);
        Assert.Equal(gold + loot, Inventory.Gold);
    }

    /// <summary>
    /// With 16,000,000 held, 194,304 x 4 lands on 16,777,216, the last total up to which a 32-bit
    /// float holds each whole number; one more in the entry makes 16,777,220 and is locked. A child
    /// already far past that cannot buy even 4 gold.
    /// </summary>
    [Theory]
    [InlineData(16_000_000, 194_304, true)]
    [InlineData(16_000_000, 194_305, false)]
    [InlineData(2_147_483_648, 1, false)]
    public void Gold_sells_only_while_the_counter_still_counts_every_win(float held, int amount, bool sells)
    {
        var gold = StoreItems.Gold(amount, cost: 1);
        server.StartingStore = [gold];
        game = TestGame.AtHome(
            Setup,
            state =>
            {
                state.User.Inventory.AddResource(ResourceType.LoadableShopCoins, Crystals);
                state.User.Inventory.AddResource(ResourceType.Gold, held);
            }
        );
        Open();
        game.Tap(Scenes.FindAll<PremiumBuyItem>().Single());
        // A locked card changes nothing that could be awaited, so a second passes to give an
        // unwanted purchase time to show.
        if (sells)
            AwaitClosing();
        else
            game.Wait(1);

        Assert.Equal(sells, server.Child.Purchases.Contains(gold));
        Assert.Equal(
            sells ? (held + amount * 4, Crystals - 1) : (held, Crystals),
            (Inventory.Gold, Inventory.LoadableShopCoins)
        );
    }

    [Fact]
    public void Entries_that_a_newer_server_writes_are_locked_while_those_beside_them_still_sell()
    {
        // Each entry departs from the expected form in its own way: an unknown type, a cost that
        // is no whole number, and a number as description with no title at all.
        JsonElement[] odd =
        [
            Written(
                new
                {
                    Type = "Subscription",
                    Cost = 4,
                    Title = "Comic of the month",
                    Description = "",
                }
            ),
            Written(
                new
                {
                    Type = "GameItem",
                    Cost = 1.5,
                    Title = "Half a Cat",
                    Description = "Cat",
                }
            ),
            Written(
                new
                {
                    Type = "GameGold",
                    Cost = 2,
                    Description = 5,
                }
            ),
        ];
        // StartWith takes typed items and no raw JSON, so the store is filled on the server
        // afterwards and fetched by Open.
        StartWith();
        server.Child.Store = [odd[0], Gold, odd[1], odd[2]];
        Open();
        Assert.Equal(4, Scenes.FindAll<PremiumBuyItem>().Count());
        Assert.Subset(
            game.Texts.ToHashSet(),
            new HashSet<string> { "Comic of the month", "Half a Cat", "400 Gold" }
        );
        Assert.Equal(3, game.Texts.Count(text => text == PremiumBuyItem.Unavailable));
        Assert.All(
            odd,
            entry => Assert.Single(game.Log.Errors, error => error.Contains($"{entry.GetProperty("ItemId")}"))
        );
        Assert.Contains(game.Log.Errors, error => error.Contains("type=Subscription, desc="));
        Assert.Contains(game.Log.Errors, error => error.Contains("type=GameGold, desc=5"));

        // Index 1 is Gold; the other three cards are tapped to show that they send nothing.
        foreach (var card in Scenes.FindAll<PremiumBuyItem>().ToList().Where((_, index) => index != 1))
            game.Tap(card);
        game.Wait(1);
        Assert.Equal(0, server.CountOf(Route.Buy));
        Assert.Equal((0, Crystals), (Inventory.Gold, Inventory.LoadableShopCoins));

        game.Tap("400 Gold");
        AwaitClosing();
        Assert.Equal([Gold], server.Child.Purchases);
        Assert.Equal((400, 400), (Inventory.Gold, Inventory.GetResource(ResourceType.TotalGoldEarned)));
        Assert.Equal(Crystals - 3, Inventory.LoadableShopCoins);
        // Still the three errors from opening: neither the taps on locked cards nor the purchase
        // added one.
        Assert.Equal(3, game.Log.Errors.Count());
    }

    [Fact]
    public void What_a_server_writes_at_any_length_shows_its_start_and_is_logged_short_and_once()
    {
        var megabyte = new string('m', 1 << 20);
        string[] titles =
        [
            $"Comic of the month, every month {megabyte}",
            $"Cinema tickets for the whole family {megabyte}",
            $"Dragon with golden wings {megabyte}",
        ];
        StartWith();
        // The first description holds a line break followed by text shaped like a log entry, which
        // must not begin a line of its own in the log.
        server.Child.Store =
        [
            Written(
                new
                {
                    Type = "Subscription",
                    Cost = 4,
                    Title = titles[0],
                    Description = $"a\n2026-01-01 00:00:00 Error: forged line\n{megabyte}",
                }
            ),
            StoreItems.Item(NumbloomStoreItemType.GiftCard, 7, titles[1], megabyte),
            StoreItems.Item(NumbloomStoreItemType.GameItem, 1, titles[2], $"Dragon{megabyte}"),
            Gold,
        ];
        var before = game.Log.AsWritten().Length;
        // Three visits fetch the same entries three times, yet the log may report the subscription
        // and the dragon just once each; the gift card is no error.
        for (var opening = 0; opening < 3; opening++)
        {
            Open();
            game.Tap("Close");
        }

        var added = game.Log.AsWritten()[before..];
        Assert.InRange(added.Length, 1, 4096);
        Assert.DoesNotContain(
            added.Split('\n'),
            line => line.StartsWith("2026-01-01", StringComparison.Ordinal)
        );
        Assert.Equal(2, game.Log.Errors.Count());
        Open();
        // Titles may be cut, but not before their first 24 characters; the opening words of the
        // third are exactly that long.
        Assert.All(titles, title => Assert.Contains(game.Texts, text => text.StartsWith(title[..24])));
        game.Tap("400 Gold");
        AwaitClosing();
        Assert.Equal([Gold], server.Child.Purchases);
        Assert.Equal((400, Crystals - 3), (Inventory.Gold, Inventory.LoadableShopCoins));
    }

    [Theory]
    [InlineData(70)]
    [InlineData(250)]
    public void An_entry_nested_too_deep_to_read_is_locked_while_the_rest_still_sells(int depth)
    {
        StartWith(Gold);
        // Arrays nested 70 or 250 deep pass the 64 levels that System.Text.Json reads by default.
        // The other members are in good order, so the depth alone is what locks the entry.
        var deep = $$"""
            {"ItemId":"{{Guid.NewGuid()}}","Type":"GameGold","Cost":1,"Title":"Deep","Description":"100",
            "More":{{new string('[', depth)}}{{new string(']', depth)}}}
            """;
        server.Fail(
            Fault.Reply($$"""{"Success":true,"Messages":[],"Data":[{{deep}},{{WireJson.Write(Gold)}}]}"""),
            Route.GetStoreItems
        );
        Open();
        Assert.Equal(2, Scenes.FindAll<PremiumBuyItem>().Count());
        Assert.Subset(
            game.Texts.ToHashSet(),
            new HashSet<string> { "Deep", PremiumBuyItem.Unavailable, "400 Gold" }
        );
        Assert.Single(game.Log.Errors, error => error.Contains("Failed to read store item"));

        game.Tap(Scenes.FindAll<PremiumBuyItem>().First());
        game.Wait(1);
        Assert.Equal(0, server.CountOf(Route.Buy));
        game.Tap("400 Gold");
        AwaitClosing();
        Assert.Equal([Gold], server.Child.Purchases);
    }

    [Theory]
    [InlineData("escapes")]
    [InlineData("bytes")]
    public void Text_that_cannot_be_read_or_seen_locks_only_its_entry_and_is_logged_as_written(string written)
    {
        // Half an emoji, as a server that cuts a title writes it; text that is not UTF-8; characters not seen.
        var odd =
            written == "escapes"
                ? new Dictionary<string, byte[]>
                {
                    ["half"] = @"\ud83d"u8.ToArray(),
                    ["notText"] = @"\udd81"u8.ToArray(),
                    ["unseen"] = @"\u202e\u200b\ufeff"u8.ToArray(),
                    ["lion"] = @"\ud83e\udd81"u8.ToArray(),
                }
                : new Dictionary<string, byte[]>
                {
                    ["half"] = [0xF0, 0x9F, 0xA6],
                    ["notText"] = [0x43, 0x61, 0x66, 0xE9],
                    ["unseen"] = "\u202E\u200B\uFEFF"u8.ToArray(),
                    ["lion"] = "🦁"u8.ToArray(),
                };
        Guid[] ids = [Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid()];
        var readable = StoreItems.Item(NumbloomStoreItemType.GiftCard, 6, "Café 🦁 trip", "");
        // The names in angle brackets mark where the bytes chosen above go. Some of those are not
        // valid text, so the finished reply has to be bytes and not a string.
        var reply = $$"""
            {"Success":true,"Messages":[],"Data":[
            {"ItemId":"{{ids[0]}}","Type":"GiftCard","Cost":7,"Title":"Zoo trip <half>","Description":""},
            {"ItemId":"{{ids[1]}}","Type":"Subscription","Cost":4,"Title":"Comic <lion> of the month",
            "Description":"Every month <notText>"},
            {"ItemId":"{{ids[
                2
            ]}}","Type":"GameItem","Cost":1,"Title":" <unseen>","Description":"a<unseen>gpj.exe"},
            {{WireJson.Write(readable)}},{{WireJson.Write(Gold)}}]}
            """;
        StartWith(Gold);
        // Splitting on a captured group puts plain text at even places and the captured names at
        // odd ones, so every second part is looked up in odd and the rest is encoded as UTF-8.
        server.Fail(
            Fault.Reply([
                .. Regex
                    .Split(reply, "<(\\w+)>")
                    .SelectMany((part, index) => index % 2 == 0 ? Encoding.UTF8.GetBytes(part) : odd[part]),
            ]),
            Route.GetStoreItems
        );
        var before = game.Log.AsWritten().Length;
        Open();

        Assert.Equal(5, Scenes.FindAll<PremiumBuyItem>().Count());
        // What can be shown is kept: a broken character becomes the replacement character, and a
        // title with nothing visible in it becomes Surprise.
        Assert.Subset(
            game.Texts.ToHashSet(),
            new HashSet<string>
            {
                "Zoo trip \uFFFD",
                "Comic 🦁 of the month",
                "Surprise",
                "Café 🦁 trip",
                "400 Gold",
            }
        );
        Assert.Equal(3, game.Texts.Count(text => text == PremiumBuyItem.Unavailable));
        Assert.Equal(ids.Length, game.Log.Errors.Count());
        Assert.All(ids, id => Assert.Single(game.Log.Errors, error => error.Contains($"{id}")));
        // The log writes unseen characters as escapes, so that a reader can tell the name from a
        // plain agpj.exe; the raw characters themselves must not reach it.
        Assert.Contains(game.Log.Errors, error => error.EndsWith(@"desc=a\u202e\u200b\ufeffgpj.exe"));
        var added = game.Log.AsWritten()[before..];
        Assert.DoesNotContain(added, c => c is '\u202E' or '\u200B' or '\uFEFF' || char.IsSurrogate(c));

        // The first four cards are the three odd entries and the gift card, which is readable but
        // not sold by the game.
        foreach (var card in Scenes.FindAll<PremiumBuyItem>().ToList()[..4])
            game.Tap(card);
        game.Wait(1);
        Assert.Equal(0, server.CountOf(Route.Buy));
        game.Tap("400 Gold");
        AwaitClosing();
        Assert.Equal([Gold], server.Child.Purchases);
        Assert.Equal((400, Crystals - 3), (Inventory.Gold, Inventory.LoadableShopCoins));
    }

    /// <summary>
    /// An object, a string and a number: none is a list, so the store as a whole is refused and not
    /// one entry locked.
    /// </summary>
    [Theory]
    [InlineData("""{"ItemId":"0f8fad5b-d9cb-469f-a165-70867728950e","Type":"GameGold","Cost":1}""")]
    [InlineData("\"Gold\"")]
    [InlineData("5")]
    public void A_store_that_is_not_a_list_does_not_open(string data)
    {
        StartWith(Gold);
        server.Fail(Fault.Reply($$"""{"Success":true,"Messages":[],"Data":{{data}}}"""), Route.GetStoreItems);
        game.Tap("Parent shop");
        Dismiss("Unable to get premium items from the server.");
        Assert.Null(game.Find<PremiumBuyPanel>());
    }

    [Fact]
    public void The_parent_on_the_island_opens_the_store_which_is_fetched_anew_each_time()
    {
        // The parent comes to the island when it is next loaded after the first level.
        StartWith(Gold);
        var parent = server.AddParent("mum@example.org", "CODE", "Ada");
        parent.Avatar = parent.Avatar with { Name = "<b>Mum" };
        server.Child.Link = parent.Children[0];
        Restart();
        Open();
        game.Tap("Close");
        // Changed after an earlier visit, so the mill appears only if the store is fetched again.
        // Thirty cats ahead of it push it below the visible part, which is why the wheel is
        // turned.
        server.Child.Store =
        [
            .. Enumerable.Range(0, 30).Select(_ => StoreItems.Entity(GenericEntityType.Cat, 1)),
            Mill,
        ];

        game.Tap(game.ScreenPointOf(game.Nearest(GenericEntityType.ParentAvatar).Pos + Vector3.UnitY));
        game.Await(() => game.Texts.Contains("This is <b>Mum's shop!"));
        game.Wait(0.5f);
        Assert.DoesNotContain("400 Gold", game.Texts);

        game.TurnWheel(new(800, 300), -30);
        game.Tap("Mill");
        game.Await(() => Mills.Count == 1);
    }

    [Fact]
    public void A_store_that_is_empty_or_out_of_reach_says_so_instead_of_opening()
    {
        StartWith();
        game.Tap("Parent shop");
        Dismiss("Empty Shop");

        server.Fail(Fault.Html);
        game.Tap("Parent shop");
        Dismiss("Unable to get premium items from the server.");

        // A null child means signed out, and the tap then brings a different message from the one
        // for a failed request.
        game.Root.APIUser.Child.OnNext(null);
        game.Tap("Parent shop");
        Dismiss(
            "We can't connect to the server. Check your internet and restart the game to access the store."
        );
        Assert.Null(game.Find<PremiumBuyPanel>());
    }

    [Fact]
    public void A_child_who_was_signed_out_meanwhile_buys_nothing()
    {
        OpenWith(Gold);
        // The panel is already open, so the sign-in has to be checked at the purchase and not just
        // on opening.
        game.Root.APIUser.Child.OnNext(null);

        game.Tap("400 Gold");
        Dismiss("You're not logged in! Restart the app and try again.");

        Assert.Equal((0, Crystals), (server.CountOf(Route.Buy), Inventory.LoadableShopCoins));
    }

    [Fact]
    public void A_purchase_that_ends_in_an_error_takes_nothing_and_does_not_block_the_next()
    {
        // Started without Setup and given a blank child; the panel gets its item directly instead
        // of fetching a store.
        game = TestGame.AtHome(arrange: state =>
            state.User.Inventory.AddResource(ResourceType.LoadableShopCoins, Crystals)
        );
        game.ExpectsExceptions = true;
        game.Root.APIUser.SetChild(new());
        game.Find<HomeBaseUI>()!.ShowPremiumShop([Gold]);

        game.Tap("400 Gold");
        // If the first failure left the purchase marked as in progress, this tap would be turned
        // away and just one exception logged.
        game.Tap("400 Gold");

        Assert.Equal(2, game.Log.Exceptions.Count);
        Assert.Equal((0, Crystals), (Inventory.Gold, Inventory.LoadableShopCoins));
    }

    [Fact]
    public void The_sample_items_of_a_test_build_are_bought_without_the_server()
    {
        StartWith();
        ClientOptions.Current = ClientOptions.Duskvale;
        Open();
        Assert.Equal(3, Scenes.FindAll<PremiumBuyItem>().Count());
        game.Tap("400 Gold");
        // The sample gold uses up all 10 crystals, and no request is sent for it.
        Assert.Equal((400, 0, 0), (Inventory.Gold, Inventory.LoadableShopCoins, server.CountOf(Route.Buy)));
    }

    /// <summary>A store entry as a server might write it, with an identity of its own.</summary>
    private static JsonElement Written(object members)
    {
        // Going through a JSON node allows members of the wrong type, such as a number as
        // description, which a typed item could not hold.
        var entry = JsonSerializer.SerializeToNode(members)!.AsObject();
        entry.Insert(0, "ItemId", Guid.NewGuid());
        return JsonSerializer.SerializeToElement(entry);
    }

    /// <summary>
    /// Sorted and with repeats kept, so two lists are equal when the island holds the same number
    /// of each kind, in whatever order.
    /// </summary>
    private List<GenericEntityType> KindsOnTheIsland() =>
        [.. game.Home.AllGenericEntities.Select(entity => entity.GenericEntityType).Order()];

    /// <summary>
    /// The items are on the server before the game starts. Call it once in a test: a second call
    /// would replace the game without disposing the first.
    /// </summary>
    private void StartWith(params GetPlayerNumbloomStoreResponse[] items)
    {
        server.StartingStore = [.. items];
        game = TestGame.AtHome(
            Setup,
            state => state.User.Inventory.AddResource(ResourceType.LoadableShopCoins, Crystals)
        );
    }

    private void OpenWith(params GetPlayerNumbloomStoreResponse[] items)
    {
        StartWith(items);
        Open();
    }

    /// <summary>
    /// Quit comes first because it saves the game, and the old game is disposed before the new one
    /// loads the same folder. No crystals are granted again, so the new balance comes from the
    /// save.
    /// </summary>
    private void Restart()
    {
        game.Quit();
        game.Dispose();
        game = TestGame.Start(Setup);
    }

    /// <summary>
    /// For starts that bring up the parent prompt; Later puts it away so that the island can be
    /// used.
    /// </summary>
    private void RestartAndPutOffTheParent()
    {
        Restart();
        game.Tap("Later");
    }

    /// <summary>
    /// Waits for a card, so it suits a store with at least one item; tests of an empty or failing
    /// store tap Parent shop themselves.
    /// </summary>
    private void Open()
    {
        game.Tap("Parent shop");
        game.Await(() => game.Find<PremiumBuyItem>() is not null);
        game.Wait(0.5f);
    }

    private void AwaitClosing() => game.Await(() => game.Find<PremiumBuyPanel>() is null);

    /// <summary>
    /// The text must match a shown text in full, so a call both checks the message and clears it
    /// away.
    /// </summary>
    private void Dismiss(string text)
    {
        game.Await(() => game.Texts.Contains(text));
        game.Tap("OK");
    }
}

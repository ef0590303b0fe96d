/*
 * Exercises the daily shop offer, buying a previewed item, upgrading an ability and reading a
 * store item's entity. Most tests first call Stock to replace the host's price table, so that the
 * offer or price follows from a few known costs. The offer is then read through the user, and
 * purchases go through ClientActionHelper, whose outcome shows in the inventory, the entity and
 * the host's records. Both kinds of purchase are tried just below the price and at it.
 */
using Cobblestep.Utils;
using Cobblestep.Utils.DTOExtensions;
using Network.DTOs.NumbloomStoreController;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_midnight_brings_fourteen_new_things_behind_the_one_set_aside()
    {
        // The price is 1000 minus the type's number, so a higher number means a cheaper thing.
        // Descending type order on a shelf, checked below, is therefore cheapest first.
        Stock([.. Enum.GetValues<GenericEntityType>().Select(type => (type, 1000f - (int)type))]);
        world.User.SavedShopItem = Barn;
        List<GenericEntityType> yesterday = [];
        for (var day = 0; day < 10; day++)
        {
            var offer = world.User.GetShopInventory();
            Assert.Equal((15, Barn), (offer.Count, offer[0]));
            // The slice leaves out the Barn set aside, which leads the offer each day; the other
            // fourteen may repeat neither it nor anything from the day before.
            Assert.Empty(offer[1..].Intersect([Barn, .. yesterday]));
            var shelves = offer[1..].ToLookup(SimulationStats.GetShopCategory);
            Assert.Equal(
                [ShopCategory.Plants, ShopCategory.Animals, ShopCategory.Buildings, ShopCategory.Objects],
                shelves.Select(shelf => shelf.Key)
            );
            Assert.All(shelves, shelf => Assert.Equal(shelf.OrderDescending(), shelf));

            // Neither fourteen hours nor a save and load may change the offer within the day; the
            // next one comes after midnight.
            world.Clock.Advance(TimeSpan.FromHours(14));
            world.SaveAndLoad();
            Assert.Equal(offer, world.User.GetShopInventory());
            yesterday = offer;
            world.SleepUntilMidnight();
        }
    }

    [Fact]
    public void Setting_the_clock_back_does_not_change_the_offer()
    {
        var offer = world.User.GetShopInventory();
        world.Clock.AdjustTime(world.Clock.GetUtcNow().AddDays(-2));
        // Same demands the identical list object, so an equal offer drawn afresh would fail.
        Assert.Same(offer, world.User.GetShopInventory());
    }

    [Fact]
    public void A_thin_shelf_repeats_its_cheapest_and_an_empty_one_is_skipped()
    {
        // Two trees are too few for their shelf, so the cheaper Tree2 at 10 fills the gap and
        // takes both leading places. The Barrel costs 0 and is not offered, and shelves without
        // goods add nothing.
        Stock([(Tree1, 20), (Tree2, 10), (Barrel, 0)]);
        var offer = world.User.GetShopInventory();
        Assert.Equal([Tree2, Tree2], offer[..2]);
        Assert.Empty(offer.Except([Tree1, Tree2]));
    }

    [Theory]
    [InlineData(12.6f, false)]
    [InlineData(12.7f, true)]
    public void A_preview_becomes_real_only_when_its_whole_price_is_paid(float gold, bool bought)
    {
        Stock([(Barn, 12.7f)]);
        world.Inventory.AddResource(ResourceType.Gold, gold, "test");
        // Clearing drops the record of the gold just given, so the purchase is at index 0 and its
        // resource change at index 1.
        world.Host.Records.Clear();
        var barn = world.Add(Barn, reason: CreateReason.Preview);

        Assert.Equal(bought, ClientActionHelper.BuyPreviewEntity(barn));

        Assert.Equal((!bought, bought ? 0 : gold), (barn.IsPreview, world.Inventory.Gold));
        if (!bought)
            return;
        // The record holds 12 while 12.7 was taken. Comparing whole numbers would let 12.6 pass,
        // which is why the first case sits there.
        Assert.Equal(new MadePurchase { Description = "Barn", GoldCost = 12 }, world.Host.Records[0]);
        Assert.Equal(["shop purchase", "Barn"], ((ResourceChange)world.Host.Records[1]).Reasons!);
    }

    [Fact]
    public void An_ability_is_upgraded_for_exactly_its_cost()
    {
        var ability = world.Home.GetAbility<AutoTapAbility>()!;
        // One XP short of the cost must be refused without spending anything, or the single point
        // added next would not be enough.
        world.Inventory.AddResource(ResourceType.XP, ability.UpgradeCost!.Value - 1, "test");
        Assert.False(ClientActionHelper.UpgradeAbility(world.Home, ability));

        world.Inventory.AddResource(ResourceType.XP, 1, "test");
        Assert.True(ClientActionHelper.UpgradeAbility(world.Home, ability));
        Assert.Equal((0, 13), (world.Inventory.XP, world.User.AbilityDatas[0].Level));
    }

    /// <summary>
    /// A game item whose text names no known type, even a number such as 9999, gives Default, while
    /// an item of another kind gives null even when its text is a valid name.
    /// </summary>
    [Theory]
    [InlineData(NumbloomStoreItemType.GameItem, "Barn", Barn)]
    [InlineData(NumbloomStoreItemType.GameItem, "Dragonfruit", Default)]
    [InlineData(NumbloomStoreItemType.GameItem, "9999", Default)]
    [InlineData(NumbloomStoreItemType.Custom, "Barn", null)]
    public void A_parents_game_item_names_its_entity(
        NumbloomStoreItemType type,
        string description,
        GenericEntityType? entity
    ) =>
        Assert.Equal(
            entity,
            new GetPlayerNumbloomStoreResponse { Type = type, Description = description }.GetEntityType()
        );

    /// <summary>
    /// The whole table is replaced, so types that are not listed have no price in it.
    /// </summary>
    private void Stock((GenericEntityType Type, float Cost)[] prices) =>
        world.Host.Stats = new SimulationStats
        {
            DecorationInfos =
            [
                .. prices.Select(item => new EntityInfo(
                    item.Type,
                    EntityCategory.Decoration,
                    [new(SimStatType.Cost, item.Cost)]
                )),
            ],
        };
}

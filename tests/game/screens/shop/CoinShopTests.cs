/*
 * Plays the coin shop from the child's side: opening it, trying an item on the island, buying or
 * cancelling, and saving one item for the next day. InShop starts a game with a given amount of
 * gold and opens the shop; Open serves later visits, since trying an item closes the shop.
 * Expected values come from Offer, NameOf and PriceOf, which read the game's data, while Cards,
 * NameOn and IsMarked read the screen, so the two sides can be compared. Gold is spent at Buy and
 * not before.
 */
using Cobblestep.UI.Components;
using Cobblestep.UI.WorldUI;

namespace Numbloom.Tests;

public sealed class CoinShopTests
{
    private const string SaveButton = "Save for tomorrow";

    private static readonly (string Caption, ShopCategory Category)[] Tabs =
    [
        ("Plants", ShopCategory.Plants),
        ("Animals", ShopCategory.Animals),
        ("Buildings", ShopCategory.Buildings),
        ("Objects", ShopCategory.Objects),
    ];

    [Fact]
    public void Each_tab_shows_its_share_of_the_offer_cheapest_first()
    {
        using var game = InShop(gold: 0);
        Assert.Equal(Offer(game, ShopCategory.Plants).Select(NameOf), Cards().Select(NameOn));
        Assert.DoesNotContain("Play", game.Texts);

        // Plants is already open, so the tabs are taken in reverse: each tap, the one on Plants
        // too, then has to change the list.
        foreach (var (caption, category) in Tabs.Reverse())
        {
            game.Tap(caption);
            Assert.Equal(Offer(game, category).Select(NameOf), Cards().Select(NameOn));
            Assert.Equal(Offer(game, category).Select(PriceOf), Cards().Select(card => card.Cost));
            // A card without a point to press would be covered or out of reach, even if its name
            // and price were right.
            Assert.All(Cards(), card => Assert.NotNull(UiProbe.PressPoint(card.Widget())));
            Assert.All(UiProbe.Labels(), label => Assert.True(label.Fits, label.Text));
        }

        game.Tap("Close");
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void A_child_tries_a_building_drags_it_pays_for_it_and_turns_it()
    {
        using var game = InShop(gold: 50_000);
        var type = Offer(game, ShopCategory.Buildings)[0];
        game.Tap("Buildings");
        game.Tap(NameOf(type));
        game.Wait(1);

        var building = game.Nearest(type);
        Assert.True(building.IsPreview);
        Assert.Null(game.Find<BuyPanel>());

        var spot = game.Home.FindOpenEntitySpot(new GridCell(2, 0, 2))!.Value;
        // The drag starts a little above the building's position, to take hold of the building
        // itself, and ends at a free spot. Moving a preview costs nothing.
        game.Drag(game.ScreenPointOf(building.Pos + new Vector3(0, 0.3f, 0)), game.ScreenPointOf(spot));
        game.Wait(1);
        Assert.Equal(spot, building.Pos);
        Assert.Equal(50_000, game.User.Inventory.Gold);

        game.Tap("Buy");
        Assert.False(building.IsPreview);
        Assert.Equal(50_000 - PriceOf(type), game.User.Inventory.Gold);

        game.Tap("RotateRight");
        // A quarter turn to the right takes the Z direction onto X, so the turned X comes to 1
        // within three decimals.
        Assert.Equal(1, Vector3.Transform(Vector3.UnitZ, building.Rotation).X, precision: 3);
    }

    [Fact]
    public void A_preview_that_is_replaced_or_cancelled_leaves_nothing_and_costs_nothing()
    {
        using var game = InShop(gold: 50_000);
        var before = game.Home.AllGenericEntities.ToList();
        game.Tap(Cards()[0]);
        Open(game);
        game.Tap("Animals");
        game.Tap(Cards()[0]);
        game.Wait(1);
        // Two previews were started, a plant and then an animal; the one new entity is the animal,
        // so the first is gone.
        Assert.True(Assert.Single(game.Home.AllGenericEntities.Except(before)).IsAnimal);

        game.Tap("Cancel");
        game.Wait(1);
        Assert.Equal(before, game.Home.AllGenericEntities);
        Assert.Equal(50_000, game.User.Inventory.Gold);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void A_purchase_put_beside_a_gift_box_is_cancelled_by_one_tap_on_its_cross(int width, int height)
    {
        using var game = TestGame.OnFullIsland();
        Display.Size = new(width, height);
        var merlin = game.Nearest(GenericEntityType.Merlin);
        var spot = game.Home.FindOpenEntitySpot(GridCell.Nearest(merlin.Pos + new Vector3(1, 0, -1)))!.Value;
        game.Home.CreateAndAddEntity(GenericEntityType.RewardChest, spot, Spatial.Yaw(180));
        game.WaitUntil(() => game.Bubbles.Count == 1);
        var gift = game.Bubbles[0];
        var bubble = game.OverlayOf<RewardBubbleRenderable>(gift.Entity).Owner.GetInChildren<Button>()!;
        var gold = game.User.Inventory.Gold;

        Open(game);
        game.Tap(Cards()[0]);
        game.Wait(1);
        var preview = game.Home.PreviewObj!;
        var cross = game.Find<BuyConfirmationUI>()!.Owner.GetAllInChildren<Button>().Single(IsCross);
        // Put down where its cross lies under the bubble, as near as the island's cells allow.
        for (var tries = 0; tries < 3 && Overlap().Width < cross.ScreenRect.Width / 2; tries++)
        {
            var grab = game.ScreenPointOf(preview.Pos + new Vector3(0, 0.3f, 0));
            // The cross moves with the preview, so dragging by the distance between the two
            // centres brings the cross towards the bubble. Both rectangles are read again for each
            // try, as the preview settles on a cell and may stop short.
            game.Drag(grab, grab + bubble.ScreenRect.Center - cross.ScreenRect.Center);
            game.Wait(0.5f);
        }
        var aim = Overlap();
        // Without a real overlap the tap below would prove nothing, so at least half the cross's
        // width must lie under the bubble.
        Assert.True(
            aim.Width >= cross.ScreenRect.Width / 2 && aim.Height > 0,
            $"{cross.ScreenRect} under {aim}"
        );

        game.Tap(aim.Center);
        game.Step();
        Assert.False(game.Home.ExistsInSim(preview));
        Assert.Null(game.Find<BuyConfirmationUI>());
        // The tap belongs to the cross alone: the gift is still waiting and no gold has come from
        // it.
        Assert.Equal([gift], game.Bubbles);
        Assert.Equal(gold, game.User.Inventory.Gold);

        Rect Overlap() => cross.ScreenRect.Intersect(bubble.ScreenRect);
        static bool IsCross(Button button) => button.Owner.Name == "Cancel";
    }

    [Fact]
    public void An_item_is_locked_until_the_gold_reaches_its_price()
    {
        using var game = InShop(gold: 0);
        var card = Cards()[0];
        var price = card.Owner.GetAllInChildren<Label>().First(label => label.Text == $"{card.Cost}");
        // One coin short keeps the price out of Theme.Ink and the tap ends in a message; the last
        // coin then unlocks the card that is already on show.
        game.User.Inventory.AddResource(ResourceType.Gold, card.Cost - 1);
        Assert.NotEqual(Theme.Ink, price.Color);

        game.Tap(card);
        Assert.Contains("You need more coins to buy this!", game.Texts);
        game.Tap("OK");
        Assert.Null(game.Home.PreviewObj);

        game.User.Inventory.AddResource(ResourceType.Gold, 1);
        Assert.Equal(Theme.Ink, price.Color);
        game.Tap(card);
        game.Tap("Buy");
        Assert.Equal(0, game.User.Inventory.Gold);
    }

    [Fact]
    public void The_item_saved_last_is_all_that_is_left_of_the_offer_the_next_day()
    {
        using var folder = new TemporaryFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        List<GenericEntityType> yesterday;
        GenericEntityType wish;
        using (var game = InShop(gold: 0, setup))
        {
            yesterday = [.. game.User.GetShopInventory()];
            wish = Offer(game, ShopCategory.Plants)[1];
            // Saving ends with a pick, so the button is tapped again each time. Card 0 gives way
            // to card 1, and picking card 1 again keeps it marked.
            foreach (var pick in new[] { 0, 1, 1 })
            {
                game.Tap(SaveButton);
                Assert.Equal("Pick an item to save!", game.Voice.Spoken[^1]);
                game.Tap(Cards()[pick]);
                Assert.Same(Cards()[pick], Assert.Single(Cards(), IsMarked));
            }
            // The clock has to be read while this game is still running; the next one starts a day
            // later on the same folder.
            setup = setup with { Now = game.Clock.GetUtcNow().AddDays(1) };
            game.Quit();
        }

        using var nextDay = TestGame.Start(setup);
        Open(nextDay);
        Assert.Equal([wish], nextDay.User.GetShopInventory().Intersect(yesterday));
        Assert.Equal(NameOf(wish), NameOn(Assert.Single(Cards(), IsMarked)));
    }

    [Fact]
    public void Saving_mode_ends_with_a_second_tap_on_its_button_and_with_the_visit()
    {
        using var game = InShop(gold: 50_000);
        game.Tap(SaveButton);
        // The second tap ends saving, so the card below opens a preview that can be cancelled
        // instead of being marked.
        game.Tap(SaveButton);
        game.Tap(Cards()[0]);
        game.Tap("Cancel");

        Open(game);
        game.Tap(SaveButton);
        game.Press(Key.Escape);
        Open(game);
        game.Tap(Cards()[0]);
        game.Tap("Cancel");
        Assert.Equal(GenericEntityType.Default, game.User.SavedShopItem);
    }

    [Fact]
    public void The_shopkeeper_takes_greetings_in_turn_and_says_goodbye_only_to_the_cross()
    {
        using var game = TestGame.AtHome(arrange: state =>
            state.User.Inventory.AddResource(ResourceType.Gold, 50_000)
        );
        game.Voice.Spoken.Clear();
        Open(game);
        game.Tap("Close");
        Open(game);
        game.Tap(Cards()[0]);

        var (greetings, goodbyes) = (game.Root.Stats.ShopKeeperGreetings, game.Root.Stats.ShopKeeperGoodbyes);
        // The turn starts at index 1 and moves on with each visit. Leaving by Close brings a
        // goodbye; leaving by picking a card does not.
        Assert.Equal([greetings[1], goodbyes[1], greetings[2]], game.Voice.Spoken);
    }

    [Fact]
    public void A_shopkeeper_with_one_greeting_and_no_goodbye_speaks_once()
    {
        using var game = TestGame.AtHome();
        var greetings = game.Root.Stats.ShopKeeperGreetings;
        greetings.RemoveRange(1, greetings.Count - 1);
        game.Root.Stats.ShopKeeperGoodbyes.Clear();
        game.Voice.Spoken.Clear();
        Open(game);
        game.Tap("Close");
        Open(game);
        // With a list of one, the second visit has no other line to say and stays silent.
        Assert.Equal(greetings, game.Voice.Spoken);
    }

    /// <summary>
    /// Gold is added while the state is being arranged, before the shop opens. The caller disposes
    /// the game.
    /// </summary>
    private static TestGame InShop(float gold, GameSetup? setup = null)
    {
        var game = TestGame.AtHome(setup, state => state.User.Inventory.AddResource(ResourceType.Gold, gold));
        Open(game);
        return game;
    }

    private static void Open(TestGame game)
    {
        game.Tap("Shop");
        game.Wait(0.5f);
    }

    /// <summary>
    /// OrderBy keeps entries of equal price in the order of the inventory, which the cards have to
    /// follow too.
    /// </summary>
    private static List<GenericEntityType> Offer(TestGame game, ShopCategory category) =>
        [
            .. game
                .User.GetShopInventory()
                .Where(type => SimulationStats.GetShopCategory(type) == category)
                .OrderBy(PriceOf),
        ];

    /// <summary>
    /// Searched anew at each call, so the result fits the tab that is open now; an earlier list may
    /// be out of date.
    /// </summary>
    private static List<BuyItem> Cards() => [.. Scenes.FindAll<BuyItem>()];

    private static string NameOn(BuyItem card) => card.Owner.GetInChildren<Label>()!.Text;

    private static bool IsMarked(BuyItem card) =>
        card.Owner.GetAllInChildren<Image>().Any(image => image.Sprite == Icons.Bookmark);

    private static string NameOf(GenericEntityType type) =>
        GenericEntityLevelStats.Instance.GetNameOrDefault(type, 0);

    /// <summary>
    /// Reads the current Sim, so a game has to be running.
    /// </summary>
    private static float PriceOf(GenericEntityType type) =>
        SimHost.Current.Stats.GetEntityInfo(type).GetStat(SimStatType.Cost);
}

/*
 * Runs the coin shop: its tabs, its cards and the shopkeeper's lines. SetData fills the shelves
 * from the user's offer, and OnEnabled counts the visit and puts the panel into buying mode. A tap
 * on a card reaches OnItemClicked, which either saves the item or calls DoBuyItem, depending on
 * CurrentState. DoBuyItem puts a preview into the simulation and closes the panel.
 */
using Cobblestep.UI.WorldUI;
using Tamberlyn.Common.Collections;

namespace Cobblestep.UI.Components;

/// <summary>
/// The coin shop, with today's offer. A pick only puts a preview on the island: the gold is taken when the
/// child confirms it there.
/// </summary>
public sealed partial class BuyPanel : ShopPanel
{
    private static readonly Sprite BuyModeBackgroundImage = Stall.ShelfBackground(Color.Hex(0xA9DCFA));

    // Counts across panels, so that the shopkeeper does not start over after each level.
    private static readonly RunLocal<int> Visits = new();

    private readonly List<string> greetings = Game.Current.Stats.ShopKeeperGreetings;
    private readonly List<string> goodbyes = Game.Current.Stats.ShopKeeperGoodbyes;

    public BuyPanel()
        : base(Theme.Blue, ResourceType.Gold)
    {
        // The order is mixed for each new panel, while Visits goes on counting through it.
        var rng = Chance.NewGenerator();
        greetings.Shuffle(rng);
        goodbyes.Shuffle(rng);

        TabSFX = Owner.Add(new AudioSource { Clip = ScreenSounds.Current.Tab });
        KeeperImage.Sprite = Game.Current.UISkin.ShopKeeperPortrait?.Prepared();
        Counter.AddChild(SavedItemConfirmCancelUI = SaveButton());
        AddTab(Icons.Tree, "Plants");
        AddTab(Game.Current.Visuals.GetIcon(GenericEntityType.Cat, 0), "Animals");
        AddTab(Icons.House, "Buildings");
        AddTab(Game.Current.Visuals.GetIcon(GenericEntityType.Barrel, 0), "Objects");
    }

    public enum State
    {
        BuyItem,
        SaveItem,
    }

    public State CurrentState { get; private set; }

    private static User User => Game.Current.User;

    /// <summary>Fills the shelves, once. A new day's offer arrives with the next home screen.</summary>
    public void SetData(SimRendering rendering)
    {
        // Cheapest first, on each shelf too, since cards are added in this order. Calling this
        // again would add the cards a second time.
        foreach (var item in User.GetShopInventory().Select(Game.Current.Stats.GetEntityInfo).OrderBy(CostOf))
        {
            var type = item.EntityType;
            // An item whose category has no shelf here is left out.
            if (GetCategoryContent(SimulationStats.GetShopCategory(type)) is not { } shelf)
                continue;
            var entry = shelf.Add(new BuyItem());
            // An offer may hold an item twice, and only one card can carry the mark.
            if (type == User.SavedShopItem && savedItemBuyItemScript is null)
                MoveSavedMarkTo(entry);
            entry.SetData(
                GenericEntityLevelStats.Instance.GetNameOrDefault(type, 0),
                Game.Current.Visuals.GetIcon(type, 0),
                CostOf(item),
                ResourceType.Gold,
                () => OnItemClicked(rendering, item, entry)
            );
        }
        SetSelectedTab(0);
    }

    /// <summary>
    /// Also runs when saving mode ends. The visit count has not moved by then, so the same greeting
    /// returns, and it is spoken again because the saving prompt had replaced it.
    /// </summary>
    public void EnterBuyItemState()
    {
        if (LineOfThisVisit(greetings) is { } greeting)
            ChangeShopKeeperDialog(greeting);
        // With no greetings the shopkeeper's text stays as it was, but the mode and background
        // still change.
        CurrentState = State.BuyItem;
        SetBackground(BuyModeBackgroundImage);
    }

    public void ChangeShopKeeperDialog(string text)
    {
        // A line already showing is not spoken a second time.
        if (text != KeeperText.Text)
            Game.Current.Speech.Say(KeeperText.Text = text);
    }

    public void DoBuyItem(SimRendering rendering, EntityInfo item)
    {
        // The card stays tappable when it is too dear, so the price is checked here, and the child
        // is told about the missing coins while the shop stays open.
        if (!CanAfford(ResourceType.Gold, CostOf(item)))
        {
            Overlay.ShowNeedCoins();
            return;
        }
        // Without a place in view nothing is created and the shop stays open.
        if (PlaceInView(rendering) is not { } location)
            return;
        GlideTo(rendering, location);
        rendering.Sim.CreateAndAddEntity(
            item.EntityType,
            location,
            Quaternion.Identity,
            reason: new(CreateReason.Preview)
        );
        // Closes directly, not through CloseAndSayGoodbye, so a pick is not followed by a goodbye.
        OnClose();
    }

    public void CloseAndSayGoodbye()
    {
        if (LineOfThisVisit(goodbyes) is { } goodbye)
            Game.Current.Speech.Say(goodbye);
        OnClose();
    }

    protected override void OnDismissed() => CloseAndSayGoodbye();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Counted before EnterBuyItemState, which picks the greeting by this number.
        Visits.Value++;
        EnterBuyItemState();
        savedItemContainer.SetItem(User.SavedShopItem);
    }

    private static float CostOf(EntityInfo item) => item.GetStat(SimStatType.Cost);

    /// <summary>
    /// Walks through the list and starts again at its end: with 3 lines, visit 4 takes index 1. An
    /// empty list gives null, which also avoids a remainder by zero.
    /// </summary>
    private static string? LineOfThisVisit(List<string> lines) =>
        lines.Count > 0 ? lines[Visits.Value % lines.Count] : null;

    private void OnItemClicked(SimRendering rendering, EntityInfo item, BuyItem entry)
    {
        // The mode is read at the moment of the tap, so the same card serves both buying and
        // saving.
        if (CurrentState == State.SaveItem)
            OnItemPicked(item, entry);
        else
            DoBuyItem(rendering, item);
    }
}

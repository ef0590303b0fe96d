using System.Text.Json;
using Cobblestep.Utils.DTOExtensions;
using Network.DTOs.NumbloomStoreController;

namespace Cobblestep.UI.Components;

/// <summary>The parent's store, in which math crystals buy the rewards that a parent has set up on the server.</summary>
public sealed partial class PremiumBuyPanel : ShopPanel
{
    /// <summary>More than a card has room for, which is some 46 characters.</summary>
    private const int LongestTitle = 100;

    private static readonly Sprite Background = Stall.ShelfBackground(Color.Hex(0xD5C0FB));
    private static readonly RunLocal<HashSet<string>> Reported = new(() => []);

    private readonly ShopShelf content;
    private readonly Image waitingSign = Ui.Image(Shapes.Rounded(22))
        .Tinted(Theme.Cream.WithAlpha(0.8f))
        .Fill()
        .At(Anchor.Center)
        .Holding(Ui.Spinner(140))
        .Hidden();
    private SimRendering rendering = null!;

    public PremiumBuyPanel()
        : base(Theme.Purple, ResourceType.LoadableShopCoins)
    {
        KeeperImage.Sprite = Game.Current.UISkin.ShopKeeperPortrait?.Prepared();
        KeeperText.Text = "Spend your math crystals here!";
        Counter.AddChild(Ui.Row(gap: 12, Ui.Image(Icons.Crystal, 60), Ui.Label(Theme.Hud, "Parent Shop")));
        content = AddTab(Icons.Gift, "Rewards");
        ItemContainerBackgroundImage.Holding(waitingSign);
        SetBackground(Background);
        SetSelectedTab(0);
    }

    public static GetPlayerNumbloomStoreResponse[] CreateDebugItems()
    {
        return
        [
            Item(NumbloomStoreItemType.GameGold, 10, "100") with
            {
                Title = "Gold Title",
            },
            Item(NumbloomStoreItemType.GameItem, 30, nameof(GenericEntityType.FirePlace)),
            Item(NumbloomStoreItemType.GameItem, 50, nameof(GenericEntityType.Cat)),
        ];

        static GetPlayerNumbloomStoreResponse Item(
            NumbloomStoreItemType type,
            int cost,
            string description
        ) =>
            new()
            {
                ItemId = Guid.NewGuid(),
                Type = type,
                Cost = cost,
                Description = description,
            };
    }

    public void SetData(SimRendering rendering, StoreEntry[]? availableItems)
    {
        this.rendering = rendering;
        ShowParent();
        content.Clear();
        if (availableItems is null or [] && ClientOptions.Current.UseDebugLoadableShopItems)
            availableItems = Array.ConvertAll(CreateDebugItems(), item => (StoreEntry)item);
        if (availableItems is null or [])
        {
            OnClose();
            ScreenManager.Instance.ShowMessage(
                "Empty Shop",
                "The parent shop is empty, ask your parent to add items! (They add items by setting goals on the parent website.)"
            );
            return;
        }

        foreach (var entry in availableItems)
        {
            var itemUI = content.Add(new PremiumBuyItem());
            if (entry.Item is not { } item)
                InitUnreadable(entry, itemUI);
            else if (item.Type == NumbloomStoreItemType.GameGold)
                InitGameGold(item, itemUI);
            else if (item.Type == NumbloomStoreItemType.GameItem)
                InitGameItem(item, itemUI);
            else
                itemUI.SetData(TitleOf(item.Title), Icons.Gift, item.Cost, onClicked: null, "Ask a grown-up");
        }
    }

    public void InitGameItem(GetPlayerNumbloomStoreResponse item, PremiumBuyItem itemUI)
    {
        if (item.Cost < 0)
        {
            ReportUnreadable(item, "cost");
            return;
        }
        var type = item.GetEntityType() ?? GenericEntityType.Default;
        // Only what a child can own on the island can be delivered: a pet or a decoration. A newer server may
        // name something that this version does not know, and a parent may name the hero, a monster, a chest or
        // a coin.
        if (
            Game.Current.Stats.GetEntityInfo(type).EntityCategory
            is not (EntityCategory.Animal or EntityCategory.Decoration)
        )
        {
            ReportUnreadable(item, "entity type");
            itemUI.SetData(
                TitleOf(item.Title),
                Icons.Padlock,
                item.Cost,
                onClicked: null,
                PremiumBuyItem.Unavailable
            );
            return;
        }
        itemUI.SetData(
            GenericEntityLevelStats.Instance.GetNameOrDefault(type, 0),
            Game.Current.Visuals.GetIcon(type, 0),
            item.Cost,
            () => BuyEntity(item, type)
        );
    }

    public void InitGameGold(GetPlayerNumbloomStoreResponse item, PremiumBuyItem itemUI)
    {
        var game = Game.Current;
        if (item.Cost < 0)
        {
            ReportUnreadable(item, "cost");
            return;
        }
        // The reward must be a gain, and one after which the gold counter still counts every win.
        if (
            !item.TryGetGoldAmount(out var baseGold)
            || baseGold <= 0
            || (double)baseGold * game.User.CoinMultiplier
                > Inventory.ExactAmounts - Math.Max(0, game.User.Inventory.Gold)
        )
        {
            ReportUnreadable(item, "gold amount");
            return;
        }
        itemUI.SetData(
            $"{DisplayStringUtil.FormatNumber(game.User.Inventory.GetTotalGoldReward(baseGold), 2, 1000)} Gold",
            game.Visuals.GoldIcon,
            item.Cost,
            () => BuyGold(item, baseGold),
            FormattableString.Invariant($"{baseGold} x {game.User.CoinMultiplier}")
        );
    }

    /// <summary>An entry that this version cannot read stays locked, under its title when it has one.</summary>
    private static void InitUnreadable(StoreEntry entry, PremiumBuyItem itemUI)
    {
        Report(
            $"Failed to read store item {Written("ItemId")}, type={Written("Type")}, desc={Written("Description")}"
        );
        if (
            entry.WrittenMember("Title").ValueKind == JsonValueKind.String
            && entry.WrittenText("Title") is var title
            && !OutsideText.IsBlank(title)
        )
            itemUI.Lock(TitleOf(title));

        string Written(string name) => OutsideText.ForLog(entry.WrittenText(name));
    }

    protected override void Update() => waitingSign.Show(PurchaseInProgress.Value);

    /// <summary>The entry cannot be sold, and stays locked.</summary>
    private static void ReportUnreadable(GetPlayerNumbloomStoreResponse item, string what) =>
        Report(
            $"Failed to get {what} from store item {item.ItemId}, type={item.Type}, "
                + $"desc={OutsideText.ForLog(item.Description)}"
        );

    /// <summary>Once in a run: the store is filled anew at every opening, and the entry is still the same.</summary>
    private static void Report(string error)
    {
        if (Reported.Value.Add(error))
            Game.Current.ShowError(error, "Error");
    }

    // Cut before it is laid out, since laying out a text takes as long as the text.
    private static string TitleOf(string? title) =>
        OutsideText.IsBlank(title)
            ? "Surprise"
            : Label.Escape(OutsideText.Cut(title, LongestTitle).ReplaceLineEndings(" "));

    private void ShowParent()
    {
        if (Game.Current.APIUser.Child.Value?.Parents is not [var parent, ..])
            return;
        var look = Game.Current.Visuals.GetDisplayData(parent.BodyType, parent.Gender, parent.SkinTone);
        if (look?.Icon is { } icon)
            KeeperImage.Sprite = icon.Prepared();
        if (!string.IsNullOrEmpty(parent.Name))
            KeeperText.Text = $"This is {parent.Name}'s shop!";
    }
}

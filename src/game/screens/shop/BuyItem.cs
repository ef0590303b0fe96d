/*
 * Shows one item of the coin shop with its price, and keeps the look of that price in step with
 * the child's resources. SetData fills the card, and from Start on each change of the matching
 * resource calls SetCostTextColor again.
 */
namespace Cobblestep.UI.Components;

/// <summary>A card of the coin shop. Its price turns red and gets a padlock while the child cannot pay it.</summary>
public sealed class BuyItem : ShopCard
{
    private static readonly Color TooExpensiveColor = Theme.Red.Deeper(0.15f);
    private static readonly Color CanAffordColor = Theme.Ink;

    private readonly Image saveUI = Ui.Badge(SavedItem.Color, Icons.Bookmark)
        .At(Anchor.TopRight, 4, 4)
        .Hidden();
    private readonly Image padlock = Ui.Image(Icons.Padlock, 38).At(Anchor.TopLeft, 8, 8);
    private readonly Inventory inventory = Game.Current.User.Inventory;

    public BuyItem() => this.Holding(saveUI, padlock);

    public float Cost { get; private set; }
    public ResourceType ResourceCostType { get; private set; }

    public void SetData(string name, Sprite? icon, float cost, ResourceType costType, Action? onClicked)
    {
        (Cost, ResourceCostType) = (cost, costType);
        // Cost and its type are set first, because SetCostTextColor compares them with the
        // inventory.
        SetItem(name, icon, onClicked);
        SetPrice(cost, costType);
        SetCostTextColor();
    }

    /// <summary>
    /// Flips the bookmark, which starts hidden. BuyPanel calls it once to mark a card and once more
    /// to clear it.
    /// </summary>
    public void ToggleSaveUI() => saveUI.Show(!saveUI.Owner.Active);

    public void SetCostTextColor()
    {
        // Having exactly the price is enough: with 50 coins a cost of 50 is open and 51 is locked.
        // This changes the look alone; the click still goes through, and BuyPanel checks again.
        var tooExpensive = Cost > inventory.GetResource(ResourceCostType);
        CostText.Color = tooExpensive ? TooExpensiveColor : CanAffordColor;
        padlock.Show(tooExpensive);
    }

    protected override void Start()
    {
        inventory.OnResourceChange += OnResourceChange;
        // Catches a change that came between SetData and the subscription.
        SetCostTextColor();
    }

    protected override void OnDestroyed() => inventory.OnResourceChange -= OnResourceChange;

    private void OnResourceChange(ResourceChangeArgs change)
    {
        if (change.Resource == ResourceCostType)
            SetCostTextColor();
    }
}

namespace Cobblestep.UI.Components;

/// <summary>A card of the parent's store. Until it is filled it has no price and cannot be bought.</summary>
public sealed class PremiumBuyItem : ShopCard
{
    public const string Unavailable = "Not available";

    public PremiumBuyItem() => SetItem(Unavailable, Icons.Padlock, onClicked: null);

    public void SetData(string name, Sprite? icon, float cost, Action? onClicked, string? subItemStr = null)
    {
        SetItem(name, icon, onClicked);
        SetPrice(cost, ResourceType.LoadableShopCoins);
        SubItemText.Text = subItemStr ?? "";
        SubItemText.Show(!string.IsNullOrEmpty(subItemStr));
    }

    /// <summary>Names a card that cannot be bought, and shows no price.</summary>
    public void Lock(string name)
    {
        SetItem(name, Icons.Padlock, onClicked: null);
        SubItemText.Text = Unavailable;
        SubItemText.Show();
    }
}

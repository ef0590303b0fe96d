/*
 * Opens the two shops from their HUD buttons, and the premium one also from a tap on the parent
 * avatar. The coin shop opens at once, while the premium shop first asks the server for its items
 * and shows a spinner on its button meanwhile. Each panel is made at its first opening and then
 * kept, so later openings only raise and show it again. A failed fetch ends in an apology instead
 * of a shop.
 */
using Cobblestep.UI.Components;
using Network.DTOs.NumbloomStoreController;

namespace Cobblestep.UI;

// The doors of the coin shop and of the parent's store.
public sealed partial class HomeBaseUI
{
    private const float ShopButtonSize = 112;

    private readonly Image storeSpinner = Ui.Spinner(56).At(Anchor.TopRight, -16, -16).Hidden();
    private BuyPanel? buyPanel;
    private PremiumBuyPanel? premiumBuyPanel;
    /// <summary>
    /// The number of fetches under way. Taps aren't blocked during a fetch, so there can be more
    /// than one.
    /// </summary>
    private int storeFetches;

    /// <summary>
    /// A panel that was never made compares null with true, which is false, so it counts as closed.
    /// </summary>
    private bool IsShopOpen => buyPanel?.Owner.Active == true || premiumBuyPanel?.Owner.Active == true;

    public void OnShopClicked()
    {
        if (buyPanel is null)
        {
            // Made and given its data only once; later openings reuse the panel as it is.
            buyPanel = Owner.AddChild(new BuyPanel());
            buyPanel.SetData(Rendering);
        }
        ShowOnTop(buyPanel);
    }

    public void OnPremiumShopClicked() => TryShowPremiumShop();

    public void OnEntityTap(GenericEntity entity)
    {
        if (entity.GenericEntityType == GenericEntityType.ParentAvatar)
            TryShowPremiumShop();
    }

    /// <summary>The items are fetched at every opening, since a parent can change them at any time.</summary>
    public void TryShowPremiumShop()
    {
        // Without a loaded child there is no ID to ask with, so the server isn't called and the
        // player is told at once.
        if (Game.Current.APIUser.Child.Value is { } child)
            FetchAndShowPremiumShop(child.Id).Forget();
        else
            Screens.ShowOops(
                "We can't connect to the server. Check your internet and restart the game to access the store."
            );
    }

    public void ShowPremiumShop(StoreEntry[]? items)
    {
        // The panel is reused but its items are set anew at each opening, after it has been shown.
        premiumBuyPanel ??= Owner.AddChild(new PremiumBuyPanel());
        ShowOnTop(premiumBuyPanel);
        premiumBuyPanel.SetData(Rendering, items);
    }

    /// <summary>
    /// Must mirror RemoveListeners: a handler added here and not removed there would keep this
    /// screen referenced by the input and reacting to taps.
    /// </summary>
    protected override void AddListeners()
    {
        base.AddListeners();
        Rendering.Input.OnEntityTap += OnEntityTap;
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Rendering.Input.OnEntityTap -= OnEntityTap;
    }

    private static void ShowOnTop(ShopPanel panel)
    {
        // Raises the panel above siblings added after it, such as the other shop.
        panel.Owner.MoveToLastSibling();
        panel.Show();
    }

    private void AddShopButtons() =>
        RootHUD.AddChildren(
            Ui.IconButton(Theme.Blue, Icons.Bag, OnShopClicked, ShopButtonSize)
                .Named("Shop")
                .At(Anchor.BottomLeft, 24, 22),
            Ui.IconButton(Theme.Purple, Icons.Gem, OnPremiumShopClicked, ShopButtonSize)
                .Named("Parent shop")
                .Holding(storeSpinner)
                .At(Anchor.BottomLeft, 40 + ShopButtonSize, 22)
        );

    private async Task FetchAndShowPremiumShop(Guid childId)
    {
        storeFetches++;
        storeSpinner.Show();
        try
        {
            // An exception thrown while the panel is being filled is caught below as well, not
            // just one from the server call.
            var reply = await Game.Current.GameServer.GetPremiumStoreItems(childId);
            // A child who has gone off to a level no longer wants either the store or an apology.
            if (!this.Exists())
                return;
            if (reply.Success)
                ShowPremiumShop(reply.Data);
            else
                Apologise();
        }
        catch (Exception error)
        {
            ClientLog.Error(Tag, "Failed to open the premium shop", error);
            // Not a store half filled behind the apology.
            premiumBuyPanel?.OnClose();
            Apologise();
        }
        // With two fetches running, the first to end lowers the count to 1 and the spinner stays;
        // the second brings it to 0 and hides it.
        storeSpinner.Show(--storeFetches > 0);

        static void Apologise() => Screens.ShowOops("Unable to get premium items from the server.");
    }
}

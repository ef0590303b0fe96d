/*
 * Carries a purchase in the parent's store from the click on a card to the delivered goods.
 * BuyEntity and BuyGold each wrap their own way of delivering in an action and hand it to Buy,
 * which goes through the static TryToPurchase for the checks and the request. The reply comes back
 * to the callback in Buy, which delivers, takes the crystals and saves, or else shows a failure
 * message. PurchaseInProgress is raised for the length of the request; it turns away a second
 * purchase and also shows the waiting sign.
 */
using Network.DTOs.NumbloomStoreController;
using Network.DTOs.PlayerAccountController;
using PurchaseReply = Network.DTOs.APIResponse<Network.DTOs.NumbloomStoreController.BuyFromPlayerNumbloomStoreResponse>;

namespace Cobblestep.UI.Components;

// Nothing is given or taken until the server has agreed. By then the child may be in a level, and this panel
// and its presenter gone, so delivery needs neither.
public sealed partial class PremiumBuyPanel
{
    // Shared by all panels, or a trip to a level and back would let the same crystals be spent twice.
    private static readonly RunLocal<bool> PurchaseInProgress = new();

    public static void TryToPurchase(GetPlayerNumbloomStoreResponse item, Action<PurchaseReply>? onCompletion)
    {
        // The first check that fails shows its own message and ends the attempt. Then onCompletion
        // is not called, so a caller must not count on hearing back.
        if (Game.Current.APIUser.Child.Value is not { } child)
            ScreenManager.Instance.ShowOops("You're not logged in! Restart the app and try again.");
        else if (PurchaseInProgress.Value)
            ScreenManager.Instance.ShowMessage(
                "Purchase In Progress",
                "You're already trying to purchase an item, you must first wait for that to finish."
            );
        else if (CheckCrystals(item))
            Application.DelayQuit(Purchase(child, item, onCompletion));
    }

    /// <summary>
    /// With the debug option on, a ready-made success comes back without a request, and the caller
    /// delivers and charges as for a real sale.
    /// </summary>
    public static Task<PurchaseReply> BuyFromPremiumStore(
        AuthenticateChildResponse child,
        GetPlayerNumbloomStoreResponse item
    ) =>
        ClientOptions.Current.UseDebugLoadableShopItems
            ? Task.FromResult(
                new PurchaseReply
                {
                    Success = true,
                    Messages = [],
                    Data = new() { SecretDetails = "LocalTesting" },
                }
            )
            : Game.Current.GameServer.BuyFromPremiumStore(child.Id, item.ItemId);

    private static async Task Purchase(
        AuthenticateChildResponse child,
        GetPlayerNumbloomStoreResponse item,
        Action<PurchaseReply>? onCompletion
    )
    {
        PurchaseReply reply;
        PurchaseInProgress.Value = true;
        // The flag must drop even when the request throws, or later purchases in this run would be
        // refused. The exception still passes on, so onCompletion is skipped and nothing is
        // delivered or charged.
        try
        {
            reply = await BuyFromPremiumStore(child, item);
        }
        finally
        {
            PurchaseInProgress.Value = false;
        }
        onCompletion?.Invoke(reply);
    }

    /// <summary>Tells the child when there are too few.</summary>
    private static bool CheckCrystals(GetPlayerNumbloomStoreResponse item)
    {
        // Having exactly the price is enough: 30 crystals buy an item that costs 30.
        // DebugHelper.ShopIsFree lets any price through.
        if (CanAfford(ResourceType.LoadableShopCoins, item.Cost))
            return true;
        ScreenManager.Instance.ShowOops(
            "You need more purple math crystals! Earn them by getting math problems correct."
        );
        return false;
    }

    private void BuyEntity(GetPlayerNumbloomStoreResponse item, GenericEntityType type)
    {
        // The place is chosen now, while there is a view to choose it from, and Deliver keeps it
        // until the reply.
        if (!CheckCrystals(item) || PlaceInView(rendering) is not { } location)
            return;
        Buy(item, Deliver);

        void Deliver()
        {
            // Only the camera's glide needs the rendering. Without it, the entity is still added
            // to the home sim.
            if (rendering.Exists())
                GlideTo(rendering, location);
            Game.Current.YourSim.CreateAndAddEntity(
                type,
                location,
                Quaternion.Identity,
                reason: new(CreateReason.PremiumPurchase)
            );
        }
    }

    private void BuyGold(GetPlayerNumbloomStoreResponse item, int baseGold) =>
        Buy(item, () => Game.Current.User.Inventory.GiveGoldReward(baseGold, "premium shop"));

    private void Buy(GetPlayerNumbloomStoreResponse item, Action deliver) =>
        TryToPurchase(
            item,
            reply =>
            {
                if (reply.Success)
                {
                    deliver();
                    Game.Current.User.Inventory.SubtractResource(
                        ResourceType.LoadableShopCoins,
                        item.Cost,
                        "premium shop purchase"
                    );
                    // The server has sold it, and the game's last save may already be behind it.
                    Game.Current.SaveState();
                }
                else
                    ScreenManager.Instance.ShowMessage(
                        "Failed to Buy",
                        "Unable to purchase this item from the server. Contact support"
                    );
                // OnClose checks that the panel still exists, so a late reply can call this after
                // the panel is destroyed.
                OnClose();
            }
        );
}

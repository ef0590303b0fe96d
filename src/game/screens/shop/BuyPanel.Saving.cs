/*
 * Adds saving mode to the coin shop, where a tap on a card sets the item aside instead of buying
 * it. EnterSaveItemSave switches the mode, and OnItemClicked then sends taps to OnItemPicked. That
 * moves the bookmark, stores the item on the user and returns to buying.
 */
namespace Cobblestep.UI.Components;

// Setting one item aside, so that it is still on offer when the child has saved up for it.
public sealed partial class BuyPanel
{
    private static readonly Sprite SaveModeBackgroundImage = Stall.ShelfBackground(Theme.Pink);

    private readonly SavedItem savedItemContainer = new();
    /// <summary>
    /// The card that carries the bookmark, or null while none on the shelves does.
    /// </summary>
    private BuyItem? savedItemBuyItemScript;
    private GenericEntityType itemToSave;

    /// <summary>The button on the counter that enters and leaves saving mode.</summary>
    public SceneObject SavedItemConfirmCancelUI { get; }

    /// <summary>Enters saving mode, or leaves it.</summary>
    public void EnterSaveItemSave()
    {
        if (CurrentState == State.SaveItem)
        {
            // A second press leaves the mode with the saved item unchanged.
            EnterBuyItemState();
            return;
        }
        ChangeShopKeeperDialog("Pick an item to save!");
        CurrentState = State.SaveItem;
        SetBackground(SaveModeBackgroundImage);
    }

    public void DoSelectItemToSave(EntityInfo item)
    {
        itemToSave = item.EntityType;
        savedItemContainer.SetItem(itemToSave);
        ConfirmSaveItem();
    }

    /// <summary>
    /// Stores what DoSelectItemToSave put in itemToSave, so that has to run first.
    /// </summary>
    public void ConfirmSaveItem()
    {
        User.SavedShopItem = itemToSave;
        EnterBuyItemState();
    }

    public void CancelSaveItem()
    {
        savedItemContainer.SetItem(User.SavedShopItem);
        EnterBuyItemState();
    }

    private Button SaveButton()
    {
        var caption = Ui.Label(Theme.Button with { Size = 26 }, "Save for tomorrow", wrap: true);
        return Ui.Button(SavedItem.Color, Ui.Row(gap: 10, savedItemContainer, caption), EnterSaveItemSave)
            .Padded(14, 4, 12, 4 + Shapes.Lip)
            .Fill();
    }

    private void OnItemPicked(EntityInfo item, BuyItem entry)
    {
        // Compared before DoSelectItemToSave overwrites the saved item. Picking the saved item
        // again, even on its second card, leaves the bookmark where it is.
        if (item.EntityType != User.SavedShopItem)
        {
            EngineLog.Info("Item selected!");
            MoveSavedMarkTo(entry);
        }
        DoSelectItemToSave(item);
    }

    private void MoveSavedMarkTo(BuyItem entry)
    {
        // The old card is flipped off before the new one is flipped on, which keeps a single
        // bookmark on the shelves.
        savedItemBuyItemScript?.ToggleSaveUI();
        savedItemBuyItemScript = entry;
        entry.ToggleSaveUI();
    }
}

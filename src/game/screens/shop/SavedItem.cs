namespace Cobblestep.UI.Components;

/// <summary>The slot that shows what the shopkeeper is keeping for tomorrow.</summary>
public sealed class SavedItem : Component
{
    /// <summary>Everything to do with saving an item has this colour.</summary>
    public static readonly Color Color = Color.Hex(0xF0699F);

    private readonly Image savedItemNull = Ui.Image(Icons.Bookmark, 44).Tinted(Color);
    private readonly Image savedItemImage = Ui.Image(null, 66);

    public SavedItem() =>
        this.Holding(Ui.Image(Shapes.Rounded(18)).Sized(70, 70).Holding(savedItemNull, savedItemImage));

    public void SetItem(GenericEntityType entityType)
    {
        var isEmpty = entityType == GenericEntityType.Default;
        savedItemNull.Show(isEmpty);
        savedItemImage.Show(!isEmpty);
        if (!isEmpty)
            savedItemImage.Sprite = Game.Current.Visuals.GetIcon(entityType, 0)?.Prepared();
    }
}

namespace Cobblestep.UI;

/// <summary>One hero or pet in a chooser's list.</summary>
public sealed class CharacterSelectButton : Component
{
    private readonly Image characterImage = Ui.Image(null, 124);
    private readonly Toggle toggleComp;

    public CharacterSelectButton() =>
        toggleComp = Owner.AddChild(Ui.Choice(characterImage, group: null).Padded(0, 0, 0, 5).Fill());

    /// <summary>An empty list for these buttons. Its last row shows in part, which invites scrolling.</summary>
    public static Grid NewList() => Ui.Grid(columns: 5, cell: (134, 140), gap: 12);

    public void Init(Sprite? icon, ToggleGroup avatarSelectionGroup, bool selected, Action<bool> listener)
    {
        toggleComp.Group = avatarSelectionGroup;
        toggleComp.SetWithoutNotify(selected);
        toggleComp.Changed += listener;
        characterImage.Sprite = icon;
    }
}

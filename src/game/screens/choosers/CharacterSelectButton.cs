namespace Cobblestep.UI;

/// <summary>One hero or pet in a chooser's list.</summary>
public sealed class CharacterSelectButton : Component
{
    private readonly Image characterImage = Ui.Image(null).Fill();
    private readonly Toggle toggleComp;

    public CharacterSelectButton() =>
        toggleComp = Owner.AddChild(Ui.Choice(characterImage, group: null).Padded(6, 6, 6, 11).Fill());

    public void Init(Sprite? icon, ToggleGroup avatarSelectionGroup, bool selected, Action<bool> listener)
    {
        toggleComp.Group = avatarSelectionGroup;
        toggleComp.SetWithoutNotify(selected);
        toggleComp.Changed += listener;
        characterImage.Sprite = icon;
    }
}

namespace Cobblestep.UI;

/// <summary>The hero chooser: every skin, a filter by skin tone, and a large picture of the pick.</summary>
public sealed class CharacterSelectWindow2 : UpdateableUI
{
    /// <summary>The tone of a costume, which every filter lets through.</summary>
    private const string NullSkinTone = "";

    // The last row in sight shows only in part, which invites scrolling.
    private readonly SceneObject characterButtonRoot = Ui.Grid(columns: 5, cell: (134, 140), gap: 12);
    private readonly Image largeCharacterImage = Ui.Image(null, 330);
    private readonly ToggleGroup skinToneToggleGroup = new() { AllowsNone = true };
    private readonly ToggleGroup avatarSelectionGroup = new();

    public CharacterSelectWindow2()
    {
        var tones = Ui.Row(
            gap: 20,
            ToneToggle("Light skin", Color.Hex(0xF1C89E), OnLightSkinClicked),
            ToneToggle("Dark skin", Color.Hex(0x7C5C49), OnDarkSkinClicked)
        );
        Owner.AddChildren(
            ChooserParts.Question("Pick your hero!", "Pick your hero! Then tap the green button.", Close),
            ChooserParts.Picker(
                ChooserParts.Stage(largeCharacterImage, tones, OnConfirmClicked),
                characterButtonRoot
            )
        );
    }

    public string? SkinToneSelection
    {
        get;
        private set => field = DirtyCheck(value, field);
    }

    public SkinDisplayData? SelectedSkin
    {
        get;
        private set => field = DirtyCheckObject(value, field);
    }

    private static IEnumerable<SkinDisplayData> AvailableSkins =>
        Game.Current.Visuals.Skins.Where(skin => skin.AvailableForAvatarSelection);

    public void Init(SkinDisplayData? skin) => SelectedSkin = skin ?? AvailableSkins.FirstOrDefault();

    public void OnLightSkinClicked() => FilterBy(SkinDisplayData.LightSkinTone);

    public void OnDarkSkinClicked() => FilterBy(SkinDisplayData.DarkSkinTone);

    public void OnConfirmClicked()
    {
        if (SelectedSkin is not { } skin)
            return;
        Game.Current.User.PlayerAvatar = new AvatarDefinition(skin.BodyType, skin.Gender, skin.SkinTone);
        ChooserParts.PlayConfirmSound();
        Close();
    }

    protected override void UpdateElementUI()
    {
        characterButtonRoot.DestroyChildren();
        foreach (var skin in AvailableSkins.Where(PassesFilter))
            characterButtonRoot
                .AddChild(new CharacterSelectButton())
                .Init(
                    skin.Icon,
                    avatarSelectionGroup,
                    skin == SelectedSkin,
                    on => SelectedSkin = on ? skin : SelectedSkin
                );
        if (SelectedSkin is not null)
            ChooserParts.Present(largeCharacterImage, SelectedSkin.Icon);
    }

    private bool PassesFilter(SkinDisplayData skin) =>
        SkinToneSelection is null || skin.SkinTone == SkinToneSelection || skin.SkinTone == NullSkinTone;

    private void FilterBy(string tone) => SkinToneSelection = skinToneToggleGroup.AnyOn ? tone : null;

    private Toggle ToneToggle(string name, Color tone, Action onClick)
    {
        var toggle = Ui.Choice(Ui.Image(Icons.Person, 62).Tinted(tone), skinToneToggleGroup);
        toggle.Clicked += onClick;
        return toggle.Sized(100, 88).Named(name);
    }

    private void Close()
    {
        GradeChooser.CloseIfParentSetGrade();
        Owner.Destroy();
    }
}

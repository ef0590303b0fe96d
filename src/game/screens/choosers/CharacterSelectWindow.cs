namespace Cobblestep.UI;

/// <summary>The older hero chooser: one row of the first skins, of which a single tap takes one.</summary>
public sealed class CharacterSelectWindow : Component
{
    private static readonly SkinType[] SkinOptions =
    [
        SkinType.FarmerManLight,
        SkinType.PoliceWomanLight,
        SkinType.FireManDark,
        SkinType.CasualWomanDark,
        SkinType.FarmerWomanLight,
    ];

    public CharacterSelectWindow() =>
        Owner.AddChildren(
            ChooserParts.Question("Pick your hero!", "Pick your hero!", onBack: null),
            Ui.Row(gap: 16, [.. SkinOptions.Select(Option)])
        );

    public void SkinSelected(int buttonNumber)
    {
        Game.Current.User.PlayerAvatar = SkinOptions[buttonNumber].ToAvatar();
        ChooserParts.PlayConfirmSound();
        GradeChooser.CloseIfParentSetGrade();
        Owner.Destroy();
    }

    private SceneObject Option(SkinType skin, int index) =>
        Ui.Button(
                Theme.Cream,
                Ui.Image(Game.Current.Visuals.IconOf(skin.ToAvatar()), 200),
                () => SkinSelected(index)
            )
            .Padded(12, 24, 12, 32);
}

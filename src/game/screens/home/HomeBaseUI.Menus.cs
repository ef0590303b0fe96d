/*
 * Opens and closes the settings menu, and puts the grade and character choice before a player who
 * has not yet been asked.
 */
namespace Cobblestep.UI;

// The gear, the parent's windows, and what a new player is asked first.
public sealed partial class HomeBaseUI
{
    private SettingsMenu? settingsMenu;

    public ParentOnboarding Onboarding { get; } = new();

    public void SettingsMenuToggle()
    {
        if (settingsMenu.Exists())
            settingsMenu.CloseWindow();
        else
            settingsMenu = Owner.AddChild(new SettingsMenu());
    }

    private void AddSettingsButton() =>
        RootHUD.AddChild(
            Ui.IconButton(Theme.Teal, Icons.Gear, SettingsMenuToggle).At(Anchor.TopRight, 24, 20)
        );

    private void AskFirstQuestions()
    {
        // The flag is set as soon as the windows are opened, not when they are answered, so the
        // choice is offered once. Onboarding is added either way.
        if (!User.HasChosenGradeAndCharacter)
        {
            Owner.AddChild(new GradeChooser());
            OpenSkinSelectWindow();
            User.HasChosenGradeAndCharacter = true;
        }
        Owner.AddChild(Onboarding);
    }
}

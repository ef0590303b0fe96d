/*
 * Sets up the home island's HUD and decides which parts of it the player may see. The constructor
 * builds the buttons, and Init then connects the simulation, the music and volume, and the first
 * questions. UpdateUI hides or shows the HUD by tutorial step, while Update keeps the play button
 * in step with the shops on every frame.
 */
using Cobblestep.UI.Components;

namespace Cobblestep.UI;

/// <summary>The world screen of the home island.</summary>
public sealed partial class HomeBaseUI : BaseSimScreenUI
{
    private const string Tag = nameof(HomeBaseUI);

    private readonly Button playLevelButton;
    private readonly SceneObject decorationControls = new("Decoration controls", new RotateDecorationHUD());
    private ConfirmationWindow? activeQuitWindow;

    public HomeBaseUI()
    {
        playLevelButton = RootHUD.AddChild(
            Ui.PlayButton(OnLevelClicked).With(new TutorialElement(TutorialElementType.PlayButton))
        );
        AddSettingsButton();
        EntityOverlays.AddChild(decorationControls);
        AddShopButtons();
    }

    private static User User => Game.Current.User;

    public override void Init(BaseSim sim, SimRendering rendering)
    {
        base.Init(sim, rendering);
        DeveloperMenu.AddSorted(new HomeActions(this).All);
        Game.Current.SetBGM(ScreenSounds.Current.HomeMusic);
        AudioEngine.MasterVolume = User.VolumePref;
        AskFirstQuestions();
    }

    /// <summary>A new player sees nothing but the island at first, then only the play button.</summary>
    public override void UpdateUI()
    {
        base.UpdateUI();
        // Compares by the order of the enum, so a tutorial step added or moved there changes when
        // the HUD appears.
        var showsAll = User.CurrTutorialStep > TutorialStep.LevelTapToMove;
        // Covers every child of RootHUD, so a button added there follows the tutorial without
        // further code. The play button alone has its own rule.
        foreach (var element in RootHUD.Children)
            element.Active = element == playLevelButton.Owner ? IsPlayButtonVisible() : showsAll;
        RewardStreak.Active = decorationControls.Active = showsAll;
    }

    public override void OnShow()
    {
        base.OnShow();
        StartRoutine(Rendering.CheckForPetNaming());
    }

    public override void OnBackButtonPressed()
    {
        // Pressing back again while the question is open does nothing, so the windows don't pile
        // up.
        if (!activeQuitWindow.Exists())
            activeQuitWindow = Screens.Confirm(
                "QUIT",
                "Are you sure you want to quit?",
                () => Application.Quit()
            );
    }

    public bool IsPlayButtonVisible() => User.CurrTutorialStep != TutorialStep.Initial && !IsShopOpen;

    protected override void Update()
    {
        base.Update();
        // Checked every frame, so the button hides and returns with a shop without the shop having
        // to report it.
        playLevelButton.Show(IsPlayButtonVisible());
    }
}

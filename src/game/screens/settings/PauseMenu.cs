/*
 * Builds the pause menu of a level and carries out its buttons. Going home happens at once, while
 * a new level and quitting pass through Confirm, which hands the action to a confirmation window.
 * Settings open as a child of this menu, which stays in place beneath.
 */
namespace Cobblestep.UI;

/// <summary>The ways out of a level, and back into it.</summary>
public sealed class PauseMenu : Component
{
    /// <summary>
    /// Shared by both questions, so that they cannot be open together.
    /// </summary>
    private ConfirmationWindow? activeQuitWindow;

    public PauseMenu() =>
        Owner.AddChild(
            Ui.Menu(
                "Paused",
                Theme.Purple,
                CloseWindow,
                Ui.Column(
                    gap: 26,
                    Ui.Row(
                        gap: 20,
                        MenuParts.Tile(Theme.Blue, Icons.Home, "Go Home", GoToBase),
                        MenuParts.Tile(Theme.Orange, Icons.RotateRight, "New Level", NewLevel),
                        MenuParts.Tile(Theme.Teal, Icons.Gear, "Settings", OpenSettingsMenu),
                        MenuParts.Tile(Theme.Red, Icons.Exit, "Quit", QuitGame)
                    ),
                    Ui.Button(Theme.Green, Icons.Play, "Keep Playing", CloseWindow).Sized(444, 104)
                )
            )
        );

    public void NewLevel() =>
        Confirm(
            "New Level",
            "Are you sure you want to start a new level?",
            () => ScreenManager.Instance.ShowNewLevel()
        );

    public void QuitGame() =>
        Confirm("QUIT", "Are you sure you want to quit the game?", () => Application.Quit());

    public void GoToBase() => ScreenManager.Instance.ShowHomeBase();

    public void OpenSettingsMenu() => Owner.AddChild(new SettingsMenu());

    public void CloseWindow() => Owner.Destroy();

    /// <summary>
    /// Does nothing while an earlier question is still there, so repeated taps do not stack
    /// windows. Once that window is gone, Exists is false and the next tap asks again.
    /// </summary>
    private void Confirm(string title, string question, Action onYes)
    {
        if (!activeQuitWindow.Exists())
            activeQuitWindow = ScreenManager.Instance.Confirm(title, question, onYes);
    }
}

/*
 * Shows a fixed page with a flower and one line of text, whose back button calls the inherited
 * OnBackButtonPressed; Initialize changes nothing on it and only writes to the log.
 */
namespace Cobblestep.UI;

/// <summary>The least that a screen of the stack can be.</summary>
public sealed class TestScreenUI : BaseScreenUI
{
    public TestScreenUI() =>
        Owner.AddChild(
            ToolParts.Page(
                "Test Screen",
                OnBackButtonPressed,
                Ui.Well(
                        Ui.Column(
                            gap: 24,
                            Ui.Image(Icons.Flower, 160),
                            Ui.Label(Theme.Body, "This screen lies on top of the stack. Escape pops it.")
                        )
                    )
                    .Fill()
            )
        );

    public void Initialize() => EngineLog.Info("Sample initialize");
}

namespace Cobblestep.UI.Common;

/// <summary>The two answers to a question, which a child tells by their cross and their tick.</summary>
internal sealed class NoAndYesButtons : Component
{
    private readonly Label yesText = Ui.Label(Theme.Button);
    private readonly Label noText = Ui.Label(Theme.Button);

    public NoAndYesButtons(Action onNo, Action onYes) =>
        Owner
            .Add(new StackPanel(Axis.Horizontal) { Gap = 32 })
            .Holding(
                Ui.Button(Theme.Red, Icons.Cross, noText, onNo).FillWidth(),
                Ui.Button(Theme.Green, Icons.Tick, yesText, onYes).FillWidth()
            );

    public void SetCaptions(string yes, string no) => (yesText.Text, noText.Text) = (yes, no);
}

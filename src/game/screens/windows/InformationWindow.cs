/*
 * Shows a message whose button and dismissal run the same callback, so the caller cannot tell them
 * apart; Init must follow construction, as it supplies the callback and the texts.
 */
namespace Cobblestep.UI.Common;

/// <summary>A spoken message with one button.</summary>
public sealed class InformationWindow : MessageWindow
{
    private readonly Label okayText = Ui.Label(Theme.Button);
    private Action? onClose;

    public InformationWindow() =>
        LayOut(OnClose, Ui.Button(Theme.Green, Icons.Tick, okayText, OnOkay).AtLeast(240, 84));

    public void Init(Action? onClose, string title, string message, string okayButtonText)
    {
        this.onClose = onClose;
        okayText.Text = okayButtonText;
        Open(title, message);
        PlaySpeech();
    }

    public void OnOkay() => Close(onClose);

    public void OnClose() => Close(onClose);
}

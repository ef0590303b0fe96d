namespace Cobblestep.UI.Common;

/// <summary>A spoken question to answer with yes or no, or to cancel.</summary>
public sealed class ConfirmationWindow : MessageWindow
{
    private readonly Label yesText = Ui.Label(Theme.Button);
    private readonly Label noText = Ui.Label(Theme.Button);
    private Action<Selection>? onSelection;

    public ConfirmationWindow() =>
        LayOut(OnCancelClicked, NoAndYes(noText, OnNoClicked, yesText, OnYesClicked));

    public enum Selection
    {
        Cancel,
        No,
        Yes,
    }

    public void Init(
        Action<Selection>? onSelection,
        string title,
        string message,
        string yesButtonText,
        string noButtonText
    )
    {
        this.onSelection = onSelection;
        (yesText.Text, noText.Text) = (yesButtonText, noButtonText);
        Open(title, message);
        PlaySpeech();
    }

    public void OnYesClicked() => Answer(Selection.Yes);

    public void OnNoClicked() => Answer(Selection.No);

    public void OnCancelClicked() => Answer(Selection.Cancel);

    private void Answer(Selection selection) => Close(() => onSelection?.Invoke(selection));
}

namespace Cobblestep.UI.Common;

/// <summary>Asks for one line of text, which every answer carries. It speaks only when asked to.</summary>
public sealed class TextInputWindow : MessageWindow
{
    private readonly Label yesText = Ui.Label(Theme.Button);
    private readonly Label noText = Ui.Label(Theme.Button);
    private readonly TextField inputField = Ui.TextField().Sized(600, 0);
    private Action<Selection, string>? onSelection;

    public TextInputWindow()
    {
        inputField.Submitted += _ => OnYesClicked();
        LayOut(
            OnCancelClicked,
            Ui.Column(gap: 26, inputField, NoAndYes(noText, OnNoClicked, yesText, OnYesClicked))
        );
    }

    public enum Selection
    {
        Cancel,
        No,
        Yes,
    }

    public void Init(
        Action<Selection, string>? onSelection,
        string title,
        string message,
        string yesButtonText,
        string noButtonText
    )
    {
        this.onSelection = onSelection;
        (yesText.Text, noText.Text) = (yesButtonText, noButtonText);
        Open(title, message);
    }

    public void OnYesClicked() => Answer(Selection.Yes);

    public void OnNoClicked() => Answer(Selection.No);

    public void OnCancelClicked() => Answer(Selection.Cancel);

    private void Answer(Selection selection) => Close(() => onSelection?.Invoke(selection, inputField.Text));
}

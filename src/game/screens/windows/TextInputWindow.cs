/*
 * Pairs a text field with No and Yes buttons and reports how the player left the window. Init must
 * follow construction: it stores the callback and captions, then opens the window.
 */
namespace Cobblestep.UI.Common;

/// <summary>Asks for one line of text, which every answer carries. It speaks only when asked to.</summary>
public sealed class TextInputWindow : MessageWindow
{
    private readonly NoAndYesButtons buttons;
    private readonly TextField inputField = Ui.TextField().Sized(600, 0);
    private Action<Selection, string>? onSelection;

    public TextInputWindow()
    {
        // Submitting the field takes the same path as the Yes button.
        inputField.Submitted += _ => OnYesClicked();
        LayOut(
            OnCancelClicked,
            Ui.Column(gap: 26, inputField, buttons = new NoAndYesButtons(OnNoClicked, OnYesClicked))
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
        buttons.SetCaptions(yesButtonText, noButtonText);
        Open(title, message);
    }

    public void OnYesClicked() => Answer(Selection.Yes);

    public void OnNoClicked() => Answer(Selection.No);

    public void OnCancelClicked() => Answer(Selection.Cancel);

    /// <summary>
    /// Close is handed the callback to run, so the text is read when Close runs it, not when the
    /// answer is given.
    /// </summary>
    private void Answer(Selection selection) => Close(() => onSelection?.Invoke(selection, inputField.Text));
}

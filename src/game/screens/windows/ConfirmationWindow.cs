/*
 * Asks a question and hands the answer to its caller as a Selection. The constructor wires the
 * controls, and Init must follow to supply the callback, captions and texts and to start the
 * speech. Yes, no and cancel all go through Answer.
 */
namespace Cobblestep.UI.Common;

/// <summary>A spoken question to answer with yes or no, or to cancel.</summary>
public sealed class ConfirmationWindow : MessageWindow
{
    private readonly NoAndYesButtons buttons;
    private Action<Selection>? onSelection;

    public ConfirmationWindow() =>
        LayOut(OnCancelClicked, buttons = new NoAndYesButtons(OnNoClicked, OnYesClicked));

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
        buttons.SetCaptions(yesButtonText, noButtonText);
        Open(title, message);
        PlaySpeech();
    }

    public void OnYesClicked() => Answer(Selection.Yes);

    public void OnNoClicked() => Answer(Selection.No);

    public void OnCancelClicked() => Answer(Selection.Cancel);

    /// <summary>
    /// Close runs the callback before it destroys the window, and destroys it even if the callback
    /// throws.
    /// </summary>
    private void Answer(Selection selection) => Close(() => onSelection?.Invoke(selection));
}

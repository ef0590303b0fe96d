/*
 * Lists options as buttons and reports the picked index and text to a callback before destroying
 * itself. The constructor builds an empty list, and Init fills it and sets the title and the
 * callback. Picking and cancelling both end in Choose.
 */
namespace Cobblestep.UI.Common;

/// <summary>A silent list of options, of which one is picked.</summary>
public sealed class SelectionWindow : BaseWindow
{
    private readonly SceneObject selectionRoot = Ui.Grid(columns: 0, cell: (400, 72), gap: 16);
    private readonly Label title = Ui.Label(Theme.Title).Literal();
    /// <summary>
    /// A factory, since each option needs a button of its own; Init adds the text and the click
    /// handler.
    /// </summary>
    private readonly Func<SceneObject> optionTemplate = () =>
        Ui.Button(Theme.Blue, Ui.Label(Theme.Hud).Literal(), null);
    private readonly Button cancelButton = Ui.Button(Theme.Red, Icons.Cross, "Cancel", null);
    private OnSelection? onSelection;

    public SelectionWindow() =>
        Owner.AddChildren(
            Ui.Scrim(Cancel),
            Ui.Box(
                    Ui.Window(
                        size: (960, 0),
                        Ui.Column(gap: 16, title, Ui.ScrollView(selectionRoot), cancelButton)
                    )
                )
                .Padded(24)
        );

    /// <summary>Cancelling reports -1 and no text.</summary>
    public delegate void OnSelection(int selectionIndex, string? selection);

    public void Init(IReadOnlyList<string> options, OnSelection? onSelection, string titleStr)
    {
        title.Text = titleStr;
        this.onSelection = onSelection;
        foreach (var (index, text) in options.Index())
        {
            var option = selectionRoot.AddChild(optionTemplate());
            // The loop variables are new on each pass, so each handler keeps the index and text of
            // its own option.
            option.GetInChildren<Button>()!.Clicked += () => Choose(index, text);
            option.GetInChildren<Label>()!.Text = text;
        }

        // Clearing first leaves one Cancel handler however often Init runs.
        cancelButton.ClearListeners();
        cancelButton.Clicked += Cancel;
    }

    private void Cancel() => Choose(-1, null);

    private void Choose(int index, string? text)
    {
        onSelection?.Invoke(index, text);
        Owner.Destroy();
    }
}

/*
 * Builds a grid of key buttons from a list of strings and turns each press into an edit of the
 * bound text field. Assigning a different list to StrCharacters marks the element dirty, and
 * UpdateElementUI then replaces the buttons. Each button calls back into OnKeyClick, which works
 * at the field's caret.
 */
namespace Cobblestep.UI;

/// <summary>The on-screen keys that type into the answer field, at its caret.</summary>
public sealed class VirtualKeyboard : UpdateableUI
{
    public const string Backspace = "BACK";
    public const string Space = "SPACE";

    private const float Gap = 8;

    public static readonly IReadOnlyList<string> DigitsOnly =
    [
        "1",
        "2",
        "3",
        "4",
        "5",
        "6",
        "7",
        "8",
        "9",
        "0",
        Backspace,
    ];
    public static readonly IReadOnlyList<string> DigitsAndSymbols =
    [
        .. DigitsOnly,
        "+",
        "-",
        "×",
        "÷",
        ".",
        "/",
        "<",
        ">",
        "=",
        ":",
        Space,
    ];

    private readonly TextField inputField;
    private readonly float width;
    private readonly Grid gridLayout = new() { Gap = new(Gap) };

    public VirtualKeyboard(TextField inputField, float width)
    {
        (this.inputField, this.width) = (inputField, width);
        Owner.AddChild(gridLayout);
    }

    public IReadOnlyList<string> StrCharacters
    {
        get;
        set
        {
            // Compares contents, not references, so assigning an equal list costs no rebuild.
            if (value.SequenceEqual(field))
                return;
            field = value;
            MarkDirty();
        }
    } = DigitsAndSymbols;

    public void OnKeyClick(string key)
    {
        var (text, caret) = (inputField.Text, inputField.Caret);
        var typed = key == Space ? " " : key;
        // Backspace needs a character before the caret, and any other key must fit whole within
        // MaxLength.
        if (key == Backspace ? caret == 0 : text.Length + typed.Length > inputField.MaxLength)
            return;

        inputField.Text = key == Backspace ? text.Remove(caret - 1, 1) : text.Insert(caret, typed);
        // Counts from the caret read before the edit: "12" with the caret at 1 and "+" gives "1+2"
        // and caret 2.
        inputField.Caret = key == Backspace ? caret - 1 : caret + typed.Length;
        inputField.Focus();
    }

    protected override void UpdateElementUI()
    {
        gridLayout.Rows = StrCharacters.Count > DigitsOnly.Count ? 2 : 1;
        // Rounds up so that an odd key still gets a column: 22 keys in 2 rows give 23 / 2 = 11.
        var columns = (StrCharacters.Count + gridLayout.Rows - 1) / gridLayout.Rows;
        gridLayout.CellSize = new Vector2((width - Gap * (columns - 1)) / columns);

        gridLayout.Owner.DestroyChildren();
        foreach (var key in StrCharacters)
            gridLayout.Owner.AddChild(new VirtualKeyboardButton()).Init(key, () => OnKeyClick(key));
    }
}

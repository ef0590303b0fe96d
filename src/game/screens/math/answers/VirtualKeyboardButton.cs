/*
 * Dresses a button as a single key. The public Init overloads choose colour and face, and the
 * private one applies them and hooks up the click.
 */
namespace Cobblestep.UI;

/// <summary>One key of the <see cref="VirtualKeyboard"/>.</summary>
public sealed class VirtualKeyboardButton : Button
{
    public VirtualKeyboardButton() => this.Padded(6, 0, 6, Shapes.Lip);

    public void Init(string text, Action? onClick)
    {
        if (text == VirtualKeyboard.Backspace)
            Init(Icons.Backspace, onClick);
        else
            Init(
                Theme.Orange,
                Ui.Label(Theme.Button with { Size = 50, MinSize = 16 }, text).Literal(),
                onClick
            );
    }

    public void Init(Sprite icon, Action? onClick) => Init(Theme.Blue, Ui.Image(icon, 52), onClick);

    private void Init(Color color, Widget face, Action? onClick)
    {
        this.Styled(color).Holding(face);
        // Adds a handler and replaces none, so call Init once for each button.
        Clicked += onClick;
    }
}

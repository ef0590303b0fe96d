/*
 * Requests an invite code as soon as it starts and shows the outcome in one label, which is also
 * what the copy button reads.
 */
namespace Cobblestep.UI;

/// <summary>For developers: asks the server for a code that links the current child, and shows it.</summary>
public sealed class InviteCodeWindow : Component
{
    private readonly Label codeText = Ui.Label(Theme.Title, "Asking the server…").Literal();
    private readonly Button copyButton;

    public InviteCodeWindow()
    {
        copyButton = Ui.Button(
            Theme.Blue,
            Icons.Link,
            "Copy",
            () => Application.CopyToClipboard(codeText.Text)
        );
        // Stays off until a code has arrived, because copying takes the label's text and would
        // otherwise pick up the waiting message.
        copyButton.Interactable = false;
        Owner.AddChild(
            Ui.Menu(
                "Invite Code",
                Theme.Purple,
                Owner.Destroy,
                Ui.Column(gap: 24, Ui.Well(codeText).Sized(620, 110), copyButton)
            )
        );
    }

    protected override void Start() => ShowCode().Forget();

    private async Task ShowCode()
    {
        var game = Game.Current;
        // Without a child no request is made. That case and a null reply both end in the failure
        // text with copying still disabled.
        var code = game.APIUser.Child.Value is { } child
            ? await game.GameServer.CreateInviteCode(child.Id)
            : null;
        codeText.Text = code ?? "No code from the server";
        copyButton.Interactable = code is not null;
    }
}

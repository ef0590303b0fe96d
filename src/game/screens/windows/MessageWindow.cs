namespace Cobblestep.UI.Common;

/// <summary>What the standard windows share: a title and a message, shown literally, that can be read aloud.</summary>
public abstract class MessageWindow : BaseWindow
{
    // Names from a server end up in these texts.
    private readonly Label titleText = Ui.Label(Theme.Title).Literal();
    private readonly Label messageText = Ui.Label(Theme.Body with { Size = 32 }, wrap: true).Literal();
    private readonly SceneObject windowRoot = Ui.Window(size: (720, 0)).Padded(60, 44, 60, 46);

    public void PlaySpeech() => Game.Current.Speech.Say($"{titleText.Text}. {messageText.Text}");

    public void StopSpeech() => Game.Current.Speech.StopCurrentSpeech();

    /// <summary>Builds the window round its controls. The cross and Escape both dismiss it.</summary>
    protected void LayOut(Action onDismiss, SceneObject controls) =>
        Owner.AddChildren(
            Ui.Scrim(onDismiss),
            // The margin keeps the corner buttons on the screen however long the message is.
            Ui.Box(
                    windowRoot.AddChildren(
                        Ui.Column(gap: 26, titleText, messageText, controls),
                        Ui.IconButton(Theme.Blue, Icons.Speaker, PlaySpeech, 72).At(Anchor.TopLeft, -20, -20),
                        Ui.CloseButton(onDismiss)
                    )
                )
                .Padded(32)
        );

    protected void Open(string title, string message)
    {
        (titleText.Text, messageText.Text) = (title, message);
        GrowIn(windowRoot);
    }

    protected void Close(Action? report)
    {
        try
        {
            report?.Invoke();
        }
        finally
        {
            // A callback that fails must not leave the child stuck behind the window.
            StopSpeech();
            Owner.Destroy();
        }
    }
}

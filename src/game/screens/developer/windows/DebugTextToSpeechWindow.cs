/*
 * Sends typed text, or the text of a freshly made maths problem, to TextToSpeech. Each button
 * calls one handler, and the input field is the only thing they share. The caller constructs the
 * window and then calls Init, which plays the opening animation; both the scrim and the close
 * button end in OnClose.
 */
namespace Cobblestep.UI;

/// <summary>Tries a text on the device's voice, past the game's speech engine.</summary>
public sealed class DebugTextToSpeechWindow : BaseWindow
{
    private readonly TextField inputField = Ui.TextField("Text to speak", maxLength: 1000, Theme.Body);
    private readonly SceneObject windowRoot;

    /// <summary>
    /// The window is assigned to windowRoot in the middle of the argument list so that Init can
    /// animate it alone, without the scrim behind it.
    /// </summary>
    public DebugTextToSpeechWindow() =>
        Owner.AddChildren(
            Ui.Scrim(OnClose),
            windowRoot = Ui.Window(
                size: (1000, 0),
                Ui.Column(
                        gap: 22,
                        Ui.Label(Theme.Title, "Text to Speech"),
                        inputField.FillWidth(),
                        Ui.Row(
                                gap: 12,
                                ToolParts.Button(Theme.Green, "Speak now", OnSpeechFlush),
                                ToolParts.Button(Theme.Teal, "Queue", OnSpeechAdd),
                                ToolParts.Button(Theme.Red, "Stop", OnStopSpeech),
                                ToolParts.Button(Theme.Blue, "Problem", OnShowNextProblemText),
                                ToolParts.Button(Theme.Purple, "Settings", OnShowSettings)
                            )
                            .FillWidth()
                    )
                    .FillWidth(),
                Ui.CloseButton(OnClose)
            )
        );

    /// <summary>
    /// Raised only by OnClose and before the owner is destroyed, so handlers run while the window
    /// still exists.
    /// </summary>
    public event Action? Closed;

    public void Init() => GrowIn(windowRoot);

    public void OnClose()
    {
        Closed?.Invoke();
        Owner.Destroy();
    }

    /// <summary>
    /// Replaces what was typed but speaks nothing; a speech button must follow. The problem is made
    /// for the current grade level and user.
    /// </summary>
    public void OnShowNextProblemText() =>
        inputField.Text = MathProblemBank
            .NewProblem(Game.Current.GetProblemGradeLevel(), Game.Current.User)
            .Question.PlainText;

    public void OnShowSettings() => TextToSpeech.OpenSettings();

    public void OnSpeechAdd() => TextToSpeech.Enqueue(inputField.Text);

    public void OnSpeechFlush() => TextToSpeech.Speak(inputField.Text);

    public void OnStopSpeech() => TextToSpeech.Stop();
}

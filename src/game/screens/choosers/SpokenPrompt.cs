namespace Cobblestep.UI;

/// <summary>
/// A speaker button that says what its window asks for: when tapped, and once by itself as soon as no other
/// window has covered it for a moment.
/// </summary>
public sealed class SpokenPrompt : Component
{
    private const float Pause = 0.5f;

    private readonly string prompt;
    private readonly Button speaker;
    private SpeechPlaybackTask? speech;
    private float uncoveredFor;

    public SpokenPrompt(string prompt)
    {
        this.prompt = prompt;
        speaker = Owner.AddChild(Ui.IconButton(Theme.Blue, Icons.Speaker, Speak, 76));
    }

    protected override void Update()
    {
        if (speech is not null)
            return;
        var isUncovered = PointerRouter.ControlAt(speaker.ScreenRect.Center) == speaker;
        uncoveredFor = isUncovered ? uncoveredFor + Time.UnscaledDelta : 0;
        if (uncoveredFor >= Pause)
            Speak();
    }

    private void Speak() => speech = Game.Current.Speech.Say(prompt);
}

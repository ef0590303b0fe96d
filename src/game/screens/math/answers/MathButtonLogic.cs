/*
 * Draws one option and reports taps on it, without judging the answer itself. MathScreenUI gives
 * it a text through SetText and a look through SetSelected or SetState. All changes of look end in
 * SetState, which keeps the colour, the ring and the two marks in agreement.
 */
using static Numbloom.Engine.Anchor;

namespace Cobblestep.UI;

/// <summary>One of the four options. Right and wrong show a mark as well as a colour.</summary>
public sealed class MathButtonLogic : Button
{
    private static readonly TextStyle Digits = Theme.Button with { Size = 80, MinSize = 28 };
    private static readonly TextStyle Words = Digits with { Size = 42 };

    private readonly Label caption = Ui.Label(Digits, wrap: true);
    private readonly Image tick = Ui.Badge(Theme.Green, Icons.Tick, 56).At(TopRight, -12, -16);
    private readonly Image cross = Ui.Badge(Theme.Red, Icons.Cross, 56).At(TopRight, -12, -16);
    private readonly Image ring = Ui.Image(Shapes.Outline(42, 6)).Fill().At(Center, -7, -7);

    public MathButtonLogic(Action<MathButtonLogic> onSelected)
    {
        Clicked += () => onSelected(this);
        // The ring comes first and the marks last, so that the caption lies over the ring and a
        // mark over both.
        this.Sized(227, 132).Padded(8, 4, 8, Shapes.Lip).Holding(ring, caption, tick, cross);
        // Hides the ring and both marks, which would otherwise start out visible.
        ResetState();
    }

    public enum AnswerBtnState
    {
        Unselected,
        Selected,
        Correct,
        Incorrect,
    }

    public string AnswerText { get; private set; } = "";
    public SpeechSegment[] SpeechSegments { get; private set; } = [];
    public AnswerBtnState CurrentState { get; private set; }
    /// <summary>
    /// Tells which mark is showing, not whether the option is right: it is false on the right
    /// option until that has been marked.
    /// </summary>
    public bool IsCorrect => CurrentState == AnswerBtnState.Correct;

    public void SetText(string text, SpeechSegment[]? ttsText)
    {
        // Keeps the text as given. The line break below goes into the caption alone, so comparing
        // answers is not disturbed by it.
        AnswerText = text;
        // Without prepared speech, the segments are made from the text itself.
        SpeechSegments = ttsText ?? SpeechSegment.GetSegments(text);
        // One letter is enough for the smaller style: "7 tens" gets 42, "70" gets 80.
        caption.Style = text.Any(char.IsLetter) ? Words : Digits;
        // "Seventy-Seven" has no space to wrap at.
        caption.Text = text.Replace("ty-", "ty-\n");
    }

    public void SetSelected(bool selected) =>
        SetState(selected ? AnswerBtnState.Selected : AnswerBtnState.Unselected);

    /// <summary>
    /// True marks the button whether or not it was chosen. False marks it only if it was selected,
    /// and leaves other buttons as they are.
    /// </summary>
    public void SetCorrect(bool correct)
    {
        if (correct || CurrentState == AnswerBtnState.Selected)
            SetState(correct ? AnswerBtnState.Correct : AnswerBtnState.Incorrect);
    }

    public void ResetState() => SetState(AnswerBtnState.Unselected);

    public void SetState(AnswerBtnState state)
    {
        CurrentState = state;
        ring.Show(state == AnswerBtnState.Selected);
        tick.Show(state == AnswerBtnState.Correct);
        cross.Show(state == AnswerBtnState.Incorrect);
        this.Styled(
            state switch
            {
                AnswerBtnState.Selected => Theme.Purple,
                AnswerBtnState.Correct => Theme.Green,
                AnswerBtnState.Incorrect => Theme.Red,
                _ => Theme.Orange,
            }
        );
    }
}

/*
 * Builds the widget tree once and then keeps it in step with the answer. The constructor creates
 * the four buttons, the text field's keyboard and the rest, and wires their events to the
 * answering methods. UpdateUI rewrites what is shown from the problem, State, AnswerFormat,
 * selectedAnswer, confirmedAnswers and attemptNumber, so a method that changes one of these calls
 * it afterwards. Both answer formats are built from the start, and one of them is shown at a time.
 */
using static Cobblestep.UI.MathButtonLogic;

namespace Cobblestep.UI;

// What the screen looks like, and how it follows the state of the answer.
public sealed partial class MathScreenUI
{
    private const float CardWidth = 980;
    private const float Margin = 28;

    private readonly QuestionCard card = new();
    private readonly DrawableControls drawingControls = new();
    private readonly TextField freeInputField = Ui.TextField(maxLength: 8, style: Theme.Question);
    /// <summary>
    /// Ordered by place on the screen, not by option; optionOrder links the two.
    /// </summary>
    private readonly MathButtonLogic[] buttonList;
    private readonly VirtualKeyboard virtualKeyboard;
    /// <summary>
    /// Assigned inside the tree expression in the constructor, where each widget is made.
    /// </summary>
    private readonly Widget answerButtonsRoot,
        freeInputRoot,
        freeInputCorrect,
        freeInputWrong,
        whiteCircle,
        interactionBlocker,
        debugRoot;
    private readonly Button confirmButton,
        retryButton,
        continueButton;
    private readonly Image confirmBtnIcon = Ui.Image(Icons.Tick, 62);

    public MathScreenUI()
    {
        // Only the number of entries and their places matter here; the texts come with UpdateUI,
        // so a later shuffle needs no new buttons. The places pop in after 0.12, 0.18, 0.24 and
        // 0.30 seconds.
        buttonList =
        [
            .. optionOrder.Select(
                (_, place) =>
                    new MathButtonLogic(AnswerSelected).With(new PopIn(delay: 0.12f + 0.06f * place))
            ),
        ];
        virtualKeyboard = new VirtualKeyboard(freeInputField, CardWidth);
        // Every change of the text comes through here, whether by the child or by code that clears
        // the field.
        freeInputField.Changed += _ => OnFreeInputTextChanged();
        freeInputField.Submitted += _ => AnswerConfirmed();

        // The order is the stacking order. The scrim lies behind and treats a press outside as
        // going back; the blocker lies over everything and holds off touches until Update hides
        // it. Confirm, retry and continue share one box, since UpdateUI shows one of them at a
        // time.
        Owner.AddChildren(
            Ui.Scrim(OnBackPressed),
            Ui.Box(
                    Ui.Column(
                            gap: 22,
                            card.Fill().Holding(drawingControls).With(new PopIn()),
                            answerButtonsRoot = Ui.Row(
                                gap: 24,
                                [.. buttonList.Select(button => button.Owner)]
                            ),
                            freeInputRoot = Ui.Column(
                                gap: 12,
                                freeInputField
                                    .Sized(300, 76)
                                    .Holding(
                                        freeInputCorrect = Ui.Badge(Theme.Green, Icons.Tick, 60)
                                            .At(Anchor.Right, -30),
                                        freeInputWrong = Ui.Badge(Theme.Red, Icons.Cross, 60)
                                            .At(Anchor.Right, -30)
                                    ),
                                virtualKeyboard
                            ),
                            Ui.Box(
                                whiteCircle = Ui.Image(Shapes.Rounded(40))
                                    .Sized(238, 110)
                                    .Tinted(Theme.White.WithAlpha(0.2f))
                                    .At(Anchor.Center),
                                confirmButton = BigButton(
                                    "Confirm",
                                    Theme.Green,
                                    confirmBtnIcon,
                                    AnswerConfirmed
                                ),
                                retryButton = BigButton(
                                    "Retry",
                                    Theme.Blue,
                                    Ui.Image(Icons.RotateLeft, 62),
                                    OnAdvanceButton
                                ),
                                continueButton = BigButton(
                                    "Continue",
                                    Theme.Green,
                                    Ui.Image(Icons.ArrowRight, 62),
                                    OnAdvanceButton
                                )
                            )
                        )
                        .Sized(CardWidth, 0)
                        .FillHeight()
                        .Padded(0, Margin, 0, 22),
                    Ui.Column(
                            gap: 16,
                            Ui.IconButton(Theme.Blue, Icons.Speaker, OnPlayTextToSpeech).Named("Read aloud"),
                            Ui.IconButton(Theme.Purple, Icons.SchoolCap, OpenGradeChooser).Named("Grade")
                        )
                        .At(Anchor.TopLeft, 31, Margin),
                    Ui.IconButton(Theme.Teal, Icons.Pencil, ToggleDrawToolsState)
                        .Named("Scratch pad")
                        .At(Anchor.TopRight, 31, Margin),
                    debugRoot = CreateDeveloperArea()
                )
                .Sized(UiSystem.ReferenceSize.X, UiSystem.ReferenceSize.Y),
            interactionBlocker = Ui.Box().Fill().Solid()
        );
    }

    /// <summary>
    /// A function rather than an object, so that each opening of the chooser gets a new instance.
    /// OpenGradeChooser uses this one when no parent has fixed the grade.
    /// </summary>
    public Func<SceneObject> GradeChooserTemplate { get; init; } = () => new GradeChooser();
    public Func<SceneObject> CannotChangeGradeTemplate { get; init; } = () => new CannotChangeGradeLevel();

    private static Button BigButton(string name, Color color, Image icon, Action onClick) =>
        Ui.Button(color, icon, onClick).Sized(220, 92).Named(name);

    /// <summary>
    /// Comes after UpdateUI, so the widget already wears its verdict when it starts to move. The
    /// widget is the chosen button or the text field.
    /// </summary>
    private static void PlayVerdict(Widget answer, bool correct)
    {
        if (correct)
        {
            Flourish.Bounce(answer);
            answer.Owner.AddChild(new Confetti(count: 22, speed: 700));
        }
        else
        {
            Flourish.Wobble(answer);
        }
    }

    /// <summary>
    /// Needs a problem: Problem throws while there is none. Start calls this too, so ShowProblems
    /// has to run before Start. It sets everything afresh and may be called as often as needed.
    /// </summary>
    private void UpdateUI()
    {
        UpdateDeveloperArea();
        card.Question = Problem.Question;

        answerButtonsRoot.Show(!IsTyped);
        foreach (var (place, button) in buttonList.Index())
        {
            // If optionOrder[2] is 0, the third button shows option 0, the right one.
            var option = Problem.Options[optionOrder[place]];
            button.SetText(option.Formatted, option.TTSText);
            // This clears any earlier mark, so the verdict below must follow it. A confirmed
            // answer thus shows its mark even while it is still the selected one, and a wrong
            // choice stays red through retries until confirmedAnswers is cleared.
            button.SetSelected(button == selectedAnswer);
            if (confirmedAnswers.Contains(SanitizeAnswer(button.AnswerText)))
                button.SetState(button == CorrectButton ? AnswerBtnState.Correct : AnswerBtnState.Incorrect);
        }

        freeInputRoot.Show(IsTyped);
        // Stays usable after a wrong answer, because typing is one of the ways to start the retry.
        freeInputRoot.Interactable = State != AnswerState.Correct;
        freeInputCorrect.Show(State == AnswerState.Correct);
        freeInputWrong.Show(State == AnswerState.Wrong);
        // An answer such as 12 gets the digits alone, while 3/4 or -5 needs the keys with symbols.
        // The check uses the plain text, free of any formatting.
        if (IsTyped)
            virtualKeyboard.StrCharacters = Problem.CorrectAnswer.PlainText.All(char.IsAsciiDigit)
                ? VirtualKeyboard.DigitsOnly
                : VirtualKeyboard.DigitsAndSymbols;

        // Each of the three buttons belongs to one state, so exactly one shows.
        retryButton.Show(State == AnswerState.Wrong);
        continueButton.Show(State == AnswerState.Correct);
        whiteCircle.Show(State != AnswerState.Correct);
        // With nothing chosen or typed yet, the button stays in view but is faded and cannot be
        // pressed.
        confirmButton.Show(State == AnswerState.Unanswered);
        (confirmButton.Interactable, confirmButton.Alpha) = HasAnswer ? (true, 1) : (false, 0.4f);
        // The same limit at which AdvanceIncorrect goes over to multiple choice, so the new icon
        // arrives together with the cleared marks.
        if (attemptNumber >= FreshStartAttempt)
            confirmBtnIcon.Sprite = Icons.Burst;
    }
}

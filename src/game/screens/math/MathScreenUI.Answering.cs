/*
 * Moves the answer through its states. AnswerConfirmed turns Unanswered into Wrong or Correct,
 * AdvanceIncorrect takes Wrong back to Unanswered for another try, and Correct leads to
 * FinishProblems, which closes the screen. A wrong answer is reported at once, a right one when
 * the screen closes. Each change of state is followed by UpdateUI, which redraws the screen from
 * these fields.
 */
namespace Cobblestep.UI;

// Choosing, judging and retrying an answer.
public sealed partial class MathScreenUI
{
    // From this retry on the child chooses among the options, all unmarked again.
    private const int FreshStartAttempt = 3;

    /// <summary>
    /// Kept in SanitizeAnswer's form, because UpdateUI looks up the buttons' texts in that form to
    /// mark them.
    /// </summary>
    private readonly List<string> confirmedAnswers = [];
    private MathButtonLogic? selectedAnswer;
    private int attemptNumber;
    private bool isFinished;

    /// <summary>
    /// Option 0 is the right one. With optionOrder [2, 0, 3, 1] it sits at place 1, so this is the
    /// second button.
    /// </summary>
    private MathButtonLogic CorrectButton => buttonList[Array.IndexOf(optionOrder, 0)];
    private bool IsTyped => AnswerFormat == AnswerFormatType.FreeInput;
    private bool HasAnswer => IsTyped ? freeInputField.Text != "" : selectedAnswer is not null;

    public void AnswerSelected(MathButtonLogic button)
    {
        if (State == AnswerState.Correct)
            return;
        // Choosing after a wrong answer starts the retry by itself. This has to come before the
        // assignment below, since a retry clears selectedAnswer.
        AutoAdvanceUI();
        Game.Current.Speech.PlayTextSections(button.SpeechSegments);
        selectedAnswer = button;
        UpdateUI();
    }

    public void AnswerConfirmed()
    {
        // The text field's Submitted event also comes here, without passing the confirm button, so
        // the state and the presence of an answer are checked again.
        if (State != AnswerState.Unanswered || !HasAnswer)
            return;

        var answer = IsTyped ? SanitizeAnswer(freeInputField.Text) : selectedAnswer!.AnswerText;
        // A typed answer is compared as text without regard to case or outer spaces; a chosen one
        // is right if it is the correct button itself.
        var correct = IsTyped
            ? answer == SanitizeAnswer(Problem.CorrectAnswer.PlainText)
            : selectedAnswer == CorrectButton;
        confirmedAnswers.Add(SanitizeAnswer(answer));
        State = correct ? AnswerState.Correct : AnswerState.Wrong;

        var statistics = new AnswerStatistics(Game.Current.StatsQueue, Problem);
        statistics.Answered(
            answer,
            correct,
            attemptNumber,
            shownTimeDateTime,
            (float)(Time.Elapsed - shownTime)
        );
        if (correct)
            Celebrate(statistics);
        else
            ReportWrongAnswer(statistics);
        UpdateUI();
        PlayVerdict(IsTyped ? freeInputField : selectedAnswer!, correct);
    }

    /// <summary>Starts a retry after a wrong answer, and closes the screen after the right one.</summary>
    public void OnAdvanceButton()
    {
        if (State == AnswerState.Correct)
            FinishProblems();
        else
            AutoAdvanceUI();
    }

    /// <summary>Starts a retry after a wrong answer.</summary>
    public void AutoAdvanceUI()
    {
        if (State == AnswerState.Wrong)
            AdvanceIncorrect(clearText: true);
    }

    private static string SanitizeAnswer(string answer) => answer.ToLowerInvariant().Trim();

    private void OnFreeInputTextChanged()
    {
        // Typing after a wrong answer starts the retry, and the text stays because it already
        // holds the child's new input.
        if (State == AnswerState.Wrong)
            AdvanceIncorrect(clearText: false);
        UpdateUI();
    }

    private void AdvanceIncorrect(bool clearText)
    {
        // The state changes before the text is cleared, so that a Changed event from clearing it
        // finds Unanswered and does not count a second retry.
        State = AnswerState.Unanswered;
        selectedAnswer = null;
        attemptNumber++;
        if (clearText)
            freeInputField.Text = "";
        // The third wrong answer brings attemptNumber to 3. From then on each retry is multiple
        // choice and drops the earlier marks.
        if (attemptNumber >= FreshStartAttempt)
        {
            AnswerFormat = AnswerFormatType.MultipleChoice;
            confirmedAnswers.Clear();
        }
        UpdateUI();
    }

    private void Celebrate(AnswerStatistics statistics)
    {
        // Mastery is asked about in advance, because the right answer is not reported to Practice
        // until FinishProblems.
        if (ProblemID is { } id && Practice.Masteries.WillMaster(id))
        {
            Practice.SkillsMastered++;
            Owner.AddChild(new SkillMasteredAnim(this));
            statistics.Mastered();
        }
        else
        {
            ScreenManager.Instance.ShowCongratsBanner();
            AudioSource.PlayOnce(ScreenSounds.Current.Praise);
        }
    }

    private void ReportWrongAnswer(AnswerStatistics statistics)
    {
        // The answer is scored under the skill asked, which for an alias is not the one that made the problem.
        var record = ProblemID is { } asked ? Practice.Masteries.GetOrCreate(asked) : null;
        // Read before Report, so that frustration is queued only when this very answer switches
        // the cooldown on, not while it is already running.
        var wasCooling = record?.FrustrationCooldown ?? true;
        Report(correct: false);
        if (record is { FrustrationCooldown: true } && !wasCooling)
            statistics.Frustrated();
    }

    // The continue button and the celebration's end can both come here, even in one frame.
    private void FinishProblems()
    {
        if (isFinished)
            return;
        isFinished = true;
        Report(correct: true);
        Scenes.Find<LevelScreenUI>()?.PlayXPGainAnimation();
        Owner.Destroy();
    }

    private void Report(bool correct)
    {
        onProblemAnswer?.Invoke(correct);
        Practice.OnProblemAnswer(attemptNumber, correct);
    }
}

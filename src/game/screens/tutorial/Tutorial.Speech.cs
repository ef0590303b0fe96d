namespace Cobblestep.UI;

// Saying the hints aloud.
public sealed partial class Tutorial
{
    private const string SpeechKeyPrefix = "Tutorial_";
    private const float SpeechDelay = 1;

    private SpeechPlaybackTask? currSpeechPlayback;
    private SpeechPlaybackTask? lastSpeechPlayback;
    private TutorialStep? spokenStep;
    private int hintsSpoken;
    private bool isAboutToSpeak;
    private bool heldForQuestion;

    private bool IsSpeaking => isAboutToSpeak || currSpeechPlayback is not null;

    public static string GetSpeechKey(TutorialStep step) => SpeechKeyPrefix + step;

    public void OnGradeSelected() => PlaySpeechShortly();

    public void OnLevelGoalClosed() => PlaySpeechShortly();

    /// <summary>Whether the hint is in view, with no window over it that has something to say itself.</summary>
    public bool IsTextVisible() =>
        this.Exists()
        && tutorialBox.Owner.IsActiveInScene
        && Scenes.Find<ParentOnboarding>()?.IsVisible() != true
        && Scenes.Find<CharacterSelectWindow>() is null
        && Scenes.Find<CharacterSelectWindow2>() is null
        && Scenes.Find<GradeChooser>() is null
        && Scenes.Find<LevelGoalWindow>() is null;

    public void PlaySpeech()
    {
        if (!IsTextVisible() || Hint.Text == "")
            return;
        // A question reads itself aloud, and the hint is hidden under it: the hint waits to be heard until it
        // shows again.
        if (IsUnderQuestion)
        {
            heldForQuestion = true;
            return;
        }
        try
        {
            currSpeechPlayback = lastSpeechPlayback = Game.Current.Speech.PlayTextSections(
                SpeechSegment.Key(GetSpeechKey(Step))
            );
            spokenStep = Step;
            hintsSpoken++;
        }
        catch (Exception error)
        {
            ClientLog.Error(Tag, "Failed to play speech", error);
        }
    }

    public void OnSpeechCompleted() => currSpeechPlayback = null;

    private bool IsUnderQuestion => Owner.GetInParents<BaseSimScreenUI>()?.ShowingScreen() == true;

    private void SpeakWhatTheQuestionHeldBack()
    {
        // The question's reading stops a hint that was still being said: heard in part, it has not been heard.
        if (lastSpeechPlayback is { IsCutShort: true })
        {
            heldForQuestion |= IsUnderQuestion;
            lastSpeechPlayback = null;
        }
        if (!heldForQuestion || IsUnderQuestion)
            return;
        heldForQuestion = false;
        PlaySpeechShortly();
    }

    private static void InitializeTutorialText()
    {
        foreach (var hint in TutorialScript.Hints)
            if (GetSpeechKey(hint.Step) is var key && SpeechStrings.GetText(key) is null)
                SpeechStrings.Add(key, QuestionText.StripTags(hint.Text));
    }

    private void PlaySpeechShortly()
    {
        // The redraw takes the hand off the next button until the hint has been heard.
        isAboutToSpeak = dirty = true;
        var spokenBefore = hintsSpoken;
        FEHelper.DelayAction(
            () =>
            {
                isAboutToSpeak = false;
                // A hint spoken meanwhile (asked for again, or the next one as a quick child moved on) is being
                // heard, and is not cut off to be started once more.
                if (hintsSpoken == spokenBefore)
                    PlaySpeech();
            },
            SpeechDelay,
            this
        );
    }
}

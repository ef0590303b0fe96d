/*
 * Moves the player from step to step and redraws the hint box and the pointers to match. Start
 * fills sim and user, which Step and Hint depend on, and corrects a step that no longer fits the
 * player's progress. SetStep stores the step on the user, queues a record of the change and asks
 * for a screen update. MarkDirty only raises a flag, which EndOfFrame turns into a redraw, while
 * Update polls the speech.
 */
namespace Cobblestep.UI;

/// <summary>
/// Walks a new player through the <see cref="TutorialScript"/>. Each world screen holds one, over its HUD and
/// under its windows; the step itself is kept in the profile.
/// </summary>
public sealed partial class Tutorial : Component
{
    private const string Tag = nameof(Tutorial);
    private const int ActVersion = 3;

    private readonly TutorialBox tutorialBox;
    private readonly TutorialUIPointer uiPointer = new();
    private readonly TutorialEntityPointer entityPointer = new();

    private User user = null!;
    private BaseSim sim = null!;
    private SimRendering? rendering;
    /// <summary>
    /// Several changes within a frame share one redraw, because EndOfFrame clears this only after
    /// drawing.
    /// </summary>
    private bool dirty;

    public Tutorial() =>
        Owner.AddChildren(
            entityPointer,
            tutorialBox = new TutorialBox(PlaySpeech, AdvanceTutorial).Hidden(),
            uiPointer
        );

    private TutorialStep Step => user.CurrTutorialStep;
    private TutorialHint Hint => TutorialScript.Of(Step);

    public void AdvanceTutorial()
    {
        if (TutorialScript.After(Step) is { } next)
            SetStep(next);
    }

    public void SetStep(TutorialStep newStep)
    {
        // Built before the assignment below, since Step reads the user and would already give the
        // new step.
        var change = new TutorialStepChange
        {
            Act = TutorialActType.Intro,
            ActVersion = ActVersion,
            PreviousStep = Step,
            CurrentStep = newStep,
        };
        user.CurrTutorialStep = newStep;
        Game.Current.StatsQueue.Enqueue(change);
        if (newStep == TutorialStep.Complete)
            Owner.Destroy();
        else
            ScreenManager.Instance.SetUpdateUIPending();
    }

    public void MarkDirty() => dirty = true;

    public void OnPlaysSinceWateringChanged() => MarkDirty();

    public void SetTutorialText() => tutorialBox.Draw(Hint);

    public void UpdateTutorialUI(bool playSpeech)
    {
        var oldText = tutorialBox.Text;
        SetTutorialText();
        tutorialBox.Show(Hint.ShowsIn(Game.Current.CurrSim ?? sim));
        // Needs the box to be shown first, as PlaySpeech gives up while it is hidden. A redraw
        // that leaves the text alone stays silent.
        if (playSpeech && tutorialBox.Text != oldText)
            PlaySpeech();
        UpdatePointers();
    }

    protected override void Start()
    {
        sim = Game.Current.CurrSim!;
        user = sim.ParentState.User;
        rendering = Scenes.Find<SimRendering>();

        // The first level may have been won with its hints unread, or left with them read.
        if (TutorialClientHelper.HasBeatenTutorialLevel(user))
        {
            // Steps compare by their enum order: a winner still at LevelProtectMerlin jumps to
            // FeedPet1, while one at FeedPet2 stays there.
            if (Step <= TutorialStep.LevelProtectMerlin)
                SetStep(TutorialStep.FeedPet1);
        }
        else if (!sim.IsLevel && Step is >= TutorialStep.LevelTapToMove and <= TutorialStep.BaseEarnedItem)
            SetStep(TutorialStep.LevelTapToMove);

        InitializeTutorialText();
        UpdateTutorialUI(playSpeech: false);
        if (IsTextVisible())
            PlaySpeechShortly();
        user.OnPlaysSinceWateringChanged += OnPlaysSinceWateringChanged;
        Owner.GetInParents<BaseSimScreenUI>()?.HideWithHUD(Owner);
    }

    // A pushed screen, such as the one that names a new pet, may have hidden the hint before it was heard.
    protected override void OnEnabled()
    {
        // Until Start has run there is no user, and reading Step would throw.
        if (user is null)
            return;
        MarkDirty();
        if (spokenStep != Step && IsTextVisible())
            PlaySpeechShortly();
    }

    protected override void Update()
    {
        if (Step == TutorialStep.Initial && user.Quests.AssignedQuests.Count > 0)
            AdvanceTutorial();
        SpeakWhatTheQuestionHeldBack();
        // With nothing playing this compares null with false, which does not match, so completion
        // is reported only for a playback that has ended.
        if (currSpeechPlayback?.MoveNext() == false)
            OnSpeechCompleted();
    }

    protected override void EndOfFrame()
    {
        if (dirty)
            UpdateTutorialUI(playSpeech: true);
        dirty = false;
    }

    protected override void OnDestroyed() => user?.OnPlaysSinceWateringChanged -= OnPlaysSinceWateringChanged;
}

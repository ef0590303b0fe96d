using R3;

namespace Cobblestep.UI;

/// <summary>
/// Asks the child one problem, for as many tries as it takes. It is not on the screen stack: it lives under
/// the world screen, and destroys itself once the right answer has been celebrated.
/// </summary>
public sealed partial class MathScreenUI : Component
{
    // Just long enough that a second tap on the chest does not choose an answer.
    private const float TouchInteractionDelay = 0.6f;
    private const float ReadAloudDelay = 0.5f;
    private const float MusicVolumeDecreasePercent = 0.1f;

    // Button i shows the option whose index is entry i.
    private readonly int[] optionOrder = [0, 1, 2, 3];

    private MathProblemInstance? problem;
    private Action<bool>? onProblemAnswer;
    private double shownTime;
    private DateTimeOffset shownTimeDateTime;
    private SceneObject? gradeChooserInstance;
    private bool gradeChange;
    private IDisposable? childSubscription;

    public enum AnswerFormatType
    {
        MultipleChoice,
        FreeInput,
    }

    public enum AnswerState
    {
        Unanswered,
        Wrong,
        Correct,
    }

    /// <summary>The skill being practised. For an alias it differs from the id that the problem carries.</summary>
    public static MathProblemID? ProblemID => Practice.CurrProblemID;

    public MathProblemInstance Problem =>
        problem ?? throw new InvalidOperationException("No problem is shown yet.");
    public AnswerFormatType AnswerFormat { get; private set; }
    public AnswerState State { get; private set; }

    private static UserMath Practice => Game.Current.UserMath;

    /// <param name="chances">Not used: the child may always try again.</param>
    /// <param name="onProblemAnswer">Hears false at once for each wrong answer, and true when the screen closes.</param>
    public void ShowProblems(int chances, Action<bool>? onProblemAnswer)
    {
        this.onProblemAnswer = onProblemAnswer;
        shownTime = Time.Elapsed;
        shownTimeDateTime = Clock.Provider.GetLocalNow();
        ShowNewProblem();
    }

    /// <summary>Asks the given skill, or else the next one. A right answer is never taken back for it.</summary>
    public void ShowNewProblem(MathProblemID? id = null)
    {
        if (State == AnswerState.Correct)
            return;
        if (ClientPrefs.GetBool(PreferenceType.AutoPlayMathSpeech))
            FEHelper.DelayAction(OnPlayTextToSpeech, ReadAloudDelay, this);

        problem = id is { } skill
            ? Practice.NewProblemDebug(skill)
            : Practice.NewProblem(Game.Current.GetProblemGradeLevel());
        optionOrder.Shuffle();
        State = AnswerState.Unanswered;
        selectedAnswer = null;
        AnswerFormat = IsKnownWellEnoughToType()
            ? AnswerFormatType.FreeInput
            : AnswerFormatType.MultipleChoice;
        freeInputField.Text = "";
        UpdateUI();
    }

    public void OnPlayTextToSpeech() => Game.Current.Speech.PlayTextSections(Problem.Question.TTSText);

    public void ToggleDrawToolsState() => drawingControls.ToolsActive = !drawingControls.ToolsActive;

    public void OpenGradeChooser()
    {
        var isFixedByParent = Game.Current.ParentSetGrade is not null;
        gradeChooserInstance = Owner.AddChild(
            isFixedByParent ? CannotChangeGradeTemplate() : GradeChooserTemplate()
        );
        gradeChange |= !isFixedByParent;
    }

    protected override void Start()
    {
        UpdateUI();
        SetMusicVolume(MusicVolumeDecreasePercent);
        childSubscription = Game
            .Current.APIUser.Child.Select(child => child?.Numbloom?.ParentSetGradeLevel)
            .DistinctUntilChanged()
            .Skip(1)
            .Subscribe(_ => gradeChange = true);
    }

    protected override void Update()
    {
        if (Time.Elapsed - shownTime > TouchInteractionDelay)
            interactionBlocker.Show(false);

        if (gradeChange && !gradeChooserInstance.Exists())
        {
            gradeChange = false;
            ShowNewProblem();
        }
    }

    protected override void OnDestroyed()
    {
        childSubscription?.Dispose();
        SetMusicVolume(1);
    }

    // The way out is the world screen's, but it must not cost the child a right answer.
    private void OnBackPressed()
    {
        if (State == AnswerState.Correct)
        {
            FinishProblems();
            return;
        }
        Game.Current.Speech.StopCurrentSpeech();
        ScreenManager.Instance.GetCurrSimScreen()?.OnBackButtonPressed();
    }

    private static void SetMusicVolume(float share) =>
        Game.Current.Audio.SetMusicVolume(Game.PreferredVolume(PreferenceType.MusicVolume) * share);

    private static bool IsKnownWellEnoughToType() =>
        ProblemID is { } id
        && CurriculumStats.Instance.GetFreeInput(id) == true
        && Practice.Masteries.GetMasteryLevel(id) >= GameConfigs.FreeInputThreshold;
}

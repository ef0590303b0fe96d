namespace Cobblestep.UI;

/// <summary>Numbers the map's buttons, marks each as won, current or ahead, and brings the current one into view.</summary>
public sealed class MapController : Component
{
    // The view starts this far short of the current level, so that no islands are painted just to be flown over.
    private const float RunUp = 200;

    private static readonly RunLocal<MapController?> Registered = new();

    private readonly SagaMapScreen sagaMapScreen;
    private readonly ScrollingMap mapMaker = new();

    public MapController(SagaMapScreen sagaMapScreen, RotateAvatar marker)
    {
        this.sagaMapScreen = sagaMapScreen;
        MapLevelButtons = [.. mapMaker.Islands.SelectMany(island => island.LevelButtons)];
        mapMaker.Content.AddChild(marker);
        this.Holding(mapMaker);
    }

    public static MapController? Instance => Registered.Value.OrNull();
    public static int CurrentLevel => TopPassedLevel + 1;
    public static int TopPassedLevel => Game.Current.User.LevelsCompleted;

    public IReadOnlyList<LevelButton> MapLevelButtons { get; }
    public LevelButton? ActiveButton { get; set; }
    public bool ScrollToActiveButton { get; init; } = true;

    /// <summary>Past the end of the map, the last button stands for the current level.</summary>
    private int CurrentButtonNumber => Math.Clamp(CurrentLevel, 1, MapLevelButtons.Count);

    public void SetButtonActive(int sceneNumber, bool active) =>
        MapLevelButtons[sceneNumber - 1].SetActive(active);

    public void SetControlActivity(bool activity)
    {
        foreach (var button in MapLevelButtons)
            button.Widget().Interactable = activity && button.Interactable;
    }

    public IEnumerator<Wait> SetMapPositionToAciveButton()
    {
        mapMaker.NormalizedPosition = ScrollPositionFor(ActiveButton!.MapPosition.X - RunUp);
        yield return Wait.Seconds(0.1f);
        mapMaker.GlideTo(ScrollPositionFor(ActiveButton.MapPosition.X));
    }

    protected override void OnCreated()
    {
        if (Instance is null)
            Registered.Value = this;
        else
            Owner.Destroy();
    }

    protected override void Start()
    {
        EngineLog.Info("Map controller started");
        foreach (var (index, button) in MapLevelButtons.Index())
        {
            var number = index + 1;
            var isCurrent = number == CurrentButtonNumber;
            if (SimulationStats.RiggedLevelRewards.TryGetValue(number, out var reward))
                button.DisplayReward = reward;
            button.State =
                isCurrent ? LevelButton.LevelButtonState.Active
                : number > CurrentLevel ? LevelButton.LevelButtonState.Future
                : LevelButton.LevelButtonState.Complete;
            button.Number = isCurrent ? CurrentLevel : number;
            button.Clicked += () => OnLevelClicked(number);
            SetButtonActive(number, isCurrent);
        }
        if (ScrollToActiveButton)
            StartRoutine(SetMapPositionToAciveButton());
    }

    // An island is about as wide as the view, so this puts the point near the middle of the screen.
    private float ScrollPositionFor(float distanceAlongMap)
    {
        var islands = mapMaker.Islands.Count;
        var range = (islands - 1) * mapMaker.Length / islands;
        return (distanceAlongMap - range / (2 * islands)) / range;
    }

    private void OnLevelClicked(int number)
    {
        AudioSource.PlayOnce(ScreenSounds.Current.MapClick);
        if (number == CurrentButtonNumber)
            sagaMapScreen.OnPlay();
        else
            ScreenManager.Instance.ShowOops(
                number > CurrentLevel ? "Beat the earlier levels first!" : "You already beat this level!"
            );
    }
}

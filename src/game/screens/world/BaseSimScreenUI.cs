using Cobblestep.UI.WorldUI;

namespace Cobblestep.UI;

/// <summary>
/// The screen of a world scene: the HUD that home and levels share, and the host of the math screen. A
/// subclass puts its own controls under <see cref="RootHUD"/>.
/// </summary>
public abstract partial class BaseSimScreenUI : BaseScreenUI
{
    private const string Tag = nameof(BaseSimScreenUI);

    // In units, between what floats over the world and what it keeps clear of.
    private const float ClearMargin = 8;

    private readonly ResourceBar goldResourceBar = new(Icons.Coin);
    private readonly ResourceBar diamondResourceBar = new(Icons.Crystal) { ShowResourceCap = true };
    private readonly ResourceBar foodResourceBar = new(Icons.Apple);
    private readonly RewardStreakUI rewardStreakUI = new();
    private readonly SceneObject questItemsRoot;
    private readonly List<SceneObject> besideHUD = [];

    private User? user;
    private MathScreenUI? mathScreenUI;

    protected BaseSimScreenUI() =>
        this.Holding(
            EntityOverlays,
            PurchaseControls,
            RootHUD.AddChildren(
                (questItemsRoot = Ui.Column(gap: 10).Aligned(Anchor.TopLeft).At(Anchor.TopLeft, 20, 100)),
                Ui.Row(gap: 16, goldResourceBar, diamondResourceBar, foodResourceBar)
                    .At(Anchor.TopLeft, 18, 14)
            ),
            rewardStreakUI.At(Anchor.Top, 110, 24),
            DeveloperMenu = new DeveloperMenu(this)
        );

    /// <summary>Bound by <see cref="Init"/>, when the scene starts.</summary>
    public BaseSim Sim { get; private set; } = null!;
    public SimRendering Rendering { get; private set; } = null!;

    public DeveloperMenu DeveloperMenu { get; }

    /// <summary>For widgets that follow an entity in screen pixels. They stay behind the HUD and all windows.</summary>
    public SceneObject EntityOverlays { get; } = new(nameof(EntityOverlays));

    /// <summary>For the buttons of a purchase in progress, over every widget of an entity and behind the HUD.</summary>
    public SceneObject PurchaseControls { get; } = new(nameof(PurchaseControls));

    /// <summary>Each direct child is one element of the HUD.</summary>
    protected SceneObject RootHUD { get; } = new("HUD");

    // Asked for on every frame that something over the world must keep clear.
    private readonly List<Button> hudButtons = [];
    private readonly List<Rect> keptClear = [];
    private TutorialBox? tutorialBox;

    protected SceneObject RewardStreak => rewardStreakUI;

    public virtual void Init(BaseSim sim, SimRendering rendering)
    {
        (Sim, Rendering) = (sim, rendering);
        rendering.SetScreenUI(this);
        goldResourceBar.Init(sim.Inventory, ResourceType.Gold);
        diamondResourceBar.Init(sim.Inventory, ResourceType.LoadableShopCoins);
        foodResourceBar.Init(sim.Inventory, ResourceType.Food);
        user = sim.ParentState.User;
        DeveloperMenu.Init();
        UpdateUI();
        AddListeners();
    }

    public override void UpdateUI()
    {
        rewardStreakUI.SetMultiplier(Sim.ParentState.User.CoinMultiplier);
        questItemsRoot.DestroyChildren();
        foreach (var quest in Sim.Quests.AssignedQuests)
            questItemsRoot.AddChild(Game.Current.UISkin.QuestHUDItemTemplate()).SetData(quest);
        DeveloperMenu.UpdateUI();
    }

    public override void OnShow() => UpdateUI();

    /// <summary>Whether the math screen is open, which makes the world stand still.</summary>
    public bool ShowingScreen() => mathScreenUI.Exists();

    /// <summary>The callback hears of every judged answer. A request while one is open is ignored.</summary>
    public void ShowMathScreen(int attemptsRemaining, Action<bool>? onCompletion)
    {
        if (ShowingScreen())
            return;
        mathScreenUI = Owner.AddChild(new MathScreenUI());
        mathScreenUI.ShowProblems(attemptsRemaining, correct => onCompletion?.Invoke(correct));
    }

    public void ShowCongratsBanner()
    {
        Owner.AddChild(new CongratsBanner());
        rewardStreakUI.Owner.MoveToLastSibling();
    }

    /// <summary>Hides a part of this screen that is not in its HUD while a question is open, as the HUD is.</summary>
    public void HideWithHUD(SceneObject part) => besideHUD.Add(part);

    /// <summary>
    /// The shortest move that shows a screen rectangle of something over the world whole, and clear of the HUD's
    /// buttons and the tutorial's box as they were last laid out; none when it already is.
    /// </summary>
    public Vector2 MoveClear(Rect covered)
    {
        keptClear.Clear();
        RootHUD.GetAllInChildren(hudButtons);
        foreach (var button in hudButtons)
            keptClear.Add(button.ScreenRect);
        // Found once: the search would walk every widget over the world first.
        if (!tutorialBox.Exists())
            tutorialBox = Owner.GetInChildren<TutorialBox>(includeInactive: true);
        if (tutorialBox is { Owner.IsActiveInScene: true })
            keptClear.Add(tutorialBox.ScreenRect);
        return Overlay.MoveClear(covered, keptClear, ClearMargin * UiSystem.Scale);
    }

    /// <summary>The screen point that a collected reward flies to.</summary>
    public Vector3 GetResourceUIPos(ResourceType resourceType) =>
        resourceType switch
        {
            ResourceType.Gold => goldResourceBar.Owner.Position,
            ResourceType.LoadableShopCoins => diamondResourceBar.Owner.Position,
            ResourceType.Food => foodResourceBar.Owner.Position,
            _ => new Vector3(Display.Size / 2, 0),
        };

    protected virtual void AddListeners()
    {
        user!.OnMultiplierChanged += UserOnMultiplierChanged;
        user.Quests.OnQuestClaimed += OnQuestClaimed;
    }

    protected virtual void RemoveListeners()
    {
        user!.OnMultiplierChanged -= UserOnMultiplierChanged;
        user.Quests.OnQuestClaimed -= OnQuestClaimed;
    }

    // A question and its praise should be all there is to look at, in front of the dimmed world. What steps
    // aside takes no press either, and comes back as it was when the question closes.
    protected override void EndOfFrame()
    {
        var shown = !ShowingScreen();
        Show(RootHUD);
        Show(rewardStreakUI.Owner);
        Show(DeveloperMenu.Owner);
        besideHUD.RemoveAll(part => part.IsDestroyed);
        foreach (var part in besideHUD)
            Show(part);

        void Show(SceneObject part)
        {
            var widget = part.Widget();
            (widget.Alpha, widget.TakesPointer) = shown ? (1, true) : (0, false);
        }
    }

    protected override void OnDestroyed()
    {
        if (user is not null)
            RemoveListeners();
    }

    private void UserOnMultiplierChanged() => UpdateUI();

    private void OnQuestClaimed(AssignedQuest assignedQuest) => UpdateUI();
}

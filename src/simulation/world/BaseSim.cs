namespace Cobblestep.Simulation;

/// <summary>
/// One simulated world: the home island or a level run. It never draws and never reads input; views listen
/// to it and call <see cref="Update"/>.
/// </summary>
[SavedClass]
public sealed partial class BaseSim : ISerializationHooks
{
    public const string Tag = "BaseSim";
    public const int TicksPerSecond = 50;
    public const float TimeStep = 0.02f;
    public const float NegligibleFudge = 0.01f;

    // The saved members, in the order of the document.
    public string LevelName = "";

    [Shared]
    private readonly Inventory inventory = null!;

    [Shared]
    private readonly GenericEntity player = null!;

    [Shared]
    private readonly List<Plant> plants = [];

    // Only a snapshot for the saved game; the running world's list is allGenericEntities.
    [Shared]
    private readonly List<GenericEntity> genericEntities = [];

    [Saved, Within(0, long.MaxValue / 2)]
    private long currTick;

    [Saved]
    private readonly List<int> expansionsUnlocked = [];

    [Saved]
    private readonly List<int> expansions = [];

    [Shared]
    private readonly BlockMap blockMap = new();

    [Saved]
    private readonly bool isLevel;

    [Shared]
    private readonly List<ISimAction> simActions = [];

    [Shared]
    private readonly LevelSummaryData? levelSummary;

    [Shared]
    private LevelSimInfo? levelInfo;

    [Saved("musicType")]
    public SoundType MusicType { get; set; }

    /// <summary>The pet that goes along into levels.</summary>
    [Shared("activePet")]
    public GenericEntity? ActivePet { get; set; }

    /// <param name="abilityDatas">The records the hero's abilities share; null for three locked ones.</param>
    public BaseSim(
        GameState parentState,
        bool isLevel,
        string levelName,
        List<PlayerAbilityData>? abilityDatas
    )
    {
        LevelName = levelName;
        ParentState = parentState;
        this.isLevel = isLevel;
        inventory = parentState.User.Inventory;
        if (isLevel)
        {
            levelInfo = new LevelSimInfo(this);
            levelSummary = new LevelSummaryData();
        }

        player = CreateAndAddEntity(GenericEntityType.Player, Vector3.Zero, Spatial.Yaw(90));
        player.AddComponent(new JumpOnTap(player));
        foreach (var data in abilityDatas ?? LockedAbilities())
            TryAddAbility(data);
    }

    private BaseSim() { }

    public GameState ParentState { get; private set; } = null!;
    public UserQuests Quests => ParentState.User.Quests;
    public Inventory Inventory => inventory;
    public GenericEntity Player => player;
    public IReadOnlyList<Plant> Plants => plants;
    public IReadOnlyList<GenericEntity> AllGenericEntities => allGenericEntities;
    public long CurrTick => currTick;
    public IReadOnlyList<int> ExpansionsUnlocked => expansionsUnlocked;
    public IReadOnlyList<int> Expansions => expansions;
    public BlockMap BlockMap => blockMap;
    public bool IsLevel => isLevel;
    public LevelSummaryData? LevelSummary => levelSummary;
    public LevelSimInfo? LevelInfo => levelInfo;
}

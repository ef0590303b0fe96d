namespace Cobblestep.Simulation;

/// <summary>The child's profile: progress, look, grade, today's shop offer, abilities, quests and inventory.</summary>
[SavedClass]
public sealed class User : IMathLearner, ICustomSerialization, ISerializationHooks
{
    private const float MaxCoinMultiplier = 15;
    private const float FixedCoinMultiplier = 4;
    private const int StartingAutoTapLevel = 12;
    private const int MaxCount = 1_000_000_000;

    [Saved("recentLevelHistory")]
    public List<int> RecentLevelHistory { get; } = [];

    [Saved]
    private List<GenericEntityType> shopInventory = [];

    /// <summary>The item the child set aside in the shop, or <c>Default</c>.</summary>
    [Saved("savedShopItem")]
    public GenericEntityType SavedShopItem { get; set; }

    [Saved, Within(0, SerializableDateTime.LatestTicks)]
    private long shopInventoryDate;

    [Shared]
    private UserQuests? quests = new();

    [Saved]
    private float coinMultiplier = 1;

    [Saved]
    private SkinType skinType = SkinType.UpgradeToBodyType;

    [Saved]
    private AvatarDefinition playerAvatar = new(default, default, "");

    [Shared("inventory")]
    public Inventory Inventory { get; } = new();

    [Saved("grade")]
    public ProblemGrade Grade { get; set; } = ProblemGrade.Kindergarten;

    [Saved("currTutorialStep")]
    public TutorialStep CurrTutorialStep { get; set; }

    /// <summary>Levels started while Merlin had something to say.</summary>
    [Saved("playsSinceQuestStart")]
    public int PlaysSinceQuestStart { get; set; }

    [Saved]
    private int playsSinceWatering;

    [Saved("hasChosenGradeAndCharacter")]
    public bool HasChosenGradeAndCharacter { get; set; }

    /// <summary>Seconds in the foreground.</summary>
    [Saved("timePlayed"), Within(0, MaxCount)]
    public float TimePlayed { get; set; }

    [Saved("levelsStarted"), Within(0, MaxCount)]
    public int LevelsStarted { get; set; }

    [Saved("levelsCompleted"), Within(0, MaxCount)]
    public int LevelsCompleted { get; set; }

    [Saved]
    public int NumberOfAccountPrompts { get; set; }

    [Saved, Within(0, 1)]
    public float VolumePref { get; set; } = 1;

    /// <summary>Carried along for old saves; <see cref="PushNotifPref"/> replaced it.</summary>
    [Saved("pushNotifPref")]
    private bool OldPushNotifPref { get; }

    [Shared]
    private List<PlayerAbilityData>? abilityDatas;

    public User() => InitPlayerAbilityData();

    // Abilities that a document lacks must stay absent, so that the game state hands new ones to the worlds too.
    private User(Loading _) { }

    public event Action? OnMultiplierChanged;
    public event Action? OnSkinChanged;
    public event Action? OnPlaysSinceWateringChanged;

    public UserQuests Quests => quests ??= new();

    /// <summary>The same records that the hero's abilities hold in every world.</summary>
    public List<PlayerAbilityData> AbilityDatas => abilityDatas ??= [];

    public DateTime ShopInventoryDate => new(shopInventoryDate);

    /// <summary>A new, empty record each time: the profile keeps no tutorial acts.</summary>
    public UserTutorialData Tutorial => new();

    /// <summary>Always reads 4. What is written is saved and announced, but changes no reward.</summary>
    public float CoinMultiplier
    {
        get => FixedCoinMultiplier;
        set
        {
            coinMultiplier = MathF.Min(value, MaxCoinMultiplier);
            OnMultiplierChanged?.Invoke();
        }
    }

    public SkinType SkinType
    {
        get => skinType;
        set
        {
            skinType = value;
            OnSkinChanged?.Invoke();
        }
    }

    public AvatarDefinition PlayerAvatar
    {
        get => playerAvatar;
        set
        {
            if (playerAvatar == value)
                return;
            playerAvatar = value;
            OnSkinChanged?.Invoke();
        }
    }

    /// <summary>Levels started in a row while something at home needed watering.</summary>
    public int PlaysSinceWatering
    {
        get => playsSinceWatering;
        set
        {
            if (playsSinceWatering == value)
                return;
            playsSinceWatering = value;
            OnPlaysSinceWateringChanged?.Invoke();
        }
    }

    /// <summary>Belongs to the device, not to the saved game.</summary>
    public bool PushNotifPref
    {
        get => ClientPrefs.GetBool(PreferenceType.NotifAll);
        set => ClientPrefs.Set(PreferenceType.NotifAll, value);
    }

    public void InitPlayerAbilityData() =>
        abilityDatas = [new PlayerAbilityData(PlayerAbilityType.AutoTap, StartingAutoTapLevel)];

    /// <summary>Today's offer, drawn at the first call after local midnight.</summary>
    public List<GenericEntityType> GetShopInventory()
    {
        var today = Clock.Now.Date;
        if (ShopInventoryDate < today)
        {
            shopInventory = GenerateShopInventory(shopInventory);
            shopInventoryDate = today.Ticks;
        }
        return shopInventory;
    }

    public List<GenericEntityType> GenerateShopInventory(List<GenericEntityType> previousShopInventory) =>
        DailyShop.Draw(SimHost.Current.Stats, previousShopInventory, SavedShopItem);

    public void OnAfterDeserialize() => quests ??= new();

    public void OnAfterFullDeserialize() => Quests.OnAfterFullDeserialize();
}

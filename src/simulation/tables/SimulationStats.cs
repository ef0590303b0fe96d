namespace Cobblestep.Simulation;

/// <summary>The authored tables of the world: stat rows, level layouts and the home island.</summary>
public sealed partial class SimulationStats
{
    private Dictionary<GenericEntityType, EntityInfo>? infos;
    private EntityInfo[]? decorationRewards;

    public PlayerInfo PlayerInfo { get; init; } = new([]);
    public PlantInfo DefaultPlantInfo { get; init; } = new(PlantType.Default, []);
    public IReadOnlyList<PlantInfo> PlantInfos { get; init; } = [];
    public List<string> ShopKeeperGreetings { get; init; } = [];
    public List<string> ShopKeeperGoodbyes { get; init; } = [];

    public EntityInfo DefaultEntityInfo { get; init; } =
        new(GenericEntityType.Default, EntityCategory.Default, []);
    public IReadOnlyList<EntityInfo> MonsterInfos { get; init; } = [];
    public IReadOnlyList<EntityInfo> DecorationInfos { get; init; } = [];
    public IReadOnlyList<EntityInfo> AnimalInfos { get; init; } = [];
    public IReadOnlyList<EntityInfo> OtherInfos { get; init; } = [];

    public IReadOnlyList<LevelLayout> ManualLevel { get; init; } = [];

    /// <summary>The home island: entry n is land expansion n, and entry 0 the land a child starts with.</summary>
    public IReadOnlyList<LandGroup> Base { get; init; } = [];
    public LevelLayout TutorialLevel { get; init; } = new("Tutorial", [], []);
    public IReadOnlyList<LevelLayout> DebugLevels { get; init; } = [];

    public float FollowStopRadius { get; init; } = 1;
    public float FollowStartRadius { get; init; } = 2.5f;

    /// <summary>The fraction of the remaining distance that a following pet covers each tick.</summary>
    public float FollowStepPerFrame { get; init; } = 0.02f;

    private IEnumerable<EntityInfo> AllInfos =>
        MonsterInfos.Concat(DecorationInfos).Concat(AnimalInfos).Concat(OtherInfos);

    /// <summary>The rows of a type; when it is listed twice, the later entry.</summary>
    public EntityInfo GetEntityInfo(GenericEntityType entityType)
    {
        infos ??= AllInfos.GroupBy(info => info.EntityType).ToDictionary(rows => rows.Key, Enumerable.Last);
        return infos.GetValueOrDefault(entityType, DefaultEntityInfo);
    }

    public PlantInfo GetPlantInfo(PlantType plantType) =>
        PlantInfos.FirstOrDefault(info => info.PlantType == plantType, DefaultPlantInfo);

    /// <summary>Whether entities of this type keep others off their cell.</summary>
    public bool BlocksPlacement(GenericEntityType entityType) =>
        GetEntityInfo(entityType).EntityCategory is EntityCategory.Decoration or EntityCategory.NPC;

    /// <summary>The first entry for a type, found without building the index.</summary>
    public EntityInfo EditorFind(GenericEntityType entityType) =>
        SearchList(entityType, AllInfos) ?? DefaultEntityInfo;

    public static EntityInfo? SearchList(GenericEntityType entityType, IEnumerable<EntityInfo> entityList) =>
        entityList.FirstOrDefault(info => info.EntityType == entityType);

    public GenericEntityType GetRandomEntityReward(EntityCategory category) =>
        category switch
        {
            EntityCategory.Monster => Draw(MonsterInfos),
            EntityCategory.Animal => Draw(AnimalInfos),
            EntityCategory.Decoration => Draw(decorationRewards ??= [.. DecorationInfos.Where(CanBeWon)]),
            _ => GenericEntityType.Default,
        };

    /// <summary>The prize for winning the child's nth level, counted from 1.</summary>
    public GenericEntityType GetLevelReward(int level) =>
        RiggedLevelRewards.TryGetValue(level, out var reward)
            ? reward
            : GetRandomEntityReward(EntityCategory.Decoration);

    private static GenericEntityType Draw(IReadOnlyList<EntityInfo> pool) =>
        pool[Chance.Range(0, pool.Count)].EntityType;
}

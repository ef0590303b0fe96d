namespace Cobblestep.Simulation.Rewards;

/// <summary>Something won and not yet collected, held by a bubble or a chest.</summary>
[SavedClass]
public abstract class RewardInfo;

/// <summary>One piece of the key to the level chest.</summary>
public sealed class KeyFragmentRewardInfo : RewardInfo;

/// <summary>A thing that appears where its bubble is collected.</summary>
public sealed class EntityRewardInfo(GenericEntityType entityType, int level) : RewardInfo
{
    private EntityRewardInfo()
        : this(default, 0) { }

    [Saved("entityType")]
    public GenericEntityType EntityType { get; } = entityType;

    [Saved("level"), Within(0, GenericEntity.MaxLevel)]
    public int Level { get; } = level;
}

/// <summary>An amount of a resource; for gold, the amount before the coin multiplier.</summary>
public sealed class ResourceRewardInfo(ResourceType resourceType, int resourceAmount, params string[] reasons)
    : RewardInfo
{
    private ResourceRewardInfo()
        : this(default, 0) { }

    [Saved("resourceType")]
    public ResourceType ResourceType { get; } = resourceType;

    [Saved("resourceAmount")]
    public int ResourceAmount { get; } = resourceAmount;

    /// <summary>Recorded with the change to the inventory.</summary>
    [Saved("reasons")]
    public string[] Reasons { get; } = reasons;
}

/*
 * Describes what a quest pays and how each kind is delivered. UserQuests.ClaimReward calls
 * ClaimReward on each reward: a resource goes into the inventory right away, while items and land
 * become sim actions that wait for the world's next tick. The getters for type, subtype and amount
 * change nothing and feed the quest's stats event.
 */
namespace Cobblestep.Simulation;

/// <summary>Something a quest pays.</summary>
[SavedClass]
public abstract class QuestReward
{
    public abstract void ClaimReward(GameState state);

    public abstract RewardType GetRewardType();

    public abstract string GetRewardSubType();

    /// <summary>
    /// Suits rewards that are a single thing; ResourceReward gives its own amount instead.
    /// </summary>
    public virtual int GetAmount() => 1;
}

/// <summary>An amount of a resource, paid as it stands: gold from a quest is not multiplied.</summary>
public sealed class ResourceReward(ResourceType resourceType, int resourceAmount) : QuestReward
{
    private ResourceReward()
        : this(default, 0) { }

    [Saved("resourceType")]
    public ResourceType ResourceType { get; } = resourceType;

    [Saved("resourceAmount")]
    public int ResourceAmount { get; } = resourceAmount;

    public override void ClaimReward(GameState state) =>
        state.User.Inventory.AddResource(ResourceType, ResourceAmount, "quest reward");

    public override RewardType GetRewardType() => RewardType.Resource;

    public override string GetRewardSubType() => ResourceType.ToString();

    public override int GetAmount() => ResourceAmount;
}

/// <summary>A thing that lands on the island, always at level 0.</summary>
public sealed class QuestItemReward(GenericEntityType itemType, int level) : QuestReward
{
    private QuestItemReward()
        : this(default, 0) { }

    [Saved("itemType")]
    public GenericEntityType ItemType { get; } = itemType;

    [Saved("level"), Within(0)]
    public int Level { get; } = level;

    public override void ClaimReward(GameState state) =>
        state.YourSim.AddSimAction(new RewardAction(ItemType));

    public override RewardType GetRewardType() => RewardType.Entity;

    /// <summary>
    /// Gives RewardSeed_0 for the daily quest's seed, for example.
    /// </summary>
    public override string GetRewardSubType() => $"{ItemType}_{Level}";
}

/// <summary>More land: this expansion and any earlier one that is still locked.</summary>
public sealed class BaseExpansionReward(int expansionId) : QuestReward
{
    private BaseExpansionReward()
        : this(0) { }

    [Saved("expansionId"), Within(0, 1000)]
    public int ExpansionId { get; } = expansionId;

    public override void ClaimReward(GameState state)
    {
        // Queues an unlock for every number up to this one, lowest first: for 3 it adds 1, 2 and
        // 3. An id of 0 queues none.
        for (var id = 1; id <= ExpansionId; id++)
            state.YourSim.AddSimAction(new UnlockLandAction(id));
    }

    public override RewardType GetRewardType() => RewardType.BaseExpansion;

    public override string GetRewardSubType() => $"{ExpansionId}";
}

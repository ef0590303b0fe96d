/*
 * The factory methods all end in Create, which ties a reward and its optional source to the
 * bubble's entity. CollectReward then hands the reward over once: it marks the bubble as
 * collected, removes it from the simulation and chooses the way of giving by the runtime type of
 * RewardInfo. A new kind of reward therefore needs its own case there.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>A floating reward that waits for the child to collect it.</summary>
public sealed class RewardBubble(GenericEntity entity) : EntityComponent(entity)
{
    public const string Tag = "RewardBubble";

    /// <summary>What the reward came from. It may have left the world since.</summary>
    [Shared("sourceEntity")]
    public GenericEntity? SourceEntity { get; private init; }

    [Saved]
    private bool collected;

    [Shared("rewardInfo")]
    public RewardInfo? RewardInfo { get; private init; }

    private RewardBubble()
        : this(null!) { }

    public static RewardBubble Create(
        GenericEntity entity,
        RewardInfo? rewardInfo,
        GenericEntity? sourceEntity
    ) => new(entity) { RewardInfo = rewardInfo, SourceEntity = sourceEntity };

    public static RewardBubble CreateResource(
        GenericEntity entity,
        ResourceType resourceType,
        int resourceAmount,
        string reason,
        GenericEntity? sourceEntity
    ) => CreateResource(entity, resourceType, resourceAmount, [reason], sourceEntity);

    public static RewardBubble CreateResource(
        GenericEntity entity,
        ResourceType resourceType,
        int resourceAmount,
        string[] reasons,
        GenericEntity? sourceEntity
    ) => Create(entity, new ResourceRewardInfo(resourceType, resourceAmount, reasons), sourceEntity);

    public static RewardBubble CreateKeyFragment(GenericEntity entity, GenericEntity? sourceEntity) =>
        Create(entity, new KeyFragmentRewardInfo(), sourceEntity);

    public void CollectReward()
    {
        if (collected)
            return;
        // Set before anything is given, so a second call, even one made while the reward is being
        // handed out, returns without paying again.
        collected = true;
        Sim.RemoveEntity(Entity);

        switch (RewardInfo)
        {
            case ResourceRewardInfo resource:
                RewardHelper.GiveReward(
                    Sim,
                    resource.ResourceType,
                    resource.ResourceAmount,
                    resource.Reasons
                );
                break;
            case EntityRewardInfo prize:
                // The bubble's entity has left the simulation by now but is still read, for the
                // place of the prize and as the source it was transformed from.
                RewardHelper.GiveEntity(
                    Sim,
                    prize,
                    Entity.GridPos.ToVector(),
                    new(CreateReason.Transformed, Entity)
                );
                break;
            case KeyFragmentRewardInfo:
                Sim.LevelInfo?.GiveKeyFragment();
                break;
            // A null reward matches no case, so such a bubble just disappears. A reward of any
            // other type is logged, and its bubble is gone as well.
            case not null:
                ClientLog.Error(Tag, $"Unsupported reward type {RewardInfo}");
                break;
        }
    }
}

/*
 * UpdateTick drives two stages. Once the current tick reaches autoOpenTime, the chest plays its
 * opening and releases the bubble; on later ticks it waits until no released bubble exists in the
 * simulation, then removes its own entity. With a null reward the first stage does not start.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>A gift that opens by itself, and vanishes once its bubble has been collected.</summary>
public sealed class ChestReward : EntityComponent, IUpdateOnTick
{
    [Shared]
    private readonly RewardInfo? rewardInfo;

    [Saved]
    private bool open;

    [Saved]
    private long autoOpenTime;

    [Shared]
    private readonly List<GenericEntity> creations = [];

    /// <param name="delayBeforeOpening">In ticks.</param>
    public ChestReward(GenericEntity entity, RewardInfo? rewardInfo, long delayBeforeOpening)
        : base(entity)
    {
        this.rewardInfo = rewardInfo;
        // A delay of 0 opens the chest at its next UpdateTick; SetOpenTimeTick replaces this value
        // with an absolute tick, not a delay.
        autoOpenTime = Sim.CurrTick + delayBeforeOpening;
    }

    private ChestReward()
        : base(null!) { }

    public void SetOpenTimeTick(long openTimeSimTick) => autoOpenTime = openTimeSimTick;

    public void UpdateTick()
    {
        if (open && !HasBubbleLeft())
        {
            Sim.RemoveEntity(Entity);
        }
        else if (!open && Sim.CurrTick >= autoOpenTime && rewardInfo is not null)
        {
            open = true;
            Entity.Animate(AnimationTypes.Open);
            creations.Add(ReleaseBubble(rewardInfo, new(0, 0.25f, 0), Entity));
        }
    }

    private bool HasBubbleLeft()
    {
        foreach (var bubble in creations)
            if (Sim.ExistsInSim(bubble))
                return true;
        return false;
    }
}

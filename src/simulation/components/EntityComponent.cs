namespace Cobblestep.Simulation.Entities.Components;

/// <summary>A component that acts on the entity carrying it.</summary>
public abstract class EntityComponent(GenericEntity entity) : IOwnedComponent
{
    [Shared("entity")]
    public GenericEntity Entity { get; } = entity;

    protected BaseSim Sim => Entity.Sim;

    /// <summary>Drops whatever the hero was doing and brings them within reach of this entity.</summary>
    protected void CallHeroOver()
    {
        Sim.Player.SimActions.ClearActions();
        Sim.Player.MoveInRange(Entity, clearOtherActions: false);
    }

    /// <summary>Throws a coin into the air on a random side.</summary>
    protected void TossCoin(float autoCollectSeconds)
    {
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        Sim.CreateAndAddCoin(
            autoCollectSeconds,
            Entity.Pos + new Vector3(cos, 1, sin),
            Quaternion.Identity,
            Entity
        );
    }

    protected GenericEntity ReleaseBubble(
        RewardInfo reward,
        Vector3 offset,
        GenericEntity? source,
        CreateReason reason = CreateReason.Reward
    ) =>
        Sim.CreateAndAddEntity(
            GenericEntityType.RewardBubble,
            Entity.Pos + offset,
            Quaternion.Identity,
            reason: new(reason),
            customCreation: bubble => bubble.AddComponent(RewardBubble.Create(bubble, reward, source))
        );

    /// <summary>Replaces the entity by its next form, on the same spot.</summary>
    protected void Transform(
        GenericEntityType type,
        int level,
        CreateReasonArgs reason,
        BaseSim.CustomEntityCreation? inherit = null
    )
    {
        Sim.RemoveEntity(Entity, new(Entity, RemoveReason.Transformation));
        Sim.CreateAndAddEntity(type, Entity.Pos, Entity.Rotation, level, reason, inherit);
    }

    bool IOwnedComponent.BelongsTo(SimEntity owner) => owner == Entity;
}

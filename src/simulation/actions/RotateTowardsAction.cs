/*
 * Fixes the goal rotation in Begin and turns a limited angle towards it in each Update, so a
 * target that moves meanwhile is not tracked.
 */
namespace Cobblestep.Simulation.Actions;

/// <summary>Turns to face where another entity stood when the turn began.</summary>
public sealed class RotateTowardsAction(GenericEntity entity, GenericEntity targetEntity, float degreesPerSec)
    : GenericEntityAction(entity)
{
    private Quaternion targetRotation;

    /// <summary>
    /// Uses the target's present position, unlike a running turn, which keeps the rotation it began
    /// with.
    /// </summary>
    public static bool IsFacing(GenericEntity entity, GenericEntity targetEntity) =>
        IsClose(entity.Rotation, Facing(entity, targetEntity));

    public override void Begin()
    {
        base.Begin();
        targetRotation = Facing(Entity, targetEntity);
    }

    public override void Update()
    {
        Entity.Rotation = Spatial.RotateTowards(
            Entity.Rotation,
            targetRotation,
            degreesPerSec / BaseSim.TicksPerSecond
        );
        if (IsClose(Entity.Rotation, targetRotation))
            MarkCompleted();
    }

    /// <summary>
    /// Dropping the height difference keeps the entity upright when the target stands higher or
    /// lower.
    /// </summary>
    private static Quaternion Facing(GenericEntity entity, GenericEntity target) =>
        Spatial.LookRotation((target.Pos - entity.Pos) with { Y = 0 });

    /// <summary>
    /// The tolerance lets a turn finish despite rounding in the quaternions.
    /// </summary>
    private static bool IsClose(Quaternion a, Quaternion b) => Spatial.Angle(a, b) < 1;
}

/*
 * Turns the seconds into ticks in Begin and uses up one per Update.
 */
namespace Cobblestep.Simulation.Actions;

/// <summary>Stands still for some seconds.</summary>
public sealed class IdleAction(GenericEntity entity, float idleTime) : EntityAction
{
    private int timeLeftInTicks;

    public override void Begin()
    {
        base.Begin();
        timeLeftInTicks = SimTimeUtil.SecondsToTicks(idleTime);
        entity.Animate(AnimationTypes.Idle);
    }

    public override void Update()
    {
        // Counting down before the test lets a zero or negative time finish on the first Update.
        if (--timeLeftInTicks <= 0)
            MarkCompleted();
    }
}

namespace Cobblestep.Simulation.Actions;

/// <summary>A monster runs up to the hero and holds them in a fight. It never hurts them.</summary>
public sealed class ChaseAndAttackAction(GenericEntity entity) : GenericEntityAction(entity)
{
    private readonly GenericEntity player = entity.Sim.Player;
    private bool prevInInteractRange;

    public override void Update()
    {
        if (!MoveInRangeAction.InRange(Entity, player))
        {
            MoveInRangeAction.StepTowards(Entity, player);
        }
        else if (!prevInInteractRange)
        {
            prevInInteractRange = true;
            Entity.Sim.AddFightLocked(Entity);
            Entity.Animate(AnimationTypes.Idle);
        }
    }
}

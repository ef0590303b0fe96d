namespace Cobblestep.Simulation.Actions;

/// <summary>A monster waits until the hero comes near, and then gives chase.</summary>
public sealed class MonsterLookoutAction(GenericEntity entity) : GenericEntityAction(entity)
{
    public override void Update()
    {
        var radius = Entity.GetStat(SimStatType.AggroRadius);
        if (Vector3.DistanceSquared(Entity.Pos, Entity.Sim.Player.Pos) >= radius * radius)
            return;
        MarkCompleted();
        Entity.SimActions.AddSimAction(new ChaseAndAttackAction(Entity));
    }
}

/*
 * Begin fixes the start, tick and duration in a StraightWalk, and Update places the entity where
 * that walk says it should be by now.
 */
namespace Cobblestep.Simulation.Actions;

/// <summary>Walks in a straight line to the point that the child tapped.</summary>
public sealed class MoveTowardAction(GenericEntity genericEntity, Vector3 targetPos)
    : GenericEntityAction(genericEntity)
{
    private StraightWalk walk;

    public Vector3 TargetPos => targetPos;

    public override void Begin()
    {
        base.Begin();
        // A walk of no length has a duration of 0, which would make its progress 0 / 0.
        if (Vector3.Distance(Entity.Pos, targetPos) <= BaseSim.NegligibleFudge)
        {
            MarkCompleted();
            return;
        }
        walk = new StraightWalk(Entity, targetPos);
        Entity.LookAlong(targetPos - Entity.Pos);
    }

    public override void Update()
    {
        // Once the walk is over its position is exactly the target, so the assignment below still
        // makes the final placement.
        if (walk.IsOver)
            MarkCompleted();
        Entity.Pos = walk.Position;
    }

    public override void MarkCompleted(bool instantFinish = false)
    {
        base.MarkCompleted(instantFinish);
        Entity.Animate(AnimationTypes.Idle);
    }
}

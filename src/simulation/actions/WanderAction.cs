/*
 * Alternates between resting and walking, with the idle counter as the only switch: above zero the
 * pet rests, and at zero it walks. When the counter runs out StartWalk picks a target, and the
 * following Updates call Walk until it arrives or is stopped, which starts a new rest. The action
 * does not complete itself, so actions queued behind it wait.
 */
namespace Cobblestep.Simulation.Actions;

/// <summary>A pet at home rests, strolls to a random cell and rests again. It stops at the water's edge.</summary>
public sealed class WanderAction(GenericEntity genericEntity) : GenericEntityAction(genericEntity)
{
    private const float HoldSeconds = 100_000;
    private const float LookAhead = 0.5f;

    private StraightWalk walk;
    private int idleTimeLeftInTicks;
    private bool hold;

    private static float RandomRest => Chance.Range(3, 6);

    public override void Begin()
    {
        base.Begin();
        // A hold set before the action began is kept here. Starting with a rest also ensures that
        // StartWalk has filled the walk before Walk reads it.
        StartIdle(hold ? HoldSeconds : RandomRest);
    }

    public override void Update()
    {
        if (idleTimeLeftInTicks == 0)
            Walk();
        else if (--idleTimeLeftInTicks == 0)
            StartWalk();
    }

    /// <summary>Keeps the pet still while the child has it selected.</summary>
    public void SetHold(bool isHeld)
    {
        hold = isHeld;
        StartIdle(isHeld ? HoldSeconds : 2);
    }

    private void StartIdle(float seconds)
    {
        idleTimeLeftInTicks = SimTimeUtil.SecondsToTicks(seconds);
        Entity.Animate(AnimationTypes.Idle);
    }

    private void StartWalk()
    {
        var target = Entity.Sim.GiveRandomPosition();
        // A target this close would give a walk of almost no duration, so the pet rests and draws
        // again later.
        if (Vector3.Distance(target, Entity.Pos) <= BaseSim.NegligibleFudge)
        {
            StartIdle(RandomRest);
            return;
        }
        walk = new StraightWalk(Entity, target);
        Entity.LookAlong(target - Entity.Pos);
    }

    private void Walk()
    {
        // Tests the ground half a unit ahead before moving, so the pet halts short of the blocked
        // cell and picks a new target after a second.
        var ahead = Entity.Pos + (walk.Target - Entity.Pos).Normalized() * LookAhead;
        if (!Entity.Sim.BlockMap.IsGround(GridCell.Nearest(ahead)))
        {
            StartIdle(1);
            return;
        }

        Entity.Pos = walk.Position;
        if (walk.IsOver)
            StartIdle(RandomRest);
    }
}

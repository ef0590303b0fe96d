/*
 * Checks the reach first and steps only when outside it, so arrival is noticed in the Update after
 * the last step. The range test and the step are static because ChaseAndAttackAction shares them.
 */
namespace Cobblestep.Simulation.Actions;

/// <summary>Walks towards another entity until it is within reach.</summary>
public sealed class MoveInRangeAction(GenericEntity source, GenericEntity target)
    : GenericEntityAction(source)
{
    public GenericEntity Target => target;

    public static bool InRange(GenericEntity source, GenericEntity target)
    {
        var reach = source.GetStat(SimStatType.InteractRange);
        return Vector3.DistanceSquared(source.Pos, target.Pos) <= reach * reach;
    }

    public override void Update()
    {
        if (InRange(Entity, target))
            MarkCompleted();
        else
            StepTowards(Entity, target);
    }

    /// <summary>One tick's walk. The last step ends just inside the mover's reach.</summary>
    internal static void StepTowards(GenericEntity mover, GenericEntity target)
    {
        var offset = target.Pos - mover.Pos;
        // With distance 5 and reach 2, this is 3 plus the fudge, so rounding cannot leave the
        // mover just outside. Call it only when out of range: well inside, the value turns
        // negative and the mover backs away.
        var toGo = offset.Length() - mover.GetStat(SimStatType.InteractRange) + BaseSim.NegligibleFudge;
        var stride = mover.GetStat(SimStatType.MoveSpeed) * BaseSim.TimeStep;
        mover.Pos += offset.Normalized() * MathF.Min(toGo, stride);
        mover.LookAlong(offset);
    }
}

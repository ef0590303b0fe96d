namespace Cobblestep.Simulation.Actions;

/// <summary>A walk from where an entity stands to a point, at its own unboosted speed.</summary>
internal readonly struct StraightWalk(GenericEntity walker, Vector3 target)
{
    private const float SlowestSpeed = 0.01f;

    private readonly Vector3 startPos = walker.Pos;
    private readonly long startTick = walker.Sim.CurrTick;
    private readonly float duration =
        Vector3.Distance(walker.Pos, target)
        / MathF.Max(SlowestSpeed, walker.Stats.Get(SimStatType.MoveSpeed));

    public Vector3 Target => target;
    public bool IsOver => Progress >= 1;

    /// <summary>Where the walker should be in the current tick.</summary>
    public Vector3 Position => IsOver ? target : Vector3.Lerp(startPos, target, Progress);

    private float Progress => SimTimeUtil.TicksToSeconds(walker.Sim.CurrTick - startTick) / duration;
}

/*
 * Resolves a whole blow inside Begin, so the action is complete before the queue would call
 * Update, and the next queued action waits for the following tick.
 */
namespace Cobblestep.Simulation.Actions;

/// <summary>One blow, which lands in the tick it begins.</summary>
public sealed class AttackAction(GenericEntity source, GenericEntity target) : EntityAction
{
    private const int JumpPercent = 20;

    /// <summary>
    /// InstantKills wins when both debug switches are on; the damage stat counts only when both are
    /// off.
    /// </summary>
    private float Damage =>
        DebugHelper.InstantKills ? target.HP
        : DebugHelper.MinDamage ? 0.01f
        : source.GetStat(SimStatType.Damage);

    public override void Begin()
    {
        base.Begin();
        source.Animate(Chance.Range(0, 100) < JumpPercent ? AnimationTypes.Jump : AnimationTypes.Attack);
        target.Sim.Renderer.SpawnOnHitEffect(target);
        target.DoDamage(source, Damage);
        source.LookAlong(target.Pos - source.Pos);
        MarkCompleted();
    }

    public override void Update() { }
}

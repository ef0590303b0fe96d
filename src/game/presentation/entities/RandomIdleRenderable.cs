/*
 * Fires a random idle trigger on the primary visual's animator after a random delay, again and
 * again. It relies on the "Speed" value that CharacterEntityRenderable sets to 1 while walking and
 * 0 at rest.
 */
namespace Cobblestep.Rendering;

/// <summary>Makes a character stretch or look about now and then.</summary>
public sealed class RandomIdleRenderable : SecondaryEntityRenderable
{
    /// <summary>
    /// Infinity keeps Update idle until Init has set PrimaryRenderable and planned a time.
    /// </summary>
    private double nextIdle = double.PositiveInfinity;

    public float SecondaryIdleMinDelay { get; init; } = 10;
    public float SecondaryIdleMaxDelay { get; init; } = 30;
    public IReadOnlyList<string> IdleTriggers { get; init; } = ["Idle2"];

    public override void Init(
        SimRendering rendering,
        GenericEntity genericEntity,
        CreateReasonArgs reason,
        GenericEntityRenderable primaryRenderable
    )
    {
        base.Init(rendering, genericEntity, reason, primaryRenderable);
        PlanNextIdle();
    }

    protected override void Update()
    {
        if (IdleTriggers.Count == 0 || Time.Elapsed < nextIdle)
            return;
        // Planned before the check for walking, so an idle that falls due in mid-stride is skipped
        // and not made up on stopping.
        PlanNextIdle();

        // In mid-stride it would look like a stumble.
        if (PrimaryRenderable.Animator is { } animator && animator.GetFloat("Speed") == 0)
            animator.SetTrigger(IdleTriggers[Chance.Range(0, IdleTriggers.Count)]);
    }

    private void PlanNextIdle() =>
        nextIdle = Time.Elapsed + Chance.Range(SecondaryIdleMinDelay, SecondaryIdleMaxDelay);
}

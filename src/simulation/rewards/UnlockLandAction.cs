namespace Cobblestep.Simulation.SimAction;

/// <summary>Grows the island by one expansion, unless it has that one already.</summary>
public sealed class UnlockLandAction(int expansionId) : ISimAction
{
    [Saved]
    private readonly int expansionId = expansionId;

    private UnlockLandAction()
        : this(0) { }

    public void Act(BaseSim sim) => sim.UnlockExpansion(expansionId);
}

namespace Cobblestep.Simulation.SimAction;

/// <summary>A command that waits, in the saved game if need be, for a world's next tick.</summary>
[SavedClass]
public interface ISimAction
{
    void Act(BaseSim sim);
}

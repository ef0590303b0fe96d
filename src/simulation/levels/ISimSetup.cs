namespace Cobblestep.Simulation.LevelEditor;

/// <summary>Builds a fresh world for one run of a level.</summary>
public interface ISimSetup
{
    string LevelName { get; }

    BaseSim CreateSim(GameState parentState, List<PlayerAbilityData>? abilityData);
}

namespace Cobblestep.Simulation.Abilities.Data;

/// <summary>
/// The level of one ability; 0 means locked. The profile and every world share the same record, so an
/// upgrade counts everywhere at once.
/// </summary>
[SavedClass]
public sealed class PlayerAbilityData(PlayerAbilityType type, int level)
{
    private PlayerAbilityData()
        : this(default, 0) { }

    [Saved("level")]
    public int Level { get; set; } = level;

    [Saved("abilityType")]
    public PlayerAbilityType AbilityType { get; } = type;
}

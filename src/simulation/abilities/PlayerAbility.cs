namespace Cobblestep.Simulation.Abilities;

/// <summary>A power of the hero, whose strength follows the level in its record.</summary>
public abstract class PlayerAbility(BaseSim sim, PlayerAbilityData? data) : IOwnedComponent
{
    [Shared("data")]
    public PlayerAbilityData? Data { get; set; } = data;

    // Always 0, but part of the saved form.
    [Saved("level")]
    private int UnusedLevel { get; }

    [Shared("sim")]
    public BaseSim Sim { get; } = sim;

    public PlayerAbilityType AbilityType => Data?.AbilityType ?? PlayerAbilityType.Default;

    public int Level
    {
        get => Data?.Level ?? 0;
        set => Data?.Level = value;
    }

    public int? UpgradeCost => PlayerAbilityStats.Instance.GetUpgradeCost(AbilityType, Level);

    bool IOwnedComponent.BelongsTo(SimEntity owner) => owner.Sim == Sim;
}

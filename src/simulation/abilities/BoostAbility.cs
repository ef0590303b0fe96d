namespace Cobblestep.Simulation.Abilities;

/// <summary>An ability that multiplies one of the hero's stats while it is active.</summary>
public abstract class BoostAbility(BaseSim sim, PlayerAbilityData? data) : CooldownPlayerAbility(sim, data)
{
    public float GetMultiplier() => PlayerAbilityStats.Instance.GetParam1(AbilityType, Level) ?? 1;
}

/// <summary>Makes the hero's blows harder.</summary>
public sealed class DamageBoostAbility(BaseSim sim, PlayerAbilityData? data) : BoostAbility(sim, data)
{
    private DamageBoostAbility()
        : this(null!, null) { }
}

/// <summary>Makes the hero walk up to things faster.</summary>
public sealed class MoveSpeedBoostAbility(BaseSim sim, PlayerAbilityData? data) : BoostAbility(sim, data)
{
    private MoveSpeedBoostAbility()
        : this(null!, null) { }
}

namespace Cobblestep.BackendLibs.Network.Simulation;

/// <summary>The hero's upgradable abilities.</summary>
public enum PlayerAbilityType
{
    Default,
    AutoTap,
    MoveSpeedMultiplier,
    DamageMultiplier,
}

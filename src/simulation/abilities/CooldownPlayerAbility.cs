namespace Cobblestep.Simulation.Abilities;

/// <summary>An ability that lasts a while and must then rest. It works only in levels.</summary>
public abstract class CooldownPlayerAbility(BaseSim sim, PlayerAbilityData? data) : PlayerAbility(sim, data)
{
    private const float SecondsWithoutTableRow = 1000;

    /// <summary>The tick of the last start; 0 or less when there was none.</summary>
    [Saved("lastTimeStarted")]
    public long LastTimeStarted { get; private set; }

    public float Duration =>
        PlayerAbilityStats.Instance.GetDuration(AbilityType, Level) ?? SecondsWithoutTableRow;
    public float Cooldown =>
        PlayerAbilityStats.Instance.GetCooldown(AbilityType, Level) ?? SecondsWithoutTableRow;
    public int DurationInTicks => SimTimeUtil.SecondsToTicks(Duration);
    public int CooldownInTicks => SimTimeUtil.SecondsToTicks(Cooldown);

    protected long TicksSinceStart => Sim.CurrTick - LastTimeStarted;
    private bool WasStarted => LastTimeStarted > 0;
    private int CycleInTicks => DurationInTicks + CooldownInTicks;

    public bool IsLocked() => Level <= 0;

    public bool IsActive() => Sim.IsLevel && WasStarted && TicksSinceStart <= DurationInTicks;

    public bool CanActivate() =>
        Sim.IsLevel && !IsLocked() && (!WasStarted || TicksSinceStart >= CycleInTicks);

    public void Activate()
    {
        if (CanActivate())
            LastTimeStarted = Sim.CurrTick;
    }

    /// <summary>Ends the ability and its rest, so that it can be started again at once.</summary>
    public void Reset() => LastTimeStarted = Sim.CurrTick - CycleInTicks;
}

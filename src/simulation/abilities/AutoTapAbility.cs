namespace Cobblestep.Simulation.Abilities;

/// <summary>The lightning power: taps the best target for the child, many times a second.</summary>
public sealed class AutoTapAbility(BaseSim sim, PlayerAbilityData? data)
    : CooldownPlayerAbility(sim, data),
        IUpdateOnTick
{
    private AutoTapAbility()
        : this(null!, null) { }

    public int TapsPerSecond =>
        (int)(PlayerAbilityStats.Instance.GetParam1(PlayerAbilityType.AutoTap, Level) ?? 1);

    /// <summary>Spreads each second's taps evenly over its ticks.</summary>
    public int GetAutoTapsThisTick() =>
        IsActive() ? (int)(TapsAfter(TicksSinceStart) - TapsAfter(TicksSinceStart - 1)) : 0;

    public void UpdateTick()
    {
        // Behind the reward window the hero would run on to another chest, whose question would cover it.
        if (Sim.LevelSummary is { Completed: true })
            return;
        for (var taps = GetAutoTapsThisTick(); taps > 0; taps--)
            Sim.AutoTap();
    }

    private long TapsAfter(long ticks) => Math.Max(ticks, 0) * TapsPerSecond / BaseSim.TicksPerSecond;
}

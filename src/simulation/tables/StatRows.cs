namespace Cobblestep.Simulation;

public readonly record struct SimStatRow(SimStatType StatType, float Value);

/// <summary>The authored numbers of one kind of thing.</summary>
public abstract record StatRows(IReadOnlyList<SimStatRow> Stats)
{
    /// <summary>The first row of that stat; 0 without one, whatever default a live entity would have.</summary>
    public float GetStat(SimStatType statType) => Stats.FirstOrDefault(row => row.StatType == statType).Value;
}

public sealed record EntityInfo(
    GenericEntityType EntityType,
    EntityCategory EntityCategory,
    IReadOnlyList<SimStatRow> Stats
) : StatRows(Stats);

public sealed record PlantInfo(PlantType PlantType, IReadOnlyList<SimStatRow> Stats) : StatRows(Stats);

public sealed record PlayerInfo(IReadOnlyList<SimStatRow> Stats) : StatRows(Stats);

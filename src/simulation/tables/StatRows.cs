namespace Cobblestep.Simulation;

/// <summary>One authored number.</summary>
public readonly record struct SimStatRow(SimStatType StatType, float Value);

/// <summary>The authored numbers of one kind of thing.</summary>
public abstract record StatRows(IReadOnlyList<SimStatRow> Stats)
{
    /// <summary>The first row of that stat; 0 without one, whatever default a live entity would have.</summary>
    public float GetStat(SimStatType statType) => Stats.FirstOrDefault(row => row.StatType == statType).Value;
}

/// <summary>The category and numbers of one type of entity.</summary>
public sealed record EntityInfo(
    GenericEntityType EntityType,
    EntityCategory EntityCategory,
    IReadOnlyList<SimStatRow> Stats
) : StatRows(Stats);

/// <summary>The numbers of one type of plant.</summary>
public sealed record PlantInfo(PlantType PlantType, IReadOnlyList<SimStatRow> Stats) : StatRows(Stats);

/// <summary>Numbers authored for the hero. The rules read the hero's <see cref="EntityInfo"/> instead.</summary>
public sealed record PlayerInfo(IReadOnlyList<SimStatRow> Stats) : StatRows(Stats);

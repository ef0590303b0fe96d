namespace Cobblestep.Simulation;

/// <summary>The numbers every entity carries. Distances are in cells, speeds per second, times in seconds.</summary>
public enum SimStatType
{
    PlantDamage,
    InteractRange,
    MoveSpeed,
    Damage,
    Healing,
    MaxHP,
    RespawnTime,
    Loot,
    Cost,
    AggroRadius,
}

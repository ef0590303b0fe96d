using Network.DTOs.Simulation;

namespace Network.DTOs.Stats;

/// <summary>A seed or a watered entity turned into another entity.</summary>
public sealed class SeedInteractEvent : IPlayerStat
{
    public string Stat => nameof(SeedInteractEvent);
    public DateTimeOffset Time { get; set; }

    [ByName]
    public GenericEntityType EntityType { get; set; }
    public int EntityLevel { get; set; }

    [ByName]
    public GenericEntityType EntityCreatedType { get; set; }
    public int EntityCreatedLevel { get; set; }
}

/*
 * Reports by how much a resource changed, what balance that left and why; the resource is marked
 * ByName, the amounts are floats.
 */
namespace Network.DTOs.Stats;

/// <summary>The amount of a resource changed.</summary>
public record struct ResourceChange : IPlayerStat
{
    public readonly string Stat => nameof(ResourceChange);
    public DateTimeOffset Time { get; set; }

    [ByName]
    public ResourceType Resource { get; set; }
    public float Delta { get; set; }
    public float EndingBalance { get; set; }
    public string[]? Reasons { get; set; }
}

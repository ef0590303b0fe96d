namespace Network.DTOs.Stats;

/// <summary>Something was bought in the coin shop.</summary>
public record struct MadePurchase : IPlayerStat
{
    public readonly string Stat => nameof(MadePurchase);
    public DateTimeOffset Time { get; set; }
    public string? Description { get; set; }
    public int GoldCost { get; set; }
}

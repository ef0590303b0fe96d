namespace Network.DTOs.Stats;

/// <summary>The seconds played since the last such record.</summary>
public record struct PlaySession : IPlayerStat
{
    public readonly string Stat => nameof(PlaySession);
    public DateTimeOffset Time { get; set; }

    [ByName]
    public GameEnum Game { get; set; }
    public float Seconds { get; set; }
}

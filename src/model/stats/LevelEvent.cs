namespace Network.DTOs.Stats;

/// <summary>A level run began, ended, was left or was taken up again.</summary>
public record struct LevelEvent : IPlayerStat
{
    public readonly string Stat => nameof(LevelEvent);
    public DateTimeOffset Time { get; set; }
    public string? Level { get; set; }

    [ByName]
    public LevelEventType Event { get; set; }
}

/// <summary>What happened to a level run.</summary>
public enum LevelEventType
{
    Started,
    Finished,
    ReturnedHome,
    Resumed,
}

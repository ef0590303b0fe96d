namespace Network.DTOs.Stats;

/// <summary>A quest was assigned or claimed. The reward members describe the quest's first reward.</summary>
public sealed class QuestEvent : IPlayerStat
{
    public string Stat => nameof(QuestEvent);
    public DateTimeOffset Time { get; set; }

    [ByName]
    public QuestEventType Event { get; set; }
    public string? QuestId { get; set; }

    [ByName]
    public RewardType RewardType { get; set; }
    public string? RewardSubType { get; set; }
    public int RewardQuantity { get; set; }
}

/// <summary>What happened to a quest. The game reports only its start and its claim.</summary>
public enum QuestEventType
{
    Default,
    Started,
    Completed,
    RewardClaimed,
}

/// <summary>What kind of thing a quest pays.</summary>
public enum RewardType
{
    Default,
    Entity,
    Resource,
    BaseExpansion,
}

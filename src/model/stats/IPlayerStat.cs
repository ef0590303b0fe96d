namespace Network.DTOs.Stats;

/// <summary>A statistics record. The order of a record's members is the order of its JSON line.</summary>
public interface IPlayerStat
{
    /// <summary>The record's type name.</summary>
    string Stat { get; }

    /// <summary>Stamped by the queue, over whatever the producer set.</summary>
    DateTimeOffset Time { get; set; }
}

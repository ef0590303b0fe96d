/*
 * Reports a changed device preference by name, with both values as integers; queueing boxes the
 * struct, so the queue's time stamp misses the producer's copy.
 */
using Network.DTOs.Stats;

namespace Cobblestep.Assets.BackendLibs.Network.Stats;

/// <summary>A device preference took a new value.</summary>
public record struct PreferenceChanged : IPlayerStat
{
    public readonly string Stat => nameof(PreferenceChanged);
    public DateTimeOffset Time { get; set; }
    public string? Preference { get; set; }
    public int OldValue { get; set; }
    public int NewValue { get; set; }
}

using Network.DTOs.Stats;

namespace Cobblestep.Services;

/// <summary>Where every producer leaves its statistics. Queueing never fails for the producer.</summary>
public interface IBaseStatQueue
{
    void Enqueue(IPlayerStat stat);

    /// <summary>Important records are uploaded first and never dropped to make room.</summary>
    void EnqueueImportant(IPlayerStat stat);
}

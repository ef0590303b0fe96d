using Network.DTOs.Stats;

namespace Cobblestep.Services;

/// <summary>The queue of a game without a server: it keeps nothing.</summary>
public sealed class NullStatsQueue : IStatsQueue
{
    public void Enqueue(IPlayerStat stat) { }

    public void EnqueueImportant(IPlayerStat stat) { }

    public Task Process(bool force) => Task.CompletedTask;

    public void ShutDown() { }
}

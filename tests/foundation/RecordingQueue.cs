using Cobblestep.Services;
using Network.DTOs.Stats;

namespace Numbloom.Foundation.Tests;

/// <summary>Keeps what is queued, and insists that it is queued on the main thread.</summary>
internal sealed class RecordingQueue : IBaseStatQueue
{
    public List<IPlayerStat> Normal { get; } = [];
    public List<IPlayerStat> Important { get; } = [];

    public void Enqueue(IPlayerStat stat) => Add(Normal, stat);

    public void EnqueueImportant(IPlayerStat stat) => Add(Important, stat);

    private static void Add(List<IPlayerStat> list, IPlayerStat stat)
    {
        Assert.True(FrameLoop.Current.IsOnMainThread);
        list.Add(stat);
    }
}

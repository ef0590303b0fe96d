namespace Cobblestep.Services;

/// <summary>The statistics queue as its owner sees it.</summary>
public interface IStatsQueue : IBaseStatQueue
{
    /// <summary>Uploads at most one batch; when forced, however small. Never throws.</summary>
    Task Process(bool force);

    /// <summary>Writes what has not been uploaded to disk, for the next start.</summary>
    void ShutDown();
}

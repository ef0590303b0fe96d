using Cobblestep.Services;
using Network.DTOs;
using Network.DTOs.Stats;
using Tamberlyn.Common;

namespace Cobblestep.Utils;

/// <summary>Counts the seconds of foreground play, and reports them.</summary>
public sealed class PlayTimeTimer(IBaseStatQueue stats)
{
    public bool Paused { get; private set; }
    public float AccumulatedTime { get; private set; }

    public void Update(float deltaTime)
    {
        if (!Paused)
            AccumulatedTime += deltaTime;
    }

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    /// <summary>Reports the time since the last report, even when that is none.</summary>
    public void SendStat()
    {
        ClientLog.Info(
            nameof(PlayTimeTimer),
            $"Logging accumulated play time of {MathF.Round(AccumulatedTime, 2)} seconds."
        );
        stats.Enqueue(new PlaySession { Game = GameEnum.Numbloom, Seconds = AccumulatedTime });
        AccumulatedTime = 0;
    }
}

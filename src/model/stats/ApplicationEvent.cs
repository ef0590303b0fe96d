namespace Network.DTOs.Stats;

/// <summary>The program was installed, started, paused, resumed or shut down.</summary>
public record struct ApplicationEvent : IPlayerStat
{
    public readonly string Stat => nameof(ApplicationEvent);
    public DateTimeOffset Time { get; set; }

    [ByName]
    public ApplicationEventType Event { get; set; }
    public string? NotifType { get; set; }
}

/// <summary>What happened to the program.</summary>
public enum ApplicationEventType
{
    Installed,
    Startup,
    Shutdown,
    Pause,
    Resume,
}

namespace Network.DTOs.Stats;

/// <summary>A parent moved from one onboarding step to another.</summary>
public record struct OnboardingEvent : IPlayerStat
{
    public readonly string Stat => nameof(OnboardingEvent);
    public DateTimeOffset Time { get; set; }
    public int Version { get; set; }
    public string? PreviousStepName { get; set; }
    public string? CurrentStepName { get; set; }
}

/*
 * Records an answer with the skill it practised, that skill's place in the curriculum and the
 * timing. Stat is the type's own name, so renaming the type changes what the server receives.
 */
namespace Network.DTOs.Stats;

/// <summary>One confirmed answer, right or wrong. The first attempt at a problem is number 0.</summary>
public record struct AnsweredQuestion : IPlayerStat
{
    public readonly string Stat => nameof(AnsweredQuestion);
    public DateTimeOffset Time { get; set; }

    [ByName]
    public ProblemGrade Grade { get; set; }

    [ByName]
    public ProblemCategory Category { get; set; }

    [ByName]
    public ProblemCommonCoreDomain CommonCoreDomain { get; set; }
    public string? CommonCoreCluster { get; set; }
    public int CommonCoreStandard { get; set; }
    public int SkillID { get; set; }
    public string? Question { get; set; }
    public string? Answer { get; set; }
    public bool Correct { get; set; }
    public int AttemptNumber { get; set; }
    public DateTimeOffset StartTime { get; set; }
    /// <summary>
    /// Written as a float even when whole: 12 seconds goes out as 12.0.
    /// </summary>
    public float TimeSpentInSeconds { get; set; }
}

/*
 * Records the newly picked grade, sent as its name, without the grade it replaced.
 */
namespace Network.DTOs.Stats;

/// <summary>The child picked a grade.</summary>
public record struct ChangedGradeLevel : IPlayerStat
{
    public readonly string Stat => nameof(ChangedGradeLevel);
    public DateTimeOffset Time { get; set; }

    [ByName]
    public ProblemGrade Grade { get; set; }
}

/*
 * Names the newly mastered skill with its grade and category. Stat, the type's name, separates it
 * from the identically shaped ChildFrustratedSkill, so a rename would alter that mark.
 */
namespace Network.DTOs.Stats;

/// <summary>A right answer made a skill mastered.</summary>
public record struct ChildMasteredSkill : IPlayerStat
{
    public readonly string Stat => nameof(ChildMasteredSkill);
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
}

/*
 * Names the skill that entered its cool-down by SkillID and by its Common Core place. It has the
 * same members as ChildMasteredSkill, so Stat tells the two apart.
 */
namespace Network.DTOs.Stats;

/// <summary>A wrong answer sent a skill into its cool-down.</summary>
public record struct ChildFrustratedSkill : IPlayerStat
{
    public readonly string Stat => nameof(ChildFrustratedSkill);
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

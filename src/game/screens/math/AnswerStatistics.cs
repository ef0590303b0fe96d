/*
 * Turns what happened to one problem into records on the statistics queue. MathScreenUI makes one
 * for each confirmed answer and calls Answered first, then Mastered or Frustrated if that answer
 * brought the skill there, so the answer's record is queued ahead of the other.
 */
namespace Cobblestep.UI;

/// <summary>Queues the statistics of one answer, under the skill whose generator made the problem.</summary>
internal sealed class AnswerStatistics(IBaseStatQueue queue, MathProblemInstance problem)
{
    /// <summary>
    /// Taken from the problem, not from MathScreenUI.ProblemID: for an alias the two differ, and
    /// these records go under the skill that made the problem.
    /// </summary>
    private readonly MathProblemID id = problem.ProblemID;

    /// <summary>
    /// Looked up anew for each record that is queued.
    /// </summary>
    private ProblemCategory Category => CurriculumStats.Instance.GetCategory(id);

    public void Answered(
        string answer,
        bool correct,
        int attemptNumber,
        DateTimeOffset startTime,
        float seconds
    ) =>
        queue.Enqueue(
            new AnsweredQuestion
            {
                Grade = id.Grade,
                Category = Category,
                CommonCoreDomain = id.Domain,
                CommonCoreCluster = id.Cluster,
                CommonCoreStandard = id.Standard,
                SkillID = id.SkillID,
                Question = problem.Question.PlainText,
                Answer = answer,
                Correct = correct,
                AttemptNumber = attemptNumber,
                StartTime = startTime,
                TimeSpentInSeconds = seconds,
            }
        );

    /// <summary>
    /// Like Frustrated, carries the skill alone; the answer that led to it is in the record queued
    /// by Answered.
    /// </summary>
    public void Mastered() =>
        queue.Enqueue(
            new ChildMasteredSkill
            {
                Grade = id.Grade,
                Category = Category,
                CommonCoreDomain = id.Domain,
                CommonCoreCluster = id.Cluster,
                CommonCoreStandard = id.Standard,
                SkillID = id.SkillID,
            }
        );

    public void Frustrated() =>
        queue.Enqueue(
            new ChildFrustratedSkill
            {
                Grade = id.Grade,
                Category = Category,
                CommonCoreDomain = id.Domain,
                CommonCoreCluster = id.Cluster,
                CommonCoreStandard = id.Standard,
                SkillID = id.SkillID,
            }
        );
}

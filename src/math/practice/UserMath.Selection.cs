namespace Cobblestep.MathProblems;

// Which skill comes next: something easier for a frustrated child, now and then a review, else the queue.
public sealed partial class UserMath
{
    private bool IsReviewTurn =>
        GameConfigs.ReviewProblemPeriod is var period and not 0
        && ProblemInstanceCount % period == period - 1;

    public MathProblemID GetNewProblemID(ProblemGrade grade)
    {
        var frustration = Masteries.GetTotalFrustrationLevel();
        if (frustration >= GameConfigs.MaxFrustration)
            return GetPreviousGradeProblem(grade);
        if (frustration >= GameConfigs.MediumFrustration)
            return Masteries.GetMasteredCount() >= GameConfigs.MasteredProblemsFallbackThreshold
                ? GetMasteredProblem(grade)
                : GetPreviousGradeProblem(grade);

        if (IsReviewTurn && TryFindingReviewProblem() is { } review)
            return review;

        if (activeProblemsQueue.Count < GameConfigs.MaxNumActiveProblems)
            TryToBackfillActiveProblems(grade);
        if (activeProblemsQueue.Count == 0)
        {
            LiftSpentCooldowns(grade, mastered: false);
            TryToBackfillActiveProblems(grade);
        }
        if (activeProblemsQueue is not [var next, ..])
        {
            // Nothing is left to learn: the whole grade is reviewed, and a child with nothing to review yet
            // is given the grade before, as when frustrated.
            LiftSpentCooldowns(grade, mastered: true);
            return TryFindingReviewProblem() ?? GetPreviousGradeProblem(grade);
        }

        activeProblemsQueue.RemoveAt(0);
        activeProblemsQueue.Add(next);
        return next;
    }

    public MathProblemID GetPreviousGradeProblem(ProblemGrade grade)
    {
        var all = grade > ProblemGrade.Kindergarten ? SkillsOf(grade - 1) : [];
        if (all.Count == 0)
            return GetMasteredProblem(grade);

        var calm = all.FindAll(IsCalm);
        return AnyOf(calm.Count > 0 ? calm : all);
    }

    /// <summary>A mastered skill of the grade or, failing that, the one nearest to it.</summary>
    public MathProblemID GetMasteredProblem(ProblemGrade grade)
    {
        var all = SkillsOf(grade);
        if (all.Count == 0)
            return FallBackToEasy(
                $"Failed to find any problems in {grade}",
                $"No problems found for user using grade level {grade}, we're falling back to easy problems"
            );

        var calm = all.FindAll(IsCalm);
        if (calm.Count == 0)
            return AnyOf(all);

        var mastered = calm.FindAll(Masteries.HasMastered);
        return mastered.Count > 0 ? AnyOf(mastered) : calm.MaxBy(Masteries.GetMasteryLevel);
    }

    /// <summary>One of the least reviewed among the mastered skills of any grade.</summary>
    public MathProblemID? TryFindingReviewProblem()
    {
        var leastReviewed = ReviewCandidates
            .GroupBy(record => record.ReviewLevel, record => record.ID)
            .MinBy(level => level.Key);
        return leastReviewed is null ? null : AnyOf([.. leastReviewed]);
    }

    public void TryToBackfillActiveProblems(ProblemGrade grade)
    {
        var ready = SkillsOf(grade)
            .FindAll(id =>
                !activeProblemsQueue.Contains(id)
                && IsCalm(id)
                && !Masteries.HasMastered(id)
                && HasPreReqsComplete(id)
            );
        while (ready.Count > 0 && activeProblemsQueue.Count < GameConfigs.MaxNumActiveProblems)
        {
            var chosen = AnyOf(ready);
            ready.Remove(chosen);
            activeProblemsQueue.Insert(0, chosen);
        }
    }

    public bool HasPreReqsComplete(MathProblemID id) =>
        (CurriculumStats.Instance.GetPreReqs(id) ?? []).All(before =>
            Masteries.HasMastered(before) && HasPreReqsComplete(before)
        );

    // A skill set aside blocks every skill behind it, so it returns once nothing else is left to learn;
    // and once nothing is left to learn, the grade's mastered skills return to review, so that it does not
    // narrow to the last few calm ones. A mastered skill set aside has missed the reviews the others had
    // meanwhile: it rejoins them where the least reviewed stand, or it would be asked alone until it caught up.
    private void LiftSpentCooldowns(ProblemGrade grade, bool mastered)
    {
        var leastReviewed = mastered ? ReviewCandidates.Min(record => (int?)record.ReviewLevel) : null;
        foreach (var record in SkillsOf(grade).Select(Masteries.GetOrCreate))
            if (record is { FrustrationCooldown: true, FrustrationLevel: 0 } && record.Mastered == mastered)
            {
                record.FrustrationCooldown = false;
                if (leastReviewed > record.ReviewLevel)
                    record.ReviewLevel = leastReviewed.Value;
            }
    }

    private IEnumerable<MasteryProblemData> ReviewCandidates =>
        Masteries.MasteryValues.Where(record => record is { Mastered: true, FrustrationCooldown: false });

    private bool IsCalm(MathProblemID id) => !Masteries.OnFrustrationCooldown(id);

    private static List<MathProblemID> SkillsOf(ProblemGrade grade) =>
        [.. ProblemTemplatesBank.GetProblems(grade).Select(template => template.ProblemID)];

    private static MathProblemID AnyOf(List<MathProblemID> skills) => skills[Chance.Range(0, skills.Count)];

    private static MathProblemID FallBackToEasy(string text, string reason)
    {
        ClientLog.Error(Tag, text, new InvalidOperationException(reason));
        return ProblemTemplatesBank.GetRandomEasyProblem();
    }
}

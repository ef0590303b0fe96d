/*
 * Replays short strings of answers and compares the state they leave. The first test drives one
 * skill's record through ProblemMasteries; the second goes through UserMath, where the same
 * answers also decide the queue and the current problem.
 */
namespace Numbloom.Math.Tests;

public sealed class MasteryTests
{
    private static readonly MathProblemID Skill = new("1.OA.C.6.8");
    private static readonly MathProblemID Other = new("K.CC.A.1.1");

    // R is a right answer, W a wrong first try, w a wrong retry, o a right answer to another skill.
    [Theory]
    [InlineData("RRR", 6, 3, 0, 0, false)]
    [InlineData("RRRR", 10, 4, 0, 0, false)]
    [InlineData("RW", 0, 0, 0, 2, false)]
    [InlineData("RRRW", 4, 0, 0, 2, false)]
    [InlineData("RRRWw", 4, 0, 0, 4, true)]
    [InlineData("RRWRRRR", 10, 4, 0, 0, false)]
    [InlineData("WoW", 0, 0, 0, 3, false)]
    [InlineData("WWooooo", 0, 0, 0, 0, true)]
    [InlineData("RRRRRRR", 10, 7, 3, 0, false)]
    [InlineData("RRRRRRRW", 10, 0, 1, 2, false)]
    [InlineData("RRRRRRRWw", 10, 0, 1, 4, true)]
    [InlineData("RRRRRW", 10, 0, 0, 2, false)]
    public void Answers_move_mastery_review_and_frustration(
        string answers,
        int mastery,
        int streak,
        int review,
        int frustration,
        bool cooling
    )
    {
        using var engine = new TestEngine();
        var masteries = new ProblemMasteries();
        var record = masteries.GetOrCreate(Skill);

        foreach (var answer in answers)
        {
            // Both are taken before the answer, since WillMaster foretells whether a right answer
            // would newly master the skill. In RRRR it is false three times, then true as the
            // level goes from 6 to 10.
            var (foretold, before) = (masteries.WillMaster(Skill), record.Mastered);
            // The attempt number separates W from w: after seven right answers W drops review from
            // 3 to 1, and a following w leaves it at 1.
            masteries.OnProblemAnswer(
                answer == 'o' ? Other : Skill,
                answer == 'w' ? 1 : 0,
                answer is 'R' or 'o'
            );
            if (answer == 'R')
                Assert.Equal(record.Mastered && !before, foretold);
        }

        Assert.Equal(
            (mastery, streak, review, frustration, cooling),
            (
                record.MasteryLevel,
                record.CorrectStreak,
                record.ReviewLevel,
                record.FrustrationLevel,
                record.FrustrationCooldown
            )
        );
    }

    /// <summary>
    /// WW empties the queue because two misses bring frustration to 4 and start the cooldown, yet
    /// the problem is still unsolved and so stays current.
    /// </summary>
    [Theory]
    [InlineData("W", true, true)]
    [InlineData("R", true, false)]
    [InlineData("WW", false, true)]
    [InlineData("RRRR", false, false)]
    public void A_skill_leaves_the_queue_once_mastered_or_cooling_and_stays_current_until_right(
        string answers,
        bool queued,
        bool current
    )
    {
        using var engine = new TestEngine();
        var math = new UserMath(new Learner());
        math.TryAddToQueue(Skill);

        foreach (var answer in answers)
        {
            // A right answer clears the current problem, so each answer needs one opened first.
            math.NewProblemDebug(Skill);
            math.OnProblemAnswer(0, answer == 'R');
        }

        Assert.Equal(
            (queued, current),
            (math.ActiveProblemsQueue.Contains(Skill), math.CurrProblemID == Skill)
        );
    }
}

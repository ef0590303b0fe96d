/*
 * Draws long runs of problems for each grade and checks their variety, their options and the
 * change from one to the next. Equations are also handed to Examiner, which works out the answer
 * from the text alone.
 */
namespace Numbloom.Math.Tests;

public sealed class DeveloperBankTests
{
    [Theory]
    [InlineData(ProblemGrade.Kindergarten, false, 10)]
    [InlineData(ProblemGrade.First, false, 10)]
    [InlineData(ProblemGrade.Second, false, 11)]
    [InlineData(ProblemGrade.Third, false, 10)]
    [InlineData(ProblemGrade.Third, true, 6)]
    public void Every_kind_comes_up_with_sound_options_and_no_question_twice_running(
        ProblemGrade grade,
        bool onlyDebug,
        int kinds
    )
    {
        using var engine = new TestEngine();
        // The switch is static, so each row sets it, also to false, before it draws.
        MathProblemBank.OnlyDebugMath = onlyDebug;

        // The list fixes the draws; enumerating the query again would draw new problems.
        var problems = Enumerable.Range(0, 2000).Select(_ => MathProblemBank.NewProblem(grade)).ToList();

        Assert.Equal(kinds, problems.DistinctBy(problem => problem.NameEnum).Count());
        foreach (var (last, next) in problems.Zip(problems.Skip(1)))
        {
            Assert.NotEqual(last.Question.PlainText, next.Question.PlainText);
            Assert.False(last.NoRepeat && last.NameEnum == next.NameEnum);
            Assert.Equal(4, next.Options.DistinctBy(option => option.PlainText).Count());
            if (next.Question.PlainText.Contains('='))
            {
                // The question mark with its two hard spaces must go first, or the spaces would
                // stay behind. Examiner fills underscores and knows only × as the times sign.
                var equation = next
                    .Question.PlainText.Replace("?\u00A0\u00A0", "_")
                    .Replace('?', '_')
                    .Replace('x', '×');
                // The right option is always the first, and the other three must be proven wrong
                // too.
                Assert.Equal(
                    [true, false, false, false],
                    next.Options.Select(option => Examiner.IsRight(equation, option.PlainText))
                );
            }
        }
    }

    [Fact]
    public void A_child_without_a_grade_is_moved_to_first_grade()
    {
        using var engine = new TestEngine();
        var learner = new Learner();

        var problem = MathProblemBank.NewProblem(ProblemGrade.None, learner);

        Assert.Equal((ProblemName.AdditionUpTo20, ProblemGrade.First), (problem.NameEnum, learner.Grade));
    }
}

/*
 * Draws many random problems from the bank and checks them against Examiner, which judges an
 * option from the question's text alone, and against the curriculum table. Further tests cover the
 * range of answers, the names in stories, the spoken text and a generator that fails. Nearly all
 * of them get their problems from Draws. Because problems are random, the number of draws decides
 * how surely a rare fault or an extreme value is met.
 */
using System.Text.RegularExpressions;
using Tamberlyn.Common;
using Tamberlyn.QZ.Client.Util;

namespace Numbloom.Math.Tests;

public sealed class SkillTests : IDisposable
{
    private readonly TestEngine engine = new();

    /// <summary>
    /// Runs before each test case, since some tests judge the code by what reaches engine.Log.
    /// </summary>
    public SkillTests() => AppLoggerFactory.Factory.AddProvider(new EngineLoggerProvider());

    /// <summary>
    /// The number of skills expected in each grade; adding or removing a skill means changing it
    /// here too.
    /// </summary>
    public static TheoryData<ProblemGrade, int> Grades =>
        new()
        {
            { ProblemGrade.Kindergarten, 27 },
            { ProblemGrade.First, 49 },
            { ProblemGrade.Second, 68 },
            { ProblemGrade.Third, 64 },
        };

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(ProblemGrade.Kindergarten)]
    [InlineData(ProblemGrade.First)]
    [InlineData(ProblemGrade.Second)]
    [InlineData(ProblemGrade.Third)]
    public void Every_skill_offers_four_different_options_of_which_only_the_first_is_right(ProblemGrade grade)
    {
        foreach (var template in ProblemTemplatesBank.GetProblems(grade))
        foreach (var problem in Draws(template.ProblemID.ToString(), 1000))
        {
            var question = problem.Question.PlainText;
            string[] options = [.. problem.Options.Select(option => option.PlainText)];
            // Three things must hold: four distinct texts, no negative number in the question or
            // options, and only the first option right. The pattern finds a minus that touches a
            // digit and does not follow a letter or digit, so " -3" is caught while "5 - 3" and
            // "5-3" pass.
            var sound =
                options.Distinct().Count() == 4
                && !options.Append(question).Any(text => Regex.IsMatch(text, @"(?<!\w)-\d|Negative"))
                && options
                    .Select(option => Examiner.IsRight(question, option))
                    .SequenceEqual([true, false, false, false]);
            Assert.True(sound, $"{template.ProblemID}: {question} [{string.Join(" | ", options)}]");
        }
        // Stricter than looking for errors: a problem that logs anything at all while being made
        // fails the test.
        Assert.Empty(engine.Log.Entries);
    }

    [Theory]
    [MemberData(nameof(Grades))]
    public void The_bank_and_the_curriculum_hold_the_same_skills(ProblemGrade grade, int count)
    {
        var rows = CurriculumStats.LoadData().Where(row => row.Key.Grade == grade).ToDictionary();
        var skills = ProblemTemplatesBank
            .GetProblems(grade)
            .Select(template => template.ProblemID)
            .ToHashSet();

        Assert.Equal(count, skills.Count);
        // Equality works both ways, catching a skill without a curriculum row as well as a row
        // without a skill.
        Assert.Equal(skills, rows.Keys.ToHashSet());
        // The first argument is the allowed set, so prerequisites must exist and lie in the same
        // grade.
        Assert.Subset(skills, rows.Values.SelectMany(row => row.PreReqs).ToHashSet());
    }

    [Theory]
    [InlineData("K.CC.A.1.2", 6, 10)]
    [InlineData("K.OA.A.1.9", 2, 10)]
    [InlineData("K.OA.A.2.3", 0, 3)]
    [InlineData("1.OA.B.3.1", 2, 20)]
    [InlineData("1.OA.C.6.16", 10, 20)]
    [InlineData("1.OA.C.6.26", 1, 11)]
    [InlineData("1.NBT.C.5.1", 0, 99)]
    [InlineData("2.OA.B.2.1", 2, 18)]
    [InlineData("2.OA.C.3.1", 11, 89)]
    [InlineData("3.OA.C.7.3", 0, 0)]
    [InlineData("3.OA.C.7.16", 7, 100)]
    [InlineData("3.OA.C.7.29", 1, 10)]
    public void A_skill_uses_its_whole_range_and_no_more(string skill, int least, int most)
    {
        // Collected into a list so that the lowest and highest come from the same 3,000 draws.
        // Both must be reached exactly, so a generator that stays too narrow fails as well as one
        // that goes too far.
        var answers = Draws(skill, 3000)
            .Select(problem => int.Parse(problem.CorrectAnswer.PlainText))
            .ToList();
        Assert.Equal((least, most), (answers.Min(), answers.Max()));
    }

    [Theory]
    [InlineData("1.OA.A.1.4", @"^(\w+) ate .* and (\w+) ate")]
    [InlineData("2.OA.A.1.5", @"^(\w+) has .*\n(\w+) gave her")]
    [InlineData("2.OA.A.1.7", @"^(\w+) opened .*\n(\w+) also opened")]
    public void Two_children_in_one_story_have_different_names(string skill, string pattern) =>
        Assert.All(
            Draws(skill, 200),
            problem =>
            {
                // If the wording no longer fits the pattern, both groups come back unmatched and
                // equal, so the test fails instead of passing unnoticed.
                var names = Regex.Match(problem.Question.PlainText, pattern).Groups;
                Assert.NotEqual(names[1].Value, names[2].Value);
            }
        );

    [Fact]
    public void Typing_is_allowed_only_where_one_number_and_no_other_is_right()
    {
        foreach (var (skill, row) in CurriculumStats.LoadData())
        {
            var problem = Draws(skill.ToString(), 1).Single();
            // A number two higher is tried as a second answer. If a question asked for any even
            // number, 4 and 6 would both be right, so typing must be off; trying one higher would
            // miss that.
            var typable =
                int.TryParse(problem.CorrectAnswer.PlainText, out var answer)
                && !Examiner.IsRight(problem.Question.PlainText, $"{answer + 2}");
            // The skill is part of both tuples so that a failure names it.
            Assert.Equal((skill, typable), (skill, row.FreeInput));
        }
    }

    [Fact]
    public void An_alias_asks_and_speaks_as_the_skill_it_repeats()
    {
        var problem = Draws("2.OA.B.2.117", 1).Single();

        // The instance carries the ID of the repeated skill, not the one it was requested by, and
        // its speech key is built from that same ID.
        Assert.Equal(new MathProblemID("1.OA.C.6.22"), problem.ProblemID);
        Assert.Equal(SpeechSegment.Key("1.OA.C.6.22_0"), problem.Question.TTSText[0]);
        Assert.Matches(
            @"^Subtract:\n\n\d+ minus 5 = blank$",
            string.Concat(problem.Question.TTSText.Select(segment => segment.GetTTSVal()))
        );
    }

    [Fact]
    public void Each_wording_of_a_skill_is_spoken_as_it_is_shown()
    {
        // Draws is lazy, so without the list each check below would run on a different set of
        // problems.
        var problems = Draws("K.OA.A.2.1", 40).ToList();

        // The first spoken segment tells the wordings apart, and 40 draws give both a chance to
        // appear.
        Assert.Equal(2, problems.DistinctBy(problem => problem.Question.TTSText[0]).Count());
        Assert.All(
            problems,
            problem =>
                Assert.Equal(
                    problem.Question.Formatted,
                    string.Concat(problem.Question.TTSText.Select(segment => segment.GetTTSVal()))
                )
        );
    }

    [Fact]
    public void A_template_whose_generator_always_fails_logs_ten_errors_and_yields_nothing()
    {
        // The generator throws every time, so CreateInstance uses up its ten tries, logs each one
        // and returns null rather than letting the exception out.
        var template = new MathProblemTemplate(
            new MathProblemID("1.OA.A.1.1"),
            new LambdaProblemGenerator(() => throw new FormatException())
        );

        Assert.Null(template.CreateInstance());
        Assert.Equal(
            10,
            engine.Log.Errors.Count(entry => entry.Contains("Failed to create this problem instance"))
        );
    }

    /// <summary>
    /// Each problem is made only when the sequence is read. An ID missing from the bank, or a
    /// template that gives up, ends in a null problem or an exception here.
    /// </summary>
    private static IEnumerable<MathProblemInstance> Draws(string skill, int count) =>
        Enumerable
            .Range(0, count)
            .Select(_ => ProblemTemplatesBank.GetProblem(new MathProblemID(skill))!.CreateInstance()!);
}

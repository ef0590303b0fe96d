/*
 * Checks which problem UserMath picks next, for simulated children over thousands of problems and
 * for small hand-made states. The helpers all work on the math field: Record and Master set up
 * skills, Ask draws problems without answering them, and Answer draws one and answers until it is
 * right. Long runs put a fresh or reloaded UserMath in that field for each child. Several tests
 * end by requiring that the engine's log holds no errors, so a selection that only works by
 * falling back with an error still fails.
 */
using System.Text.Json.Nodes;
using Cobblestep.Persistence;
using Tamberlyn.Common;
using Tamberlyn.QZ.Client.Util;
using static Network.DTOs.ProblemGrade;

namespace Numbloom.Math.Tests;

public sealed class SelectionTests : IDisposable
{
    private readonly TestEngine engine = new();
    /// <summary>
    /// Not readonly, because the long runs replace it; the helpers read it at each call and so
    /// follow the current child.
    /// </summary>
    private UserMath math = new(new Learner());

    public SelectionTests()
    {
        // Must come before the tests, which read prerequisites through CurriculumStats.Instance.
        CurriculumStats.DebugDefaultInit();
        AppLoggerFactory.Factory.AddProvider(new EngineLoggerProvider());
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(Kindergarten)]
    [InlineData(First)]
    [InlineData(Second)]
    [InlineData(Third)]
    public void Children_who_sometimes_err_master_the_whole_grade(ProblemGrade grade)
    {
        var skills = SkillsOf(grade);
        // Eighty children, alternately right with a chance of 0.8 and 0.9 at each try.
        foreach (var accuracy in Enumerable.Range(0, 80).Select(child => child % 2 == 0 ? 0.8f : 0.9f))
        {
            math = new UserMath(new Learner());
            while (!skills.All(math.Masteries.HasMastered))
            {
                // Checked before every problem, so a child who can no longer progress fails the
                // test at the limit instead of looping forever.
                Assert.InRange(math.ProblemInstanceCount, 0, 1000);
                Answer(grade, accuracy);
            }
        }
    }

    [Theory]
    [InlineData(Kindergarten, 0.5f)]
    [InlineData(Kindergarten, 0.7f)]
    [InlineData(Kindergarten, 0.85f)]
    [InlineData(Kindergarten, 0.95f)]
    [InlineData(First, 0.5f)]
    [InlineData(First, 0.7f)]
    [InlineData(First, 0.85f)]
    [InlineData(First, 0.95f)]
    [InlineData(Second, 0.5f)]
    [InlineData(Second, 0.7f)]
    [InlineData(Second, 0.85f)]
    [InlineData(Second, 0.95f)]
    [InlineData(Third, 0.5f)]
    [InlineData(Third, 0.7f)]
    [InlineData(Third, 0.85f)]
    [InlineData(Third, 0.95f)]
    public void Children_who_have_mastered_the_grade_keep_reviewing_all_of_it(
        ProblemGrade grade,
        float accuracy
    )
    {
        var skills = SkillsOf(grade);
        for (var child = 0; child < 12; child++)
        {
            math = new UserMath(new Learner());
            // Long enough to finish the grade and then leave a long stretch of reviews to measure.
            var asked = new MathProblemID[3000];
            for (var problem = 0; problem < asked.Length; problem++)
                asked[problem] = Answer(grade, accuracy);

            // Testing only at the end is enough, because a miss after mastery lowers the review
            // level and not the mastery level.
            Assert.True(skills.All(math.Masteries.HasMastered));
            // The easy pool is of kindergarten, which is neither grade for a child beyond first grade.
            Assert.All(
                asked,
                id => Assert.InRange(id.Grade, grade == Kindergarten ? grade : grade - 1, grade)
            );
            // Some repetition is allowed, but one skill must not crowd out the rest.
            Assert.InRange(LongestRun(asked), 1, 25);
            // Intersect counts each skill once however often it was asked. For the 27 kindergarten
            // skills the bar is 25.65, so at least 26 must turn up in the last 1,000 problems.
            var late = skills.Intersect(asked[2000..]).Count();
            Assert.True(
                late >= 0.95 * skills.Length,
                $"Only {late} of {skills.Length} skills in the last 1,000."
            );
        }
        Assert.Empty(engine.Log.Errors);
    }

    [Theory]
    [InlineData(Kindergarten, 0.7f)]
    [InlineData(Kindergarten, 0.85f)]
    [InlineData(Kindergarten, 0.95f)]
    [InlineData(First, 0.7f)]
    [InlineData(First, 0.85f)]
    [InlineData(First, 0.95f)]
    [InlineData(Second, 0.7f)]
    [InlineData(Second, 0.85f)]
    [InlineData(Second, 0.95f)]
    [InlineData(Third, 0.7f)]
    [InlineData(Third, 0.85f)]
    [InlineData(Third, 0.95f)]
    public void A_skill_long_set_aside_in_an_older_save_rejoins_the_reviews_where_the_others_stand(
        ProblemGrade grade,
        float accuracy
    )
    {
        var skills = SkillsOf(grade);
        for (var child = 0; child < 2; child++)
        {
            math = new UserMath(new Learner());
            for (var problem = 0; problem < 3000; problem++)
                Answer(grade, accuracy);
            var setAside = skills[Chance.Range(0, skills.Length)];
            // The edit is made in the save text, so the state passes through loading just as a
            // real save would.
            math = SaveSerializer.Read<UserMath>(SetAsideLongAgo(setAside))!;
            // Confirms that the edit reached the intended record and that loading alone does not
            // end the cooldown.
            Assert.Equal((1, true), (Record(setAside).ReviewLevel, Record(setAside).FrustrationCooldown));
            // Makes sure the gap is wide: the skill stands at 1 and every other one above 12.
            // Without it the run check below would prove little.
            var others = skills.Where(id => id != setAside).Min(math.Masteries.GetReviewLevel);
            Assert.True(others > 12, $"The others have been reviewed only {others} times.");

            var asked = Enumerable.Range(0, 300).Select(_ => Answer(grade, accuracy)).ToArray();

            // Reviews favour the lowest level, so a skill that came back at 1 would be asked again
            // and again until it caught up. A short longest run shows that it was lifted to the
            // others first.
            Assert.InRange(LongestRun(asked), 1, 12);
            Assert.Contains(setAside, asked);
            var met = skills.Intersect(asked).Count();
            Assert.True(met >= 0.8 * skills.Length, $"Only {met} of {skills.Length} skills in 300 problems.");
        }
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void A_new_child_takes_turns_at_three_skills_that_need_nothing_first()
    {
        var asked = Ask(First, 12);

        Assert.Equal(3, asked.Distinct().Count());
        // Each problem equals the one three places later, so the three skills keep a fixed
        // rotation. Nothing is answered in between, and the tenth draw does not break the pattern
        // because no mastered skill is there to review.
        Assert.Equal(asked[..9], asked[3..]);
        Assert.All(asked, id => Assert.Empty(CurriculumStats.Instance.GetPreReqs(id)!));
    }

    [Fact]
    public void A_skill_waits_for_the_prerequisites_of_its_prerequisites()
    {
        // Mastering 6.9 by hand skips its own prerequisite, 6.8, a state in which looking only one
        // step back would let 6.10 through.
        Master("1.OA.C.6.9");
        Assert.False(math.HasPreReqsComplete(new MathProblemID("1.OA.C.6.10")));
        Master("1.OA.C.6.8");
        Assert.True(math.HasPreReqsComplete(new MathProblemID("1.OA.C.6.10")));
    }

    /// <summary>
    /// Above 6 the child gets mastered problems of the grade, provided at least 6 skills are
    /// mastered; with 5, or from 12 upwards, the grade before is used. Kindergarten has no grade
    /// before it, so even at 12 it offers its one mastered skill.
    /// </summary>
    [Theory]
    [InlineData(Third, 6, 6, Third, false)]
    [InlineData(Third, 7, 6, Third, true)]
    [InlineData(Third, 7, 5, Second, false)]
    [InlineData(Third, 11, 6, Third, true)]
    [InlineData(Third, 12, 6, Second, false)]
    [InlineData(Kindergarten, 12, 1, Kindergarten, true)]
    public void Frustration_brings_easier_problems(
        ProblemGrade grade,
        int frustration,
        int mastered,
        ProblemGrade askedGrade,
        bool askedMastered
    )
    {
        foreach (var id in SkillsOf(grade).Take(mastered))
            Master(id.ToString());
        // All the frustration sits on one first grade skill, yet it changes what a third grader is
        // asked: the total over all skills counts, not that of the grade.
        Record("1.OA.A.1.1").FrustrationLevel = frustration;

        // Nine draws stop just short of the tenth, which would be a review turn and follow other
        // rules.
        Assert.All(
            Ask(grade, 9),
            id => Assert.Equal((askedGrade, askedMastered), (id.Grade, math.Masteries.HasMastered(id)))
        );
    }

    [Fact]
    public void With_nothing_mastered_the_easier_problem_is_the_calm_skill_furthest_along()
    {
        Record("K.CC.A.1.2").MasteryLevel = 9;
        Record("K.CC.A.1.2").FrustrationCooldown = true;
        // These two tie at 6, below mastery. K.OA.A.1.9 is fetched first and still loses, so the
        // order in which records are requested does not settle the tie.
        Record("K.OA.A.1.9").MasteryLevel = Record("K.CC.B.4.2").MasteryLevel = 6;

        Assert.Equal("K.CC.B.4.2", math.GetMasteredProblem(Kindergarten).ToString());
    }

    [Fact]
    public void Every_tenth_problem_reviews_one_of_the_least_reviewed_calm_skills()
    {
        // Only the last two qualify: the first has been reviewed more often and the second is
        // cooling.
        Master("K.CC.A.1.1").ReviewLevel = 2;
        Master("K.CC.A.1.2").FrustrationCooldown = true;
        Master("K.CC.A.2.1");
        Master("K.CC.A.2.2");

        // Index counts from zero, so 9, 19 and so on up to 199 are the 20 review turns. Nothing is
        // answered, so the review levels stay tied throughout.
        var turns = Ask(Third, 200).Index().ToLookup(turn => turn.Index % 10 == 9, turn => turn.Item);

        Assert.Equal(
            ["K.CC.A.2.1", "K.CC.A.2.2"],
            turns[true].Select(id => id.ToString()).Distinct().Order()
        );
        Assert.All(turns[false], id => Assert.Equal(Third, id.Grade));
    }

    [Fact]
    public void A_cooling_skill_returns_only_when_calm_again_and_nothing_else_is_left()
    {
        string[] roots = ["K.CC.A.1.1", "K.CC.A.2.1", "K.CC.B.4.2"];
        // Both are cooling, but only the first is calm: the second gets a frustration of 1 below,
        // which must keep it out to the end.
        Record(roots[0]).FrustrationCooldown = Record(roots[1]).FrustrationCooldown = true;
        Record(roots[1]).FrustrationLevel = 1;
        Assert.All(Ask(Kindergarten, 3), id => Assert.Equal(roots[2], id.ToString()));

        // The open problem is still roots[2]. Two misses raise its frustration to 4 and set it
        // cooling, which leaves no skill free. Right answers would not do here, as they also calm
        // the other skills and would release roots[1].
        math.OnProblemAnswer(0, correct: false);
        math.OnProblemAnswer(1, correct: false);
        Assert.All(Ask(Kindergarten, 3), id => Assert.Equal(roots[0], id.ToString()));
    }

    [Fact]
    public void A_finished_grade_brings_back_its_calm_again_skills_for_review_when_none_is_left()
    {
        // The first grade skill is just as calm and mastered, and shows that only skills of the
        // finished grade are released.
        foreach (var id in SkillsOf(Kindergarten).Append(new MathProblemID("1.OA.A.1.1")))
            Master(id.ToString()).FrustrationCooldown = true;
        Record("K.CC.A.2.1").FrustrationLevel = 1;

        var asked = Ask(Kindergarten, 30);

        Assert.All(asked, id => Assert.Equal(Kindergarten, id.Grade));
        Assert.DoesNotContain(new MathProblemID("K.CC.A.2.1"), asked);
        Assert.True(Record("1.OA.A.1.1").FrustrationCooldown);
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void A_skill_back_to_review_is_never_put_behind_where_it_stood()
    {
        foreach (var id in SkillsOf(Kindergarten))
            Master(id.ToString()).ReviewLevel = 5;
        // Calm but just missed; set aside ahead of the others; set aside behind; still upsetting.
        (string Skill, int Review, bool Cooling, int Frustration)[] skills =
        [
            ("K.CC.A.1.1", 2, false, 0),
            ("K.CC.A.1.2", 9, true, 0),
            ("K.CC.A.2.1", 0, true, 0),
            ("K.CC.B.4.2", 0, true, 1),
        ];
        foreach (var (skill, review, cooling, frustration) in skills)
            (Record(skill).ReviewLevel, Record(skill).FrustrationCooldown, Record(skill).FrustrationLevel) = (
                review,
                cooling,
                frustration
            );

        // Drawing a problem is what releases the calm skills, so this has to run before the
        // records are compared.
        Assert.Contains(Ask(Kindergarten, 1)[0].ToString(), new[] { "K.CC.A.1.1", "K.CC.A.2.1" });
        // The lowest level among skills not cooling is 2. The one at 0 is raised to it, the one at
        // 9 keeps its lead, and the one still frustrated is left as it was.
        Assert.Equal(
            [(2, false), (9, false), (2, false), (0, true)],
            skills.Select(skill => (Record(skill.Skill).ReviewLevel, Record(skill.Skill).FrustrationCooldown))
        );
    }

    [Fact]
    public void A_child_with_nothing_to_learn_or_review_is_given_the_grade_before()
    {
        // The roots of the grade and a mastered skill of it are still frustrating; one of the grade before is not.
        foreach (var root in new[] { "2.OA.B.2.103", "2.OA.B.2.113", "2.NBT.A.2.6" })
            Record(root).FrustrationLevel = 1;
        // Total frustration is now 4, well under the 7 that brings easier problems, so the drop to
        // first grade can only come from having nothing left to ask.
        Master("2.NBT.B.8.2").FrustrationLevel = 1;
        Master("1.OA.A.1.1");
        // A copy taken before asking, so records created by the draws below are not part of the
        // final check.
        MasteryProblemData[] cooling = [.. math.Masteries.MasteryValues];
        foreach (var record in cooling)
            record.FrustrationCooldown = true;

        var asked = Ask(Second, 30);

        Assert.All(asked, id => Assert.Equal(First, id.Grade));
        Assert.DoesNotContain(new MathProblemID("1.OA.A.1.1"), asked);
        Assert.All(cooling, record => Assert.True(record.FrustrationCooldown));
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void Saved_skills_that_no_longer_exist_give_an_easy_problem_and_make_way()
    {
        // Three entries fill the places a new child's rotation uses, so no valid skill is waiting
        // when the first problem is drawn.
        foreach (var lost in new[] { "3.MD.A.1.1", "3.MD.A.1.2", "3.MD.A.1.3" })
            math.TryAddToQueue(new MathProblemID(lost));
        Master("2.G.A.1.1");
        // At level 1 it ranks behind 2.G.A.1.1 at 0, so it can take a review turn only if that one
        // is passed over.
        Master("K.CC.A.1.1").ReviewLevel = 1;

        var problem = math.NewProblem(Third);

        Assert.Contains(problem.ProblemID, ProblemTemplatesBank.EasyProblemPool);
        Assert.Equal(problem.ProblemID, math.CurrProblemID);
        Assert.Contains(new MathProblemID("K.CC.A.1.1"), Ask(Third, 30));
        // Subset takes the allowed set first: every queued skill must belong to third grade, so
        // the lost ones have been removed.
        Assert.Subset(SkillsOf(Third).ToHashSet(), math.ActiveProblemsQueue.ToHashSet());
    }

    [Fact]
    public void A_grade_without_skills_gives_an_easy_problem() =>
        Assert.Contains(math.NewProblem(None).ProblemID, ProblemTemplatesBank.EasyProblemPool);

    /// <summary>
    /// Length of the longest stretch of one skill asked back to back: A A B gives 2, and an empty
    /// array gives 0.
    /// </summary>
    private static int LongestRun(MathProblemID[] asked)
    {
        var longest = 0;
        for (int i = 0, run = 0; i < asked.Length; i++)
        {
            run = i > 0 && asked[i] == asked[i - 1] ? run + 1 : 1;
            // Written in full because inside this namespace plain Math means Numbloom.Math.
            longest = System.Math.Max(longest, run);
        }
        return longest;
    }

    // Before a finished grade's mastered skills came back to review as soon as they were calm, one set aside
    // early stayed out for good, while the others went on being reviewed.
    private string SetAsideLongAgo(MathProblemID skill)
    {
        var save = JsonNode.Parse(SaveSerializer.Write(math, pretty: false))!;
        // Objects are saved once in the references list, and masteries holds only the number of
        // its entry.
        var masteries = save["references"]!
            .AsArray()
            .Single(reference => reference!["id"]!.GetValue<int>() == save["masteries"]!.GetValue<int>())!;
        // Relies on records being saved in the order of MasteryValues. A skill without a record
        // gives index -1, which throws.
        var record = masteries["data"]!["masteryValues"]![
            math.Masteries.MasteryValues.ToList().FindIndex(record => record.ID == skill)
        ]!;
        record["reviewLevel"] = 1;
        record["frustrationLevel"] = 0;
        record["frustrationCooldown"] = true;
        return save.ToJsonString();
    }

    // A child who is right so often: wrong until a draw falls within it, then right.
    private MathProblemID Answer(ProblemGrade grade, float accuracy)
    {
        math.NewProblem(grade);
        // Read before answering, because the right answer clears it.
        var asked = math.CurrProblemID!.Value;
        var attempt = 0;
        // Every miss is a further attempt on the same problem: after two misses, numbered 0 and 1,
        // the right answer is given as attempt 2.
        while (Chance.Value > accuracy)
            math.OnProblemAnswer(attempt++, correct: false);
        math.OnProblemAnswer(attempt, correct: true);
        return asked;
    }

    private static MathProblemID[] SkillsOf(ProblemGrade grade) =>
        [.. ProblemTemplatesBank.GetProblems(grade).Select(template => template.ProblemID)];

    private MasteryProblemData Record(string skill) => Record(new MathProblemID(skill));

    /// <summary>
    /// Creates the record if there is none, so even reading a skill here can add to the child's
    /// masteries.
    /// </summary>
    private MasteryProblemData Record(MathProblemID skill) => math.Masteries.GetOrCreate(skill);

    /// <summary>
    /// Sets only the level, to 10 as four right answers in a row would, and leaves review,
    /// frustration and cooldown alone. The live record is returned so that callers can go on to set
    /// those.
    /// </summary>
    private MasteryProblemData Master(string skill)
    {
        Record(skill).MasteryLevel = 10;
        return Record(skill);
    }

    /// <summary>
    /// Leaves each problem unanswered, so levels do not move through answers, but every draw still
    /// counts towards the tenth. The array is filled before returning, so the draws happen at the
    /// call.
    /// </summary>
    private MathProblemID[] Ask(ProblemGrade grade, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    math.NewProblem(grade);
                    return math.CurrProblemID!.Value;
                }),
        ];
}

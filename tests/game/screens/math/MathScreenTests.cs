/*
 * Checks the life of a math problem on screen: when answers are reported, how mastery and
 * frustration are recorded, and how praise, grade choice, music, speech and scratch pad behave
 * around it. xUnit builds a new instance for each test case, so each has its own MathRoom,
 * disposed of at the end. Tests ask through the room, act through Game, and compare the reports in
 * Heard with the mastery records and the statistics sent. Timing matters: a right answer is
 * reported only when its praise ends or is cut short.
 */
using static Cobblestep.UI.MathButtonLogic.AnswerBtnState;

namespace Numbloom.Tests;

public sealed class MathScreenTests : IDisposable
{
    /// <summary>
    /// Grade 1 addition, skill 8, as the frustration statistic below spells out.
    /// </summary>
    private const string AddOne = "1.OA.C.6.8";

    private readonly MathRoom room = new();

    private TestGame Game => room.Game;
    /// <summary>
    /// Reading this creates the record if there is none yet.
    /// </summary>
    private MasteryProblemData Record => room.Practice.Masteries.GetOrCreate(new MathProblemID(AddOne));

    public void Dispose() => room.Dispose();

    [Fact]
    public void Wrong_answers_are_reported_at_once_and_the_right_one_after_its_praise()
    {
        var problem = room.Ask(AddOne).Problem;
        // The problem lists its right answer first; only the buttons on screen are shuffled.
        var (right, wrong) = (problem.Options[0].PlainText, problem.Options[1].PlainText);
        Assert.False(Game.CanTap(right));

        Game.Answer(right: false, times: 2);
        Assert.Equal([false, false], room.Heard);
        Assert.Equal(Incorrect, Game.Option(wrong).CurrentState);

        var screen = Game.ConfirmAnswer(right: true);
        Game.Wait(2.5f);
        // The praise is still up after 2.5 seconds: the button is marked correct, but neither the
        // report nor the mastery point has come.
        Assert.Equal(
            (2, 0, Correct),
            (room.Heard.Count, Record.MasteryLevel, Game.Option(right).CurrentState)
        );
        Assert.Single(Game.Texts, CongratsBanner.Phrases.Contains);

        Game.WaitUntil(() => !screen.Exists(), seconds: 1);
        Assert.Equal([false, false, true], room.Heard);
        Assert.Equal(1, Record.MasteryLevel);
        // Attempts count from 0, so two wrong answers put the right one at number 2.
        Assert.Equal(
            [(wrong, false, 0), (wrong, false, 1), (right, true, 2)],
            room.Stats<AnsweredQuestion>().Select(stat => (stat.Answer!, stat.Correct, stat.AttemptNumber))
        );
        Assert.Equal(
            [(ProblemGrade.First, ProblemCategory.Addition, 8)],
            room.Stats<ChildFrustratedSkill>().Select(stat => (stat.Grade, stat.Category, stat.SkillID))
        );
    }

    [Fact]
    public void Two_wrong_answers_to_a_skill_that_repeats_another_cool_the_skill_asked_and_say_so_once()
    {
        var (asked, repeated) = (new MathProblemID("2.OA.B.2.101"), new MathProblemID("1.OA.B.3.1"));
        foreach (var skill in new[] { asked, new MathProblemID(AddOne), new MathProblemID("1.OA.C.6.9") })
            room.Practice.TryAddToQueue(skill);
        // Asked without a skill, so that the queue decides. The practice then holds the asked
        // skill as current, while the problem shown carries the ID of the one it repeats.
        var problem = room.Ask().Problem;
        Assert.Equal((asked, repeated), (room.Practice.CurrProblemID, problem.ProblemID));

        Game.Answer(right: false, times: 2);

        Assert.True(room.Practice.Masteries.OnFrustrationCooldown(asked));
        Assert.DoesNotContain(asked, room.Practice.ActiveProblemsQueue);
        // The cooldown falls on the skill asked, but the single statistic names the repeated one,
        // 1.OA.B.3.1.
        Assert.Equal(
            [(ProblemGrade.First, ProblemCategory.RelatingOperations, ProblemCommonCoreDomain.OA, "B", 3, 1)],
            room.Stats<ChildFrustratedSkill>()
                .Select(stat =>
                    (
                        stat.Grade,
                        stat.Category,
                        stat.CommonCoreDomain,
                        stat.CommonCoreCluster,
                        stat.CommonCoreStandard,
                        stat.SkillID
                    )
                )
        );
        // Searches the existing records, because GetOrCreate would add the very one that must be
        // absent.
        Assert.DoesNotContain(room.Practice.Masteries.MasteryValues, record => record.ID == repeated);
    }

    [Fact]
    public void While_a_problem_is_open_the_world_stands_still_and_no_other_is_asked()
    {
        room.Ask();
        var tick = Game.Sim.CurrTick;

        // The callback fails the test if it is ever called, so the second request must be dropped
        // and not merely put off.
        Game.Root.ScreenManager.ShowMathProblem(3, _ => Assert.Fail("The second request was answered."));
        Game.Wait(1);
        Assert.Equal((tick, 1), (Game.Sim.CurrTick, Scenes.FindAll<MathScreenUI>().Count));

        Game.Answer(right: true);
        Game.WaitUntil(() => Game.Sim.CurrTick > tick);
    }

    [Fact]
    public void No_praise_comes_twice_in_a_row_and_each_is_spoken()
    {
        var last = "";
        for (var banner = 0; banner < 80; banner++)
        {
            Game.Root.ScreenManager.ShowCongratsBanner();
            Game.Wait(0.4f);
            var phrase = Game.Find<CongratsBanner>()!.Owner.GetInChildren<Label>()!.Text;

            Assert.NotEqual(last, phrase);
            // A phrase may span several lines, and the spoken text has to end with the last of
            // them.
            Assert.EndsWith(phrase.Split('\n')[^1], Game.Voice.Spoken[^1]);
            last = phrase;
            // Removed by hand so that the next Find can't return the old banner.
            Game.Find<CongratsBanner>()!.Owner.Destroy();
        }
    }

    [Fact]
    public void The_third_retry_clears_the_marks()
    {
        var options = room.Ask(AddOne)
            .Problem.Options.Select(option => Game.Option(option.PlainText))
            .ToList();
        // Each of the three wrong options is confirmed without a retry between them, so their
        // marks pile up.
        foreach (var wrong in options.Skip(1))
        {
            Game.Tap(wrong);
            Game.Tap("Confirm");
        }
        Assert.Equal(
            [Unselected, Incorrect, Incorrect, Incorrect],
            options.Select(option => option.CurrentState)
        );

        Game.Tap("Retry");
        Assert.All(options, option => Assert.Equal(Unselected, option.CurrentState));
    }

    [Fact]
    public void The_right_answer_turns_up_in_every_place()
    {
        var screen = room.Ask();
        var places = new HashSet<int>();
        for (var problem = 0; problem < 40; problem++)
        {
            screen.ShowNewProblem();
            places.Add(Game.Option(screen.Problem.CorrectAnswer.PlainText).Owner.SiblingIndex);
        }
        // If the four places are equally likely, 40 problems miss one of them in only about 1 run
        // in 25,000.
        Assert.Equal(4, places.Count);
    }

    [Fact]
    public void Pressing_on_pays_once_and_the_banner_leaves_the_next_problem_alone()
    {
        room.Ask();
        Game.ConfirmAnswer(right: true);
        // Cuts the praise short, which reports the right answer at once while the banner stays up
        // over the next problem.
        Game.Tap("Continue");
        var next = room.Ask();
        Game.Answer(right: false);
        Assert.NotNull(Game.Find<CongratsBanner>());

        Game.WaitUntil(() => Game.Find<CongratsBanner>() is null);

        // A banner that paid again on leaving would add a second true here.
        Assert.Equal([true, false], room.Heard);
        Assert.Equal(MathScreenUI.AnswerState.Wrong, next.State);
    }

    [Fact]
    public void Mastering_a_skill_is_celebrated_with_its_description_for_about_four_seconds()
    {
        // One point short of mastery, so the next right answer completes the skill.
        Record.MasteryLevel = 9;
        room.Ask(AddOne);

        var screen = Game.ConfirmAnswer(right: true);
        Game.Wait(3.5f);
        Assert.Contains("Adding 1", Game.Texts);
        Assert.Null(Game.Find<CongratsBanner>());

        // Still up at 3.5 seconds and gone within one more, so the celebration lasts between 3.5
        // and 4.5.
        Game.WaitUntil(() => !screen.Exists(), seconds: 1);
        Assert.Equal((true, 1), (Record.Mastered, room.Practice.SkillsMastered));
        Assert.Equal([true], room.Heard);
        Assert.Single(room.Stats<ChildMasteredSkill>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_grade_set_by_the_parent_brings_a_new_problem_unless_the_answer_was_right(bool answered)
    {
        var screen = room.Ask(AddOne);
        if (answered)
            Game.ConfirmAnswer(right: true);
        // Taken after the optional answer, so only the grade change can make a difference.
        var before = screen.Problem;

        Game.Root.APIUser.SetChild(new() { Numbloom = new() { ParentSetGradeLevel = ProblemGrade.Third } });
        Game.Wait(5);

        // Once answered, the problem stays and pays its single true; unanswered, it is replaced
        // and nothing is reported.
        Assert.Equal(answered, screen.Problem == before);
        Assert.Equal(answered ? [true] : [], room.Heard);
    }

    [Theory]
    [InlineData(null, "2nd Grade", true)]
    [InlineData(ProblemGrade.First, "OK", false)]
    public void The_grade_button_leads_to_a_new_problem_unless_the_parent_has_fixed_the_grade(
        ProblemGrade? fixedGrade,
        string choice,
        bool renewed
    )
    {
        // With null the child may pick a grade; a grade fixed by the parent leaves only a message
        // to confirm with OK.
        Game.Root.APIUser.SetChild(new() { Numbloom = new() { ParentSetGradeLevel = fixedGrade } });
        var screen = room.Ask();
        var before = screen.Problem;

        Game.Tap("Grade");
        Game.Wait(0.5f);
        // Opening the dialog alone must not change the problem; only the choice may.
        Assert.Same(before, screen.Problem);
        Game.Tap(choice);
        Game.Wait(0.5f);

        Assert.Equal(renewed, screen.Problem != before);
        Game.Answer(right: true);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_music_is_lowered_and_comes_back_as_the_preferences_say_however_the_screen_ends(
        bool soundOn,
        bool finished
    )
    {
        ClientPrefs.Set(PreferenceType.SoundEnabled, soundOn);
        Game.Root.ApplyVolumePreferences();
        var music = Game.Root.Audio.Groups.MusicMixer;
        // Read after the preference is applied, so it is the level the music has to return to,
        // muted or not.
        var usual = music.Volume;

        room.Ask();
        // Muted music is not lowered any further.
        Assert.Equal(soundOn ? usual - 10 : usual, music.Volume, 0.01f);

        if (finished)
            Game.Answer(right: true);
        else
            Game.Root.ScreenManager.ShowHomeBase();
        Game.Wait(0.5f);
        Assert.Equal(usual, music.Volume);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_question_is_read_aloud_by_preference_or_on_request(bool automatic)
    {
        ClientPrefs.Set(PreferenceType.AutoPlayMathSpeech, automatic);
        room.Ask("K.OA.A.4.1");
        Game.Wait(1);
        Assert.Equal(automatic, WasRead());

        // The case without automatic reading depends on this tap; in the other the words have been
        // spoken already.
        Game.Tap("Read aloud");
        Game.WaitUntil(WasRead, seconds: 1);

        bool WasRead() => Game.Voice.Spoken.Any(words => words.Contains("What number adds to"));
    }

    [Fact]
    public void The_scratch_pad_draws_with_the_chosen_pen_only_while_it_is_open()
    {
        room.Ask();
        var pad = Game.Find<DrawableControls>()!;
        Game.Wait(1);
        // The same stroke is drawn with the pad closed and then open, so only the pad's state
        // explains the different result.
        Scribble();
        Assert.True(pad.PenCanvas.IsEmpty);

        Game.Tap("Scratch pad");
        Game.Tap("Red pen");
        Scribble();
        Assert.False(pad.PenCanvas.IsEmpty);

        Game.Tap("Clear");
        // Clearing wipes the drawing but keeps the chosen pen.
        Assert.Equal((true, Theme.Red), (pad.PenCanvas.IsEmpty, pad.PenCanvas.PenColor));
        Game.Answer(right: true);

        void Scribble() =>
            Game.Drag(pad.PenCanvas.ScreenRect.Center, pad.PenCanvas.ScreenRect.Center + new Vector2(90, 40));
    }
}

/*
 * Tests how a tutorial act moves between steps and how a user's record of an act tracks
 * completion. The nested Act defines a small act of its own whose callbacks write words into
 * Story, so one transition can be judged by the words it leaves. The theory starts the act at a
 * chosen step, fires one transition and compares Story, followed by the host's analytics events,
 * with the expected text. The other tests use the shipped acts and a bare record.
 */
namespace Cobblestep.Simulation.Tests;

public sealed class TutorialActTests : IDisposable
{
    private readonly TestWorld world = new();

    private enum Lesson
    {
        None,
        Look,
        Walk,
        Done,
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// From Look, ViewScreen runs the entered logic, then announces Walk, and the every-transition
    /// logic stays silent. LeaveScreen runs that logic alone, and StartApp runs both without moving
    /// on. From Walk, StartApp falls back to RestartStep, which is Look, and LeaveScreen reaches
    /// the last step and finishes the tutorial.
    /// </summary>
    [Theory]
    [InlineData(Lesson.Look, TutorialTransition.ViewScreen, "entered Walk")]
    [InlineData(Lesson.Look, TutorialTransition.LeaveScreen, "stayed")]
    [InlineData(Lesson.Look, TutorialTransition.StartApp, "entered stayed")]
    [InlineData(Lesson.Walk, TutorialTransition.StartApp, "Look")]
    [InlineData(Lesson.Walk, TutorialTransition.LeaveScreen, "Done TutorialFinished")]
    public void An_act_follows_the_rules_of_its_step(
        object step,
        TutorialTransition transition,
        string expected
    )
    {
        var act = new Act();
        // The step arrives as object because a public method cannot take the private Lesson as a
        // parameter type; the boxed enum is unboxed here to its int.
        act.OnTutorialTransition(
            new UserTutorialActData
            {
                ActType = TutorialActType.Intro,
                Version = 1,
                Step = (int)step,
            },
            transition,
            null
        );
        Assert.Equal(expected, string.Join(' ', act.Story.Concat(world.Host.AnalyticsEvents)));
    }

    [Fact]
    public void With_the_shipped_acts_no_ordinary_transition_does_anything()
    {
        foreach (var transition in Enum.GetValues<TutorialTransition>())
            TutorialClientHelper.FireTutorialTransition(transition);
        Assert.Empty(world.Host.AnalyticsEvents);
    }

    [Fact]
    public void A_record_completes_at_its_last_step_and_remembers_its_furthest()
    {
        var record = new UserTutorialActData { ActType = TutorialActType.Intro, Version = 9 };
        var data = new UserTutorialData { TutorialActs = { record } };
        // Step 1 completes the record even though forceNotComplete is true. Going back to 0 then
        // clears Completed but leaves MaxStep at 1.
        data.SetStep(TutorialActType.Intro, 1, forceNotComplete: true);
        Assert.True(record.Completed);
        data.SetStep(TutorialActType.Intro, 0, forceNotComplete: false);
        Assert.Equal((false, 1), (record.Completed, record.MaxStep));
        Assert.Throws<ArgumentException>(() => TutorialClientHelper.GetTutorialAct(record));
    }

    private sealed class Act : AbstractTutorialAct<Lesson>
    {
        public List<string> Story { get; } = [];

        public override TutorialActType GetActType() => TutorialActType.Intro;

        /// <summary>
        /// The two steps use the two ways to name a successor: NextLogic with a single Next, and a
        /// NextSteps list that pairs each target with its condition. Done needs no definition.
        /// </summary>
        protected override void InitializeOnce(UserTutorialActData userAct)
        {
            Step(
                new()
                {
                    Id = Lesson.Look,
                    NextLogic = (transition, _) => transition == TutorialTransition.ViewScreen,
                    Next = Lesson.Walk,
                    EnteredStepLogic = () => Story.Add("entered"),
                    EveryTransitionLogic = () => Story.Add("stayed"),
                }
            );
            Step(
                new()
                {
                    Id = Lesson.Walk,
                    NextSteps =
                    [
                        (Lesson.Done, (transition, _) => transition == TutorialTransition.LeaveScreen),
                    ],
                    RestartStep = Lesson.Look,
                }
            );
        }

        protected override void OnStepChanged(UserTutorialActData userAct, Lesson newStep)
        {
            // The new step is written down before the base method runs, and the base call must
            // stay so that the act's normal handling still happens.
            Story.Add(newStep.ToString());
            base.OnStepChanged(userAct, newStep);
        }
    }
}

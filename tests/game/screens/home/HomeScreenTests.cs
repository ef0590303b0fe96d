/*
 * Checks which controls the home screen offers during the tutorial and when "Play" is held back by
 * a reminder or a question. Each test prepares the user's state before the game starts, then goes
 * back and forth between home and the map. VisitMap does one such trip and fails if anything
 * stands in the way, so a plain call to it is itself a check.
 */
namespace Numbloom.Tests;

public sealed class HomeScreenTests
{
    private const string MerlinWaits = "Merlin wants to talk to you, do you really want to leave?";

    [Theory]
    [InlineData(TutorialStep.Initial, false, false)]
    [InlineData(TutorialStep.LevelTapToMove, true, false)]
    [InlineData(TutorialStep.BaseDragItems, true, true)]
    public void The_controls_appear_as_the_tutorial_goes_on(TutorialStep step, bool play, bool others)
    {
        using var game = TestGame.AtHome(arrange: state =>
            (state.User.CurrTutorialStep, state.User.LevelsCompleted) = (step, 0)
        );

        Assert.Equal(play, game.CanTap("Play"));
        Assert.All(
            (string[])["Gear", "Shop", "Parent shop"],
            control => Assert.Equal(others, game.CanTap(control))
        );
        Assert.Equal(others, game.Find<ResourceBar>() is not null);
    }

    [Theory]
    [InlineData(
        GenericEntityType.GrowingTree,
        "WaterDrop",
        "Make sure to water your plants before heading out!"
    )]
    [InlineData(
        GenericEntityType.BuildingChain,
        "Hammer",
        "Make sure to build your house before heading out!"
    )]
    public void From_the_third_play_on_the_child_must_first_tend_what_waits(
        GenericEntityType waiting,
        string tool,
        string reminder
    )
    {
        // With Merlin's first quest already taken, his question does not come up in place of the
        // reminder.
        using var game = TestGame.AtHome(arrange: state =>
            state.User.Quests.AssignQuest(QuestHelper.MainQuestLine[0])
        );
        game.Place(waiting);
        // Two visits pass freely, which makes the next "Play" the third, the first to be held
        // back.
        VisitMap(game);
        VisitMap(game);

        // Tried twice because closing the reminder must not count as tending: the next "Play" is
        // stopped again.
        for (var tries = 0; tries < 2; tries++)
        {
            game.Tap("Play");
            Assert.Contains(reminder, game.Texts);
            game.Tap("OK");
        }

        game.Tap(tool);
        VisitMap(game);
        Assert.Equal((0, 0), (game.User.PlaysSinceWatering, game.User.PlaysSinceQuestStart));
    }

    [Fact]
    public void A_child_who_keeps_leaving_Merlin_waiting_is_asked_until_they_have_talked()
    {
        using var game = TestGame.AtHome();
        // The first departure is not questioned; the question starts with the second.
        VisitMap(game);

        game.Tap("Play");
        Assert.Contains(MerlinWaits, game.Texts);
        game.Tap("No");
        Assert.IsType<HomeBaseUI>(game.Screen);

        game.Tap("Play");
        game.Tap("Yes");
        Assert.IsType<SagaMapScreen>(game.Screen);
        game.Tap("Home");

        game.Tap("Exclamation");
        game.FinishDialog();
        // Merlin has now been heard out, so this trip must go through without his question.
        VisitMap(game);
    }

    private static void VisitMap(TestGame game)
    {
        game.Tap("Play");
        // Checked between the two taps, since a reminder or question would leave the home screen
        // in place.
        Assert.IsType<SagaMapScreen>(game.Screen);
        game.Tap("Home");
    }
}

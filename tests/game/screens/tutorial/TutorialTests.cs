/*
 * Plays through the tutorial in a test game and checks what the player sees, hears and can tap at
 * its steps. At builds the action that sets the starting step and the levels won, and the game
 * runs it while being arranged. The tests then tap, wait on game time and read the hint, the
 * pointing hand, the open question and the list of spoken texts. That list keeps growing during a
 * test, so many checks note its count first and look just at what was added after it, or clear it.
 */
using Numbloom.StandIn;

namespace Numbloom.Tests;

public sealed class TutorialTests
{
    private const string FeedHint = "Feed your pets when they're hungry.";

    [Fact]
    public void A_new_player_is_pointed_at_Merlin_and_then_at_the_play_button()
    {
        using var server = StandInServer.Start();
        using var game = TestGame.AtHome(
            new() { Deployment = new() { Live = server.Deployed } },
            At(TutorialStep.Initial, levelsWon: 0)
        );
        Assert.Null(game.Hint);
        Assert.False(game.CanTap("Play"));

        game.Tap(game.Find<TutorialEntityPointer>()!.Owner.Position.AsVector2());
        game.FinishDialog();
        game.Step(3);

        Assert.Null(game.Hint);
        Assert.Null(game.Find<TutorialEntityPointer>());
        // Looks up the control that a tap at the hand's own position would reach, so a hand drawn
        // beside the button fails here.
        Assert.Same(UiProbe.Control("Play"), ControlUnderHand(game));
        game.Await(game.Root.StatsQueue.Process(true));
        var change = Assert.Single(server.Child.StatsOf<TutorialStepChange>());
        Assert.Equal(
            (TutorialStep.Initial, TutorialStep.LevelTapToMove, 3),
            (change.PreviousStep, change.CurrentStep, change.ActVersion)
        );
    }

    [Fact]
    public void Every_hint_shows_in_its_own_world_is_spoken_and_fits_its_box()
    {
        using var game = TestGame.AtHome(arrange: At(TutorialStep.FeedPet1));
        // The hints must come in script order, because tapping Next on one has to lead to the one
        // that follows. The last hint of the script is left out.
        foreach (
            var hint in TutorialScript.Hints.SkipWhile(hint => hint.Step < TutorialStep.FeedPet1).SkipLast(1)
        )
        {
            // True when the current world is the wrong kind for the hint. At home, IsLevel is
            // false, so a hint triggered by IsLevel gives false != true: it must stay hidden until
            // the switch to a level.
            if (game.Sim.IsLevel != (hint.Trigger == TutorialTrigger.IsLevel))
            {
                Assert.Null(game.Hint);
                if (game.Sim.IsLevel)
                    game.Root.ScreenManager.ShowHomeBase();
                else
                    game.Root.ScreenManager.ShowLevel();
                game.WaitForScene();
            }

            game.Wait(1.1f);
            Assert.Equal(hint.Text, game.Hint);
            // Just the letters are compared, so spacing and punctuation may differ between the
            // shown and the spoken text. Single also fails if the hint has been spoken twice.
            Assert.Single(game.Voice.Spoken, spoken => Letters(spoken) == Letters(hint.Text));
            Assert.True(UiProbe.Labels().Single(label => label.Text == hint.Text).Fits, hint.Text);
            AssertBoxCoversNoControl(game);
            game.Tap("Next");
            game.Step(2);
        }

        Assert.Equal(TutorialStep.Complete, game.User.CurrTutorialStep);
        Assert.Null(game.Find<Tutorial>());
    }

    [Fact]
    public void The_hand_waits_for_the_hint_and_the_hint_for_the_level_goal()
    {
        using var game = TestGame.InLevel(arrange: state =>
        {
            // At returns an action, so it is called here with the state, leaving room to set
            // LevelsStarted as well.
            At(TutorialStep.LevelTapToMove, levelsWon: 0)(state);
            state.User.LevelsStarted = 0;
        });
        const string hint = "Tap anywhere to move your character.";
        // Three seconds without a tap on Go! show that the hint waits for the goal to be dismissed
        // and not merely for time to pass.
        game.Wait(3);
        Assert.DoesNotContain(hint, game.Voice.Spoken);

        game.Tap("Go!");
        game.WaitUntil(() => game.Voice.Spoken.Contains(hint));
        // Checked at the first moment the hint is heard, when the hand must still be missing; it
        // follows later.
        Assert.Null(game.Find<TutorialUIPointer>());
        game.WaitUntil(() => game.Find<TutorialUIPointer>() is not null);
        Assert.Same(UiProbe.Control("Next"), ControlUnderHand(game));
    }

    [Fact]
    public void A_question_hides_the_HUD_and_the_hint_with_its_hand_until_it_closes()
    {
        const string hint = "Tap anywhere to move your character.";
        using var game = TestGame.InLevel(arrange: At(TutorialStep.LevelTapToMove, levelsWon: 0));
        // ToList takes a copy first, so that removing entities cannot disturb the walk over them.
        foreach (var monster in game.Sim.AllGenericEntities.Where(e => e.IsMonster).ToList())
            game.Sim.RemoveEntity(monster);
        game.WaitUntil(() => game.Find<TutorialUIPointer>() is not null);
        var chest = game.Nearest(GenericEntityType.Chest);
        game.Sim.Player.Pos = chest.Pos + Vector3.UnitX;
        game.Wait(4);

        game.Tap(chest);
        game.WaitUntil(() => game.MathScreen is not null);
        var question = game.MathScreen!;
        AssertOnlyTheQuestionShows(game);
        game.ConfirmAnswer(right: true);
        // Checks the screen frame by frame through the answer and the praise, so a HUD that
        // flashes up for one frame is caught. The cap of 600 frames turns a question that never
        // closes into a failure instead of an endless loop.
        for (var frame = 0; question.Exists(); frame++)
        {
            Assert.True(frame < 600, "The question closes after its praise.");
            AssertOnlyTheQuestionShows(game);
            game.Step();
        }
        // One more frame lets the world screen come back before it is examined.
        game.Step();

        Assert.Equal((TutorialStep.LevelTapToMove, hint), (game.User.CurrTutorialStep, game.Hint));
        Assert.Contains(hint, game.Texts);
        Assert.True(game.CanTap("Next") && game.CanTap("Pause"));
        // Finding the pointer is not enough, since it may exist while hidden; one of its widgets
        // must be among those seen.
        Assert.Contains(
            UiProbe.Seen(),
            widget => widget.Owner.IsAtOrBelow(game.Find<TutorialUIPointer>()!.Owner)
        );
        Assert.Same(UiProbe.Control("Next"), ControlUnderHand(game));
    }

    [Fact]
    public void A_question_opened_under_a_hint_is_heard_alone_and_the_hint_after_it()
    {
        const string hint = "Did you know coins from monsters fly to nearby chests?";
        using var game = TestGame.InLevel(arrange: At(TutorialStep.LevelChest1));
        foreach (var monster in game.Sim.AllGenericEntities.Where(e => e.IsMonster).ToList())
            game.Sim.RemoveEntity(monster);
        var chest = game.Nearest(GenericEntityType.Chest);
        game.Sim.Player.Pos = chest.Pos + Vector3.UnitX;
        Assert.Equal(hint, game.Hint);

        game.Tap(chest);
        game.WaitUntil(() => game.MathScreen is not null);
        var question = game.MathScreen!;
        // Marks the end of what was spoken before, so Skip(heard) holds just what is said from
        // here on.
        var heard = game.Voice.Spoken.Count;
        game.Wait(3);
        var read = Assert.Single(game.Voice.Spoken.Skip(heard));
        Assert.Equal(Spelt(question.Problem.Question.PlainText), Spelt(read));

        // Its own words are the question, the options the child taps and the praise.
        HashSet<string> own =
        [
            Spelt(read),
            .. question.Problem.Options.Select(option => Spelt(option.PlainText)),
        ];
        game.ConfirmAnswer(right: true);
        for (var frame = 0; question.Exists(); frame++)
        {
            Assert.True(frame < 600, "The question closes after its praise.");
            // The banner is not there for the whole loop, so its words are collected on whichever
            // frames it is found. Without them the praise would count as a foreign voice below.
            if (game.Find<CongratsBanner>()?.Owner.GetInChildren<Label>() is { } praise)
                own.Add(Spelt(praise.Text));
            game.Step();
        }
        Assert.DoesNotContain(game.Voice.Spoken.Skip(heard), words => !own.Contains(Spelt(words)));

        game.Step();
        Assert.Equal(hint, game.Hint);
        game.WaitUntil(
            () => game.Voice.Spoken.Skip(heard).Any(words => Spelt(words) == Spelt(hint)),
            seconds: 2
        );
        game.WaitUntil(() => game.Find<TutorialUIPointer>() is not null);
        Assert.Same(UiProbe.Control("Next"), ControlUnderHand(game));
        Assert.Equal(TutorialStep.LevelChest1, game.User.CurrTutorialStep);
        // Emptying the list lets Single prove that Repeat speaks the hint exactly once.
        game.Voice.Spoken.Clear();
        game.Tap("Repeat");
        Assert.Equal(Spelt(hint), Spelt(Assert.Single(game.Voice.Spoken)));
    }

    // The system voice takes 3.45 s over this hint; the handle of a spoken text ends after 2 s whatever its length.
    [Theory]
    [InlineData(3.45f, 0, 1)]
    [InlineData(3.45f, 2.5f, 1)]
    [InlineData(RecordingVoice.Seconds, 1, 0)]
    public void A_hint_that_a_question_cut_short_is_heard_again_whole_after_it(
        float voiceSeconds,
        float beforeTap,
        int heardAgain
    )
    {
        const string hint = "Did you know coins from monsters fly to nearby chests?";
        using var game = BesideAChestAsItsHintIsHeard(voiceSeconds, out var chest);
        // The helper returns as soon as the hint is heard, so this is taken as the moment its
        // voice began.
        var begun = Time.UnscaledElapsed;

        game.Wait(beforeTap);
        game.Tap(chest);
        var heard = game.Voice.Spoken.Count;
        game.WaitUntil(() => game.Voice.Spoken.Count > heard);
        // Checks that the row sets up the case it means to. With a voice of 3.45 s and a tap after
        // 2.5 s, the question must start reading before 3.45 s are over, so the hint was cut short
        // and is owed again. In the row with heardAgain 0 the voice has run out by then.
        Assert.Equal(heardAgain == 1, Time.UnscaledElapsed - begun < voiceSeconds);
        game.Answer(right: true);

        var closed = game.Voice.Spoken.Count;
        // For a voice of 3.45 s this waits 8.4 s, long enough for the delayed hint to be heard and
        // for a wrong second repeat to show up.
        game.Wait(1.5f + 2 * voiceSeconds);
        var after = game.Voice.Spoken.Skip(closed).Select(Spelt).ToList();
        Assert.Equal(heardAgain, after.Count(words => words == Spelt(hint)));
        // The hint must also come last, after any words still spoken once the question has closed.
        if (heardAgain > 0)
            Assert.Equal(Spelt(hint), after[^1]);
        game.Voice.Spoken.Clear();
        game.Tap("Repeat");
        Assert.Equal(Spelt(hint), Spelt(Assert.Single(game.Voice.Spoken)));
    }

    // The hint held back by the question is due 1 s after it closes; a hint the child asks for first takes its place.
    [Theory]
    [InlineData("Repeat", 0, 1)]
    [InlineData("Repeat", 0.85f, 1)]
    [InlineData("Repeat", 1.5f, 2)]
    [InlineData("Next", 0, 0)]
    public void A_hint_asked_for_as_the_question_closes_is_heard_whole_once(
        string control,
        float afterClose,
        int heardSinceClose
    )
    {
        const float voiceSeconds = 3.45f;
        var hint = Spelt(TutorialScript.Of(TutorialStep.LevelChest1).Text);
        // Next moves on to the following step, so the text expected after the tap is that step's
        // hint; Repeat asks for the same one again.
        var asked = control == "Next" ? Spelt(TutorialScript.Of(TutorialStep.LevelChest2).Text) : hint;
        using var game = BesideAChestAsItsHintIsHeard(voiceSeconds, out var chest);
        var begun = Time.UnscaledElapsed;
        game.Tap(chest);
        var heard = game.Voice.Spoken.Count;
        game.WaitUntil(() => game.Voice.Spoken.Count > heard);
        Assert.True(
            Time.UnscaledElapsed - begun < voiceSeconds,
            "The question's reading cuts the hint short."
        );
        game.Answer(right: true);

        var closed = game.Voice.Spoken.Count;
        var closedAt = Time.UnscaledElapsed;
        game.Wait(afterClose);
        var tapped = game.Voice.Spoken.Count;
        game.Tap(control);
        // Makes sure the tap fell on the intended side of the 1 s delay: 0.85 s lies before the
        // held-back hint is due, 1.5 s after it.
        Assert.Equal(afterClose < 1, Time.UnscaledElapsed - closedAt < 1);
        game.Wait(voiceSeconds + 2);

        // Exactly one text may follow the tap. If the held-back hint were still spoken after an
        // early Repeat or Next, the list would have a second entry.
        Assert.Equal([asked], game.Voice.Spoken.Skip(tapped).Select(Spelt));
        // A Repeat at 0 or 0.85 s replaces the due hint, giving 1. At 1.5 s the due hint has
        // already begun, so the Repeat makes 2. After Next the old hint is not heard, giving 0.
        Assert.Equal(heardSinceClose, game.Voice.Spoken.Skip(closed).Count(words => Spelt(words) == hint));
    }

    // A level with no monsters to meet first, the hero beside a chest, and its hint begun with a voice that takes so long.
    private static TestGame BesideAChestAsItsHintIsHeard(float voiceSeconds, out GenericEntity chest)
    {
        var hint = Spelt(TutorialScript.Of(TutorialStep.LevelChest1).Text);
        var game = TestGame.InLevel(arrange: At(TutorialStep.LevelChest1));
        // Set before the hint is waited for, so that its first reading already has this length.
        game.Voice.Length = voiceSeconds;
        foreach (var monster in game.Sim.AllGenericEntities.Where(e => e.IsMonster).ToList())
            game.Sim.RemoveEntity(monster);
        chest = game.Nearest(GenericEntityType.Chest);
        game.Sim.Player.Pos = chest.Pos + Vector3.UnitX;
        game.WaitUntil(() => game.Voice.Spoken.Exists(words => Spelt(words) == hint));
        // The caller owns the game and must dispose of it; the callers here do so with using.
        return game;
    }

    [Fact]
    public void A_hint_that_the_naming_screen_hid_is_spoken_afterwards()
    {
        using var game = TestGame.AtHome(arrange: state =>
        {
            At(TutorialStep.FeedPet1)(state);
            // The reward of a cat brings up the naming screen, which keeps the feeding hint silent
            // until NamePet answers it.
            state.YourSim.AddSimAction(new RewardAction(GenericEntityType.Cat));
        });
        game.Wait(2);
        Assert.DoesNotContain(FeedHint, game.Voice.Spoken);

        game.NamePet("Tom");
        game.Wait(2);
        Assert.Single(game.Voice.Spoken, FeedHint);
    }

    [Theory]
    [InlineData(TutorialStep.LevelProtectMerlin, 1, TutorialStep.FeedPet1)]
    [InlineData(TutorialStep.BaseShop1, 0, TutorialStep.LevelTapToMove)]
    [InlineData(TutorialStep.BaseShop1, 1, TutorialStep.BaseShop1)]
    [InlineData(TutorialStep.BaseDragItems, 0, TutorialStep.BaseDragItems)]
    public void Coming_home_puts_the_step_in_line_with_the_levels_won(
        TutorialStep step,
        int levelsWon,
        TutorialStep after
    )
    {
        using var game = TestGame.AtHome(arrange: At(step, levelsWon));

        // With a level won, a step inside the level moves on to FeedPet1. With none won, BaseShop1
        // falls back to LevelTapToMove, while BaseDragItems stays as it is.
        Assert.Equal(after, game.User.CurrTutorialStep);
    }

    [Fact]
    public void After_the_tutorial_the_hand_still_points_at_what_was_left_unwatered()
    {
        using var game = TestGame.AtHome();
        var tree = game.Place(GenericEntityType.GrowingTree);
        Assert.Null(game.Find<TutorialEntityPointer>());

        // The tree alone brings no hand; it takes a play since the last watering, and the tap on
        // WaterDrop removes the hand again.
        game.User.PlaysSinceWatering = 1;
        game.Step();
        Assert.Same(tree, game.Find<TutorialEntityPointer>()!.Target);

        game.Tap("WaterDrop");
        Assert.Null(game.Find<TutorialEntityPointer>());
    }

    private static Action<GameState> At(TutorialStep step, int levelsWon = 1) =>
        state => (state.User.CurrTutorialStep, state.User.LevelsCompleted) = (step, levelsWon);

    private static string Letters(string text) => string.Concat(text.Where(char.IsLetter));

    /// <summary>
    /// Keeps digits, unlike Letters, because questions and options may differ in their numbers
    /// alone: "2 + 3" becomes "23" and "2 + 4" becomes "24". Signs and spaces are lost.
    /// </summary>
    private static string Spelt(string text) => string.Concat(text.Where(char.IsLetterOrDigit));

    // Of the world screen, only the world and its overlays show, dimmed, behind the question and its praise.
    private static void AssertOnlyTheQuestionShows(TestGame game)
    {
        // Needs both a current screen and an open question, so call it just while the question
        // exists.
        var screen = game.Screen!.Owner;
        var exempt = Scenes
            .FindAll<CongratsBanner>()
            .Select(banner => banner.Owner)
            .Append(game.MathScreen!.Owner)
            .Append(game.Find<BaseSimScreenUI>()!.EntityOverlays)
            .ToList();
        // A widget counts if it lies under the world screen but not under an exempt owner, which
        // matters because exempt parts may sit inside that screen.
        bool OfTheWorldScreen(Widget widget) =>
            widget.Owner.IsAtOrBelow(screen) && !exempt.Exists(widget.Owner.IsAtOrBelow);

        // The offenders are turned into text before the check, so a failure names what was
        // showing.
        Assert.Empty(UiProbe.Seen().Where(OfTheWorldScreen).Select(Describe));
        Assert.Empty(
            UiProbe
                .Pressable()
                .Where(OfTheWorldScreen)
                .Select(control => string.Join(" ", UiProbe.Names(control)))
        );

        // A seen widget that is not a Label is taken to be an Image with a sprite; another kind
        // would throw here.
        static string Describe(Widget widget) =>
            widget is Label label ? label.Text : $"{((Image)widget).Sprite!.Name} in {widget.Owner.Parent}";
    }

    /// <summary>
    /// Throws when there is no hand, so wait for the pointer before calling.
    /// </summary>
    private static Control? ControlUnderHand(TestGame game) =>
        PointerRouter.ControlAt(game.Find<TutorialUIPointer>()!.Owner.Position.AsVector2());

    private static void AssertBoxCoversNoControl(TestGame game)
    {
        var box = game.Find<TutorialBox>()!.Owner.Children[0];
        // Buttons inside the box, such as its own, are left out. An overlap needs both width and
        // height above zero, so a button that merely touches the edge of the box does not count as
        // covered.
        var covered = game.Screen!.Owner.GetAllInChildren<Button>()
            .Where(button => !button.Owner.IsAtOrBelow(box))
            .Where(button =>
                button.ScreenRect.Intersect(box.Widget().ScreenRect) is { Width: > 0, Height: > 0 }
            );
        Assert.Empty(covered.Select(button => string.Join(' ', UiProbe.Names(button))));
    }
}

/*
 * Walks a child's device through being linked to a parent account, from the prompt at the start of
 * a game to the link held by the server. Each test reaches the prompt with AtThePrompt, and those
 * that type a code mostly send it with Submit. The window's texts are then compared with what the
 * server holds, since the screen may claim no more than that. Holding or failing a route decides
 * when and how an answer comes, so it is done before the call that needs the answer.
 */
using Numbloom.StandIn;

namespace Numbloom.Tests;

public sealed class ParentLinkTests : ParentFixture
{
    [Fact]
    public void A_parent_links_the_device_by_email_and_every_step_is_recorded()
    {
        using var game = AtThePrompt();
        Submit(game, $" {Email} ");
        AwaitText(game, "Ben");
        game.Tap("Link");
        Assert.Contains("You need to select a child first!", game.Texts);
        // The last choice counts: after Ada and then Ben, the link goes to Ben, who is Children[1]
        // in the fixture's family.
        foreach (var control in (string[])["OK", "Ada", "Ben", "Link"])
            game.Tap(control);
        AwaitText(game, "Ben's device is now linked to your parent account!");
        Assert.Same(Parent.Children[1], Server.Child.Link);

        game.Tap("Play");
        game.ChooseHeroAndGrade();
        game.Quit();
        // Each step names the one before it, starting from null, so a skipped or repeated step
        // would break the chain.
        Assert.Equal(
            [
                (null, "EnterEmailOrCode"),
                ("EnterEmailOrCode", "ChooseChild"),
                ("ChooseChild", "LinkConfirmed"),
                ("LinkConfirmed", "AdultVerificationPassed"),
            ],
            Server
                .Child.StatsOf<OnboardingEvent>()
                .Select(step => (step.PreviousStepName, step.CurrentStepName))
        );
    }

    [Fact]
    public void A_link_is_confirmed_only_once_the_server_has_made_it()
    {
        using var game = AtThePrompt();
        Submit(game, "CODE");
        AwaitText(game, "Ada");
        game.Tap("Ada");
        Server.Fail(Fault.Refusal, Route.LinkChild);
        game.Tap("Link");
        AwaitText(game, "We couldn't link this device. Check your internet and try again.");
        game.Tap("OK");

        Server.Recover();
        // While the held request is unanswered, the window may neither announce success nor let
        // Link be tapped a second time.
        var release = Server.Hold(Route.LinkChild);
        game.Tap("Link");
        game.Wait(1);
        Assert.DoesNotContain("All Set!", game.Texts);
        Assert.False(game.CanTap("Link"));
        release();
        AwaitText(game, "Ada's device is now linked to your parent account!");
    }

    [Theory]
    [InlineData("", "Oops! Blank is not a valid parent email or code.")]
    [InlineData("  ", "Oops!    is not a valid parent email or code.")]
    [InlineData(
        "</color><size=900%>x<lt>",
        "Oops! </color><size=900%>x<lt> is not a valid parent email or code."
    )]
    [InlineData("NOKIDS", "No Child to Link")]
    public void A_mistake_is_explained_and_leads_back_to_the_form_or_the_game(string typed, string expected)
    {
        Server.AddParent("dad@example.org", "NOKIDS");
        using var game = AtThePrompt();
        Submit(game, typed);
        AwaitText(game, expected);

        game.Tap("Try Again");
        Submit(game, "CODE");
        AwaitText(game, "Ada");
        game.Press(Key.Escape);
        Assert.False(IsPrompting(game));
    }

    [Fact]
    public void A_big_family_with_odd_names_gives_a_tidy_window()
    {
        var longName = "<b>" + new string('W', 300);
        // Twenty children: the two odd names and Kid 3 to Kid 20, so the last one starts below the
        // visible part of the list.
        var family = Server.AddParent(
            "big@example.org",
            "BIG",
            [longName, "", .. Enumerable.Range(3, 18).Select(n => $"Kid {n}")]
        );
        using var game = AtThePrompt();
        Submit(game, "BIG");
        AwaitText(game, "Kid 3");
        game.Wait(0.5f);
        Assert.False(game.CanTap("Kid 20"));
        game.Tap(Scenes.FindAll<ChildSelectionButton>()[0]);
        game.TurnWheel(Display.Size / 2, -40);
        game.WaitUntil(() => game.CanTap("Kid 20"));

        game.Tap("Link");
        AwaitText(game, "All Set!");
        Assert.Same(family.Children[0], Server.Child.Link);
        // The name appears with its leading tag as plain text and has to fit its label in spite of
        // 300 letters.
        Assert.True(
            UiProbe
                .Labels()
                .Single(label => label.ShownText.StartsWith("<b>W", StringComparison.Ordinal))
                .Fits
        );
    }

    [Fact]
    public void A_silent_server_keeps_nobody_from_playing_and_its_late_answer_opens_nothing()
    {
        using var game = AtThePrompt();
        var releases = new[] { Server.Hold(Route.GetUnlinkedChildren), Server.Hold(Route.ChildIsLinked) };
        game.Type("CODE");
        // Calling SubmitEmailOrCode directly gives a task to await, so the last check runs after
        // the late answer has been handled, not before.
        var answer = game.Find<ParentOnboarding>()!.SubmitEmailOrCode();
        game.Tap("Later");
        game.ChooseHeroAndGrade();

        Array.ForEach(releases, release => release());
        game.Await(answer);
        Assert.False(IsPrompting(game));
    }

    [Fact]
    public void A_link_made_in_the_browser_is_announced_once_on_coming_back()
    {
        using var game = AtThePrompt();
        Server.Child.Link = Parent.Children[0];
        LookAwayAndBack();
        AwaitText(game, "Device is now linked to your parent account!");
        game.Tap("Play");

        Assert.True(game.Await(game.Root.APIUser.AuthenticateChild()));
        // Once the link is known, neither coming back nor SetAccountLink may ask the server again,
        // so the count has to stay at this value.
        var asked = Server.CountOf(Route.ChildIsLinked);
        LookAwayAndBack();
        game.Await(game.Find<ParentOnboarding>()!.SetAccountLink());
        Assert.Equal((asked, false), (Server.CountOf(Route.ChildIsLinked), IsPrompting(game)));

        void LookAwayAndBack()
        {
            game.Loop.SetPaused(true);
            game.Loop.SetPaused(false);
        }
    }

    [Fact]
    public void The_link_prompt_comes_once_a_run_and_each_one_buys_some_play_time()
    {
        using var game = AtThePrompt();
        var onboarding = game.Find<ParentOnboarding>()!;
        game.Wait(2);
        Assert.Empty(game.Voice.Spoken);
        Assert.Equal(
            (1, ParentOnboarding.OnboardingState.ShowNothing),
            (game.User.NumberOfAccountPrompts, onboarding.DetermineState())
        );

        (game.Root.SeenOnboarding, game.User.NumberOfAccountPrompts, game.User.TimePlayed) = (false, 50, 49);
        // SeenOnboarding is cleared so that the once-a-run rule does not hide the other one: with
        // 50 prompts counted, the game stays quiet at 49 of play time and asks at 50.
        Assert.Equal(ParentOnboarding.OnboardingState.ShowNothing, onboarding.DetermineState());
        game.User.TimePlayed = 50;
        Assert.Equal(ParentOnboarding.OnboardingState.AskForAccountLink, onboarding.DetermineState());
    }

    private static void Submit(TestGame game, string text)
    {
        // A retry may find earlier text in the field, so it is emptied first; a text field must
        // have the focus.
        TextField.Focused!.Text = "";
        game.Type(text);
        game.Tap("Next");
    }

    private TestGame AtThePrompt()
    {
        var game = TestGame.Start(Online);
        game.Await(() => game.CanTap("Next"));
        return game;
    }
}

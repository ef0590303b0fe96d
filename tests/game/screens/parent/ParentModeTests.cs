/*
 * Checks what a parent can reach and decide from the game: the birth year gate, the address opened
 * behind it, reminders, a fixed grade and the copied invite code. The tests use the fixture's
 * clock, set in June 2030, and its server, whose child record they change to act as the parent.
 * Such a change reaches the game when it next asks, so the tests come home, authenticate or tap
 * again before they look.
 */
using Numbloom.StandIn;

namespace Numbloom.Tests;

public sealed class ParentModeTests : ParentFixture
{
    /// <summary>
    /// Counted from 2030, 2012 gives 18 and 1930 gives 100, the two ends that pass; 2013 gives 17
    /// and 1929 gives 101.
    /// </summary>
    [Theory]
    [InlineData("2012", true)]
    [InlineData(" 1930 ", true)]
    [InlineData("2013", false)]
    [InlineData("1929", false)]
    [InlineData("19x90", false)]
    public void The_gate_admits_ages_18_to_100_and_never_logs_the_year(string year, bool passes)
    {
        // With an empty Deployment a year that passes has no site to open, so both outcomes show
        // as a message and no address.
        using var game = TestGame.AtHome(Online with { Deployment = new() });
        EnterYear(game, year);

        Assert.Contains(
            passes
                ? "No parent site is set up for this game."
                : "Looks like there's an issue with the birth year you entered.",
            game.Texts
        );
        Assert.Empty(game.OpenedAddresses);
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Text.Contains($" {year.Trim()}"));
    }

    [Fact]
    public void Parent_mode_opens_the_invite_link_until_the_child_is_linked()
    {
        using var game = TestGame.AtHome(Online);
        EnterYear(game, "1990");
        Assert.Equal($"{Server.WebRoot}child-link/{Server.Child.InviteCode}", NextAddress());

        // A code with path and query characters must stay one escaped segment, or it would change
        // the address it is put into.
        Server.Fail(
            Fault.Reply("""{"Success":true,"Data":{"InviteCode":"../a b?c#d"}}"""),
            Route.CreateInviteCode
        );
        game.Tap("Open");
        Assert.Equal($"{Server.WebRoot}child-link/..%2Fa%20b%3Fc%23d", NextAddress());

        Server.Fail(Fault.Html, Route.CreateInviteCode);
        game.Tap("Open");
        Assert.Equal(Server.WebRoot, NextAddress());

        Server.Recover();
        Server.Child.Link = Parent.Children[0];
        game.Press(Key.Enter);
        Assert.Equal(Server.WebRoot, NextAddress());

        // Clears the list after reading, so each call sees the address opened by the latest
        // action, and Single catches a doubled one.
        string NextAddress()
        {
            game.Await(() => game.OpenedAddresses.Count > 0 && game.CanTap("Open"));
            var address = Assert.Single(game.OpenedAddresses).AbsoluteUri;
            game.OpenedAddresses.Clear();
            return address;
        }
    }

    [Theory]
    [InlineData(2, "Yes")]
    [InlineData(5, "No")]
    [InlineData(10, "Yes")]
    public void A_linked_family_is_asked_about_reminders_once_a_run_and_can_change_its_mind(
        int levels,
        string answer
    )
    {
        using var game = TestGame.AtHome(Online);
        Server.Child.Link = Parent.Children[0];
        // One level past the asking point, at 3, 6 or 11, no prompt may come. Waiting for Linked
        // first makes sure that the level is the reason and not a link still unknown.
        game.User.LevelsCompleted = levels + 1;
        ComeHome(game);
        game.Await(() => game.Root.Linked);
        Assert.False(IsPrompting(game));

        game.User.LevelsCompleted = levels;
        ComeHome(game);
        game.Await(() => game.CanTap(answer));
        game.Tap(answer);
        game.Await(() => !IsPrompting(game));
        var wanted = answer == "Yes";
        Assert.Equal(wanted, game.User.PushNotifPref);
        Assert.Equal(
            ParentOnboarding.OnboardingState.ShowNothing,
            game.Find<ParentOnboarding>()!.DetermineState()
        );

        game.Tap("Gear");
        game.Tap("Reminders");
        game.Await(() => Server.Child.NotificationToggles.Count >= 2);
        // The prompt sends the first entry and the settings switch the second, which turns the
        // answer round: Yes gives on, then off.
        Assert.Equal(
            [(wanted, false, $"Level {levels}"), (!wanted, wanted, "Settings")],
            Server.Child.NotificationToggles.Select(sent => (sent.Enabled, sent.WasEnabled, sent.Context))
        );
    }

    [Fact]
    public void A_grade_fixed_by_the_parent_is_neither_asked_for_nor_changed_by_the_child()
    {
        using var game = TestGame.Start(Online);
        FixGrade(ProblemGrade.Second);
        game.Await(() => game.CanTap("Later"));
        game.Tap("Later");
        game.Tap("OK");
        Assert.Null(game.Find<GradeChooser>());

        game.Root.ScreenManager.ShowMathProblem(3, null);
        game.Tap("Grade");
        Assert.Contains("2nd Grade", game.Texts);
        Assert.Null(game.Find<GradeChooser>());
        FixGrade(ProblemGrade.First);
        Assert.Contains("1st Grade", game.Texts);

        // Authenticating again brings the new grade from the server, and one step gives an open
        // screen the chance to show it.
        void FixGrade(ProblemGrade grade)
        {
            Server.Child.ParentSetGrade = grade;
            Assert.True(game.Await(game.Root.APIUser.AuthenticateChild()));
            game.Step();
        }
    }

    [Fact]
    public void A_developer_can_copy_an_invite_code()
    {
        using var game = TestGame.AtHome(Online);
        game.Find<HomeBaseUI>()!.OpenInviteCodeWindow();
        AwaitText(game, Server.Child.InviteCode);
        game.Tap("Copy");
        Assert.Equal(Server.Child.InviteCode, game.Clipboard);
    }

    private static void EnterYear(TestGame game, string year)
    {
        game.Tap("Gear");
        game.Tap("Parent Mode");
        game.Type(year);
        game.Tap("Open");
    }
}

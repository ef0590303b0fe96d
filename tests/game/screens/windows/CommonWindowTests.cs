/*
 * Opens the common windows over a game at home, taps, types or presses Escape as a player would,
 * and checks what each window shows, speaks and reports. Where a window takes an answer callback,
 * the test records the answer in a local and compares it after the tap. xUnit builds a new
 * instance of the class for each test case, so no case sees another's game, and Dispose ends it.
 */
namespace Numbloom.Tests;

public sealed class CommonWindowTests : IDisposable
{
    private const string Goal = "Find keys and unlock the big treasure";

    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_message_pops_in_reads_itself_aloud_and_reports_its_closing_once()
    {
        int closed = 0;
        var window = Open(new InformationWindow());
        window.Init(() => closed++, "Need Food", "Play levels", "OK");
        game.Step();
        // The window grows as it opens: after one frame the label is still narrow, and 0.3 seconds
        // later it must be more than three times as wide.
        float firstWidth = UiProbe.Labels().Last(label => label.Text == "Need Food").ScreenRect.Width;
        game.Wait(0.3f);

        Assert.True(
            UiProbe.Labels().Last(label => label.Text == "Need Food").ScreenRect.Width > 3 * firstWidth
        );
        Assert.Contains("Need Food. Play levels", game.Voice.Spoken);

        game.Tap("OK");
        Assert.Equal((1, false), (closed, window.Exists()));
    }

    [Theory]
    [InlineData("Sure", ConfirmationWindow.Selection.Yes)]
    [InlineData("Later", ConfirmationWindow.Selection.No)]
    [InlineData("Close", ConfirmationWindow.Selection.Cancel)]
    public void A_confirmation_reports_the_answer_and_shows_names_literally(
        string button,
        ConfirmationWindow.Selection expected
    )
    {
        List<ConfirmationWindow.Selection> answers = [];
        Open(new ConfirmationWindow()).Init(answers.Add, "Buy", "A <b>kite</b>?", "Sure", "Later");
        game.Wait(0.3f);
        Assert.Contains("A <b>kite</b>?", game.Texts);

        game.Tap(button);
        Assert.Equal([expected], answers);
    }

    [Fact]
    public void Escape_closes_only_the_newest_window()
    {
        // The tuple is evaluated from left to right, so the confirmation opens last and is the one
        // that a single Escape must close.
        var (older, newer) = (Open(new InformationWindow()), Open(new ConfirmationWindow()));
        older.Init(null, "One", "", "OK");
        newer.Init(null, "Two", "", "Yes", "No");
        game.Step();

        game.Press(Key.Escape);

        Assert.Equal<BaseWindow>([older], Scenes.FindAll<BaseWindow>());
    }

    [Fact]
    public void A_text_prompt_is_silent_and_even_a_no_carries_the_text()
    {
        (TextInputWindow.Selection, string)? answer = null;
        Open(new TextInputWindow())
            .Init((selection, text) => answer = (selection, text), "Who", "Name", "Load", "No");
        game.Wait(0.3f);

        game.Type("Ada");
        game.Tap("No");

        Assert.Equal((TextInputWindow.Selection.No, "Ada"), answer);
        Assert.DoesNotContain("Who. Name", game.Voice.Spoken);
    }

    /// <summary>
    /// Options count from zero, so plum, the third, reports 2; Cancel matches no option and reports
    /// -1 with null.
    /// </summary>
    [Theory]
    [InlineData("plum", 2, "plum")]
    [InlineData("Cancel", -1, null)]
    public void A_selection_reports_the_option_and_its_place(string button, int index, string? text)
    {
        (int, string?)? choice = null;
        var window = Open(new SelectionWindow());
        window.Init(["fig", "pear", "plum"], (i, option) => choice = (i, option), "Fruit");

        game.Tap(button);

        Assert.Equal((index, text), choice);
        Assert.False(window.Exists());
    }

    /// <summary>
    /// Speech starts with a delay that 0.6 seconds outlasts and 0.1 does not. The extra second
    /// after the tap lets late speech show up, so the first row proves that closing cancelled it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.6f, true)]
    public void The_level_goal_is_spoken_unless_it_was_closed_first(float secondsOpen, bool spoken)
    {
        Open(new LevelGoalWindow());
        game.Wait(secondsOpen);
        game.Tap("Go!");
        game.Wait(1);

        Assert.Equal(spoken, game.Voice.Spoken.Contains(Goal));
    }

    [Fact]
    public void A_pointer_down_button_reports_the_press_before_the_click()
    {
        List<string> heard = [];
        var button = new PointerDownButton().Sized(80, 80);
        button.onPointerDown += () => heard.Add("down");
        button.Clicked += () => heard.Add("click");

        game.Tap(Open(new BaseWindow()).Owner.AddChild(button));

        Assert.Equal(["down", "click"], heard);
    }

    /// <summary>
    /// Shows a window built by the caller and returns it typed, so that the test can call Init on
    /// it.
    /// </summary>
    private T Open<T>(T window)
        where T : BaseWindow => game.Root.ScreenManager.ShowWindow(() => window)!;
}

/*
 * Drives the math question with answers typed by key and by tap, and checks the recorded answers
 * and the edited text afterwards. Each test works in a fresh typed MathRoom, which Dispose closes;
 * Game is that room's game, so the taps and the recorded stats belong to the same run.
 */
using static Cobblestep.UI.MathScreenUI;

namespace Numbloom.Tests;

public sealed class TypedAnswerTests : IDisposable
{
    private readonly MathRoom room = new(typed: true);

    private TestGame Game => room.Game;

    public void Dispose() => room.Dispose();

    [Fact]
    public void What_was_typed_is_recorded_and_a_right_answer_cannot_be_typed_over()
    {
        var screen = room.Ask("1.OA.C.6.8");
        var right = screen.Problem.CorrectAnswer.PlainText;

        Game.TapKeys($"{right}00");
        Game.Tap("Confirm");
        Game.Tap("Backspace");
        Game.Press(Key.Backspace);
        // The two zeros go one by one, by the on-screen key and by the real one, so Enter sends
        // the bare right answer. The 7 and the second Enter then add no third entry to Heard or to
        // the stats.
        Game.Press(Key.Enter);
        Game.Type("7");
        Game.Press(Key.Enter);
        Game.WaitUntil(() => !screen.Exists(), seconds: 5);

        Assert.Equal([false, true], room.Heard);
        Assert.Equal(
            [($"{right}00", 0), (right, 1)],
            room.Stats<AnsweredQuestion>().Select(stat => (stat.Answer!, stat.AttemptNumber))
        );
    }

    [Fact]
    public void Keys_edit_at_the_caret()
    {
        room.Ask("1.OA.C.6.8");

        Game.Tap("Backspace");
        Game.TapKeys("124");
        // Left puts the caret between 2 and 4, so Backspace removes the 2 and 03 goes in after the
        // 1: 124, 14, 1034.
        Game.Press(Key.Left);
        Game.Tap("Backspace");
        Game.TapKeys("03");

        Assert.Equal("1034", Game.Find<TextField>()!.Text);
    }

    [Fact]
    public void After_three_wrong_tries_the_child_may_choose_instead()
    {
        var screen = room.Ask("1.OA.C.6.8");

        Game.Answer(right: false, times: 3);
        Assert.Equal(AnswerFormatType.FreeInput, screen.AnswerFormat);
        Game.Answer(right: true);

        Assert.Equal(AnswerFormatType.MultipleChoice, screen.AnswerFormat);
        Assert.Equal([false, false, false, true], room.Heard);
    }

    [Fact]
    public void The_full_keyboard_types_signs_and_blanks()
    {
        var field = Ui.TextField();
        Game.Screen!.Owner.AddChild(Ui.Column(gap: 0, field, new VirtualKeyboard(field, width: 980)));

        foreach (var key in (string[])["6", "÷", "2", VirtualKeyboard.Space, "<", "Backspace", ">"])
            Game.Tap(key);

        Assert.Equal("6÷2 >", field.Text);
    }
}

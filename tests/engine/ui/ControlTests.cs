/*
 * Works toggles, a slider and text fields through simulated pointer and keyboard input. Each test
 * shows its controls, sends the gestures in order, and then compares values or recorded events.
 */
namespace Numbloom.Engine.Tests;

public sealed class ControlTests : UiTest
{
    [Theory]
    [InlineData(false, new[] { "a False", "b True" })]
    [InlineData(true, new[] { "a False", "b True", "b False" })]
    public void A_group_has_one_toggle_on_and_none_only_where_allowed(bool allowsNone, string[] expected)
    {
        List<string> changes = [];
        var group = new ToggleGroup { AllowsNone = allowsNone };
        Toggle a = Make("a", Anchor.Left),
            b = Make("b", Anchor.Right);
        // Set quietly, so the list of changes starts with the first click. That click must report
        // a going off before b going on.
        a.SetWithoutNotify(true);
        Show(a, b);

        Engine.Click(b);
        Engine.Click(b);

        Assert.Equal(expected, changes);
        Assert.Equal(!allowsNone, group.AnyOn);

        Toggle Make(string name, Anchor side)
        {
            var toggle = new Toggle { Group = group }
                .Sized(80, 80)
                .At(side);
            toggle.Changed += on => changes.Add($"{name} {on}");
            return toggle;
        }
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        var knob = Box(10, 10);
        var slider = new Slider(-40, 0) { Knob = knob }
            .Sized(440, 60)
            .Padded(20, 0)
            .Holding(knob);
        Show(slider);

        // Padding of 20 on each side leaves a track of 400 from X = 440 to 840. A tap at 740 is
        // three quarters along, which is -10 on a range of -40 to 0.
        Engine.Tap(Middle + new Vector2(100, 0));
        Assert.Equal((-10, 740), (slider.Value, knob.ScreenRect.Center.X));

        Engine.Drag(Middle, new(0, 700));
        Assert.Equal(-40, slider.Value);
    }

    [Fact]
    public void A_field_edits_at_its_caret_within_its_limits()
    {
        string? submitted = null;
        var field = new TextField(Plain) { MaxLength = 6 }.Sized(400, 60);
        field.Submitted += text => submitted = text;
        Show(field);

        // The tab is dropped and Backspace removes the whole cat, although it takes two chars in a
        // string. With the caret moved left, "a" then makes "cat".
        Engine.Type("c\tt🐈");
        Engine.Press(Key.Backspace);
        Engine.Press(Key.Left);
        Engine.Type("a");
        // Puts the caret before the first letter, where Backspace has nothing to remove.
        Engine.Tap(Middle - new Vector2(190, 0));
        Engine.Press(Key.Backspace);
        // Only "Bob" fits beside "cat" within six characters. Delete then takes the "c" after the
        // caret, leaving "Bobat".
        Engine.Type("Bobby");
        Engine.Press(Key.Delete);
        Engine.Press(Key.Enter);

        Assert.Equal("Bobat", submitted);
    }

    [Fact]
    public void A_letter_typed_into_a_field_is_no_shortcut()
    {
        Show(new TextField(Plain).Sized(400, 60));

        Input.Feed.SetKeyDown(Key.D, true);
        Engine.Step();

        Assert.False(Input.WentDown(Key.D));
    }
}

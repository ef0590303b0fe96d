/*
 * Checks who receives a press, drag, wheel or key: a control, a scrim or the handlers of the world
 * behind the interface. Buttons and listeners write to one shared list, heard, so its order shows
 * both who was reached and when. Many tests concern buttons with a Trail, which can still be
 * tapped for that many seconds where they were. For these, Slide moves a button frame by frame, so
 * that the places it passes are there to be found.
 */
namespace Numbloom.Engine.Tests;

public sealed class PointerRoutingTests : UiTest
{
    private readonly List<string> heard = [];
    private readonly Listener world;

    public PointerRoutingTests() =>
        PointerRouter.AddWorldHandler(world = new Listener("world", heard), order: 1);

    [Fact]
    public void The_topmost_control_takes_the_press_by_canvas_and_then_by_sibling_order()
    {
        ShowOn(new Canvas(5), Button("older"), Button("newer"));
        ShowOn(new Canvas(1), Button("low").Sized(400, 400));

        Engine.Tap(Middle);

        Assert.Equal(["newer"], heard);
        // The older button is wholly covered by the newer one of the same size, while the low one
        // is larger and still shows around it.
        Assert.Equal(["low", "newer"], UiProbe.Pressable().Select(control => control.Owner.Name));
    }

    [Fact]
    public void A_click_needs_its_release_on_the_button_and_neither_end_reaches_the_world()
    {
        Show(Button("button"));

        // The button reaches 50 from its middle, so a release at 300 misses it and one at 40 does
        // not. The world hears neither gesture, since both began on the button.
        Engine.Drag(Middle, Middle + new Vector2(300, 0));
        Assert.Empty(heard);

        Engine.Drag(Middle, Middle + new Vector2(40, 0));
        Assert.Equal(["button"], heard);
    }

    [Fact]
    public void A_group_can_deaden_its_buttons_or_let_presses_through()
    {
        var group = new Widget { Interactable = false }.Holding(Button("button"));
        Show(group);
        Engine.Tap(Middle);
        // A deadened button still takes the press, so the world stays silent too.
        Assert.Empty(heard);

        group.TakesPointer = false;
        Engine.Step();
        Engine.Tap(Middle);
        Assert.Equal(["world down", "world up"], heard);
    }

    [Fact]
    public void The_world_hears_a_whole_gesture_in_order_even_when_it_ends_on_a_button()
    {
        // Order 0 puts the picker ahead of the world's order 1, although it is added later.
        // Consuming only marks the event; the world still receives it.
        PointerRouter.AddWorldHandler(new Listener("picker", heard, consumes: true), order: 0);
        Show(Button("button"));

        Engine.Drag(new(10, 10), Middle, frames: 1);
        Engine.TurnWheel(new(10, 10), 2);

        Assert.Equal(
            [
                "picker down",
                "world down consumed",
                "picker drag",
                "world drag",
                "picker up dragged",
                "world up dragged",
                "picker wheel 2",
                "world wheel 2",
            ],
            heard
        );
    }

    [Fact]
    public void A_scrim_keeps_presses_and_keys_from_everything_under_it()
    {
        var field = new TextField(Plain).Sized(200, 50).At(Anchor.Top);
        // Later siblings lie on top. The upper scrim sits in a box of 10 by 10, yet must cover the
        // screen up to its corner.
        Show(
            Button("under"),
            field,
            new Scrim { OnBack = () => heard.Add("lower back") },
            Box(10, 10).Holding(new Scrim { OnBack = () => heard.Add("upper back") })
        );

        Engine.Tap(Middle);
        Engine.Tap(new(5, 5));
        Engine.TurnWheel(new(5, 5), 1);
        Engine.Type("x");
        Input.Feed.SetKeyDown(Key.Escape, true);
        Engine.Step();

        Assert.Equal(["upper back"], heard);
        // The scrim uses up the key, so game code asking for Escape in the same frame must not see
        // it.
        Assert.False(Input.WentDown(Key.Escape));
        Assert.Equal("", field.Text);
        Assert.Empty(UiProbe.Pressable());
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_without_a_click_and_hidden_rows_take_no_press()
    {
        var rows = Enumerable.Range(0, 10).Select(i => Button($"row {i}").Owner).ToArray();
        var view = new ScrollView(Axis.Vertical)
        {
            Content = new StackPanel(Axis.Vertical).Holding(rows),
        }.Sized(300, 300);
        Show(view);
        Assert.Equal(1, view.NormalizedPosition);
        Assert.Null(UiProbe.Control("row 3"));

        Engine.Drag(Middle, Middle + new Vector2(0, 100), frames: 30);
        float released = view.NormalizedPosition;
        Engine.Wait(2);
        // The rows are about 700 units longer than the view, so a drag of 100 moves the position
        // from 1 at the top to roughly 0.86.
        Assert.InRange(released, 0.8f, 0.9f);
        Assert.True(view.NormalizedPosition < released, "The list glides on.");

        Engine.TurnWheel(Middle, -50);
        Assert.Equal(0, view.NormalizedPosition);
        Engine.Click("row 9");
        Assert.Equal(["row 9"], heard);
    }

    [Fact]
    public void A_moving_button_is_still_found_where_it_just_was_unless_a_still_one_is_there_now()
    {
        var mover = Button("mover");
        mover.Trail = 0.5f;
        var still = Button("still");
        still.Owner.LocalPosition = new(150, 0, 0);
        Show(still, mover);
        Slide(mover, 300, seconds: 0.3f);

        // The mover left less than half a second ago and still gets this tap. It also passed the
        // second spot, but a button stands there now and comes first. After the wait the trail has
        // run out, and the world gets the last tap.
        Engine.Tap(Middle);
        Engine.Tap(Middle + new Vector2(150, 0));
        Engine.Wait(0.5f);
        Engine.Tap(Middle);

        Assert.Equal(["mover", "still", "world down", "world up"], heard);
    }

    [Fact]
    public void Of_two_moving_buttons_a_press_finds_the_one_whose_middle_passed_nearest()
    {
        var (near, far) = (Button("near"), Button("far"));
        (near.Trail, far.Trail) = (0.5f, 0.5f);
        far.Owner.LocalPosition = new(80, 0, 0);
        Show(near, far);
        // The near button starts with its middle on the tapped point and leaves. The far one ends
        // at -30, covering the point even now, but its middle never came quite as close.
        Slide(near, 300, seconds: 0.2f);
        Slide(far, -110, seconds: 0.2f);

        Engine.Tap(Middle);

        Assert.Equal(["near"], heard);
    }

    [Theory]
    [InlineData("tap", 0.1f, "mover")]
    [InlineData("tap", 0.3f, "mover")]
    [InlineData("wobble", 0.1f, "mover")]
    [InlineData("wobble", 0.3f, "mover")]
    [InlineData("swipe", 0.1f, "world down, world drag, world up dragged")]
    [InlineData("swipe", 0.3f, "world down, world drag, world up dragged")]
    [InlineData("wheel", 0.1f, "world wheel 2")]
    [InlineData("wheel", 0.3f, "world wheel 2")]
    [InlineData("tap", null, "mover")]
    [InlineData("wobble", null, "mover")]
    [InlineData("swipe", null, "world down, world drag, world up dragged")]
    [InlineData("wheel", null, "")]
    public void Only_a_tap_goes_to_a_moving_button_where_it_was_and_the_world_has_the_rest(
        string gesture,
        float? secondsSinceItLeft,
        string expected
    )
    {
        var mover = Button("mover");
        mover.Trail = 0.5f;
        Show(mover);
        Slide(mover, 300, seconds: 0.05f);
        var point = Middle;
        // Without a time, the gesture is aimed at where the button has come to rest, and there the
        // button also takes the wheel.
        if (secondsSinceItLeft is { } seconds)
            Engine.Wait(seconds - 1 / 60f);
        else
            point += new Vector2(300, 0);

        if (gesture == "tap")
            Engine.Tap(point);
        // Off the button on the way, by less than a wobble.
        else if (gesture == "wobble")
            Engine.Drag(point + new Vector2(0, 25), point + new Vector2(0, 55), frames: 6);
        else if (gesture == "swipe")
            Engine.Drag(point, point + new Vector2(0, 150));
        else
            Engine.TurnWheel(point, 2);

        // A drag is reported once per frame, so repeats are folded together.
        Assert.Equal(expected, string.Join(", ", heard.Distinct()));
        // Though it began on a button, the world must get the swipe whole: the true starting point
        // and the full distance, with none lost before it was known not to be a tap.
        if (gesture == "swipe" && expected != "")
            Assert.Equal((point, new Vector2(0, 150), true), (world.PressedAt, world.Moved, world.OnWidget));
    }

    [Theory]
    [InlineData(0.7f, "still")]
    [InlineData(0.2f, "passer")]
    public void A_moving_button_that_has_stood_for_its_trail_takes_a_tap_from_one_that_only_passed(
        float stood,
        string expected
    )
    {
        var (still, passer) = (Button("still"), Button("passer"));
        (still.Trail, passer.Trail) = (0.5f, 0.5f);
        still.Owner.LocalPosition = new(140, 0, 0);
        Show(still, passer);
        Slide(still, -100, seconds: 0.1f);

        // It bobs in place, as a prompt does over a pet that stands.
        var frames = (int)MathF.Round((stood - 0.1f) * 60);
        for (var i = 0; i < frames; i++)
        {
            still.Owner.LocalPosition = new(40, i % 20 < 10 ? 5 : -5, 0);
            // Over the last 12 frames the passer moves away by 25 a frame. The short case has only
            // 6 frames, so it goes 150, which still clears the tapped point.
            if (i >= frames - 12)
                passer.Owner.LocalPosition += new Vector3(300 / 12f, 0, 0);
            Engine.Step();
        }
        Engine.Tap(Middle);

        // The passer's middle was on the point, the other's is 40 away. The nearer wins until the
        // other has stood for its half second of trail; the small bobbing does not count as
        // leaving.
        Assert.Equal([expected], heard);
    }

    [Fact]
    public void A_tap_is_judged_where_the_moving_buttons_were_at_the_press_though_a_still_one_bobs_nearer()
    {
        var (still, mover) = (Button("still"), Button("mover"));
        (still.Trail, mover.Trail) = (0.5f, 0.5f);
        still.Owner.LocalPosition = new(0, 6, 0);
        mover.Owner.LocalPosition = new(-150, -2, 0);
        Show(still, mover);
        // Longer than the trail, so the still button counts as standing before the mover arrives.
        Engine.Wait(0.6f);
        Slide(mover, 150, seconds: 0.15f);

        Input.Feed.MovePointer(Middle);
        Input.Feed.SetPointerDown(true);
        // At the press the mover's middle is 2 from the pointer and the still one's is 6. Before
        // the release the still one comes within 1 and the mover leaves, so judging at the release
        // would pick the wrong button.
        Engine.Step();
        still.Owner.LocalPosition = new(0, 1, 0);
        mover.Owner.LocalPosition += new Vector3(120, 0, 0);
        Engine.Step();
        Input.Feed.SetPointerDown(false);
        Engine.Step(2);

        Assert.Equal(["mover"], heard);
    }

    /// <summary>
    /// Moves the button in equal steps with an engine step after each. A time shorter than one
    /// frame of 1/60 second gives no frames and leaves it in place.
    /// </summary>
    private void Slide(Button button, float across, float seconds)
    {
        var frames = (int)(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            button.Owner.LocalPosition += new Vector3(across / frames, 0, 0);
            Engine.Step();
        }
    }

    private Button Button(string name)
    {
        var button = new Button().Sized(100, 100).Named(name);
        button.Clicked += () => heard.Add(name);
        return button;
    }

    /// <summary>
    /// Writes what it hears to the shared list, with its name in front, so the order among several
    /// handlers can be checked.
    /// </summary>
    private sealed class Listener(string name, List<string> heard, bool consumes = false) : IPointerHandler
    {
        public Vector2 PressedAt { get; private set; }

        /// <summary>Whether the last press it heard began on a moving widget.</summary>
        public bool OnWidget { get; private set; }

        /// <summary>How far the presses it heard moved, all together.</summary>
        public Vector2 Moved { get; private set; }

        public void OnPointerDown(PointerEvent e)
        {
            // Notes the flag as earlier handlers left it, before its own value is written over it.
            heard.Add($"{name} down{(e.Consumed ? " consumed" : "")}");
            (PressedAt, OnWidget, e.Consumed) = (e.Position, e.BeganOnWidget, consumes);
        }

        public void OnPointerDrag(PointerEvent e)
        {
            heard.Add($"{name} drag");
            Moved += e.Delta;
        }

        public void OnPointerUp(PointerEvent e) => heard.Add($"{name} up{(e.Dragged ? " dragged" : "")}");

        public void OnPointerScroll(PointerEvent e) => heard.Add($"{name} wheel {e.Scroll}");
    }
}

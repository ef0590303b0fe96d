/*
 * Fires one random burst of input at the game per call of Mash, then steps frames until the input
 * feed is empty. Mash draws a gesture by weight; the gesture queues pointer, key or text events on
 * the shared Input.Feed, or else changes the clock, the frame time, the display or the pause.
 * AControl and AThing choose where to aim and fall back to a random point on the screen. Window
 * size, pause and a held pointer carry over from one call to the next.
 */
namespace Numbloom.Soak;

/// <summary>
/// A child who hammers on everything and waits for nothing. Most blows are aimed at something, because blind
/// ones would seldom get past the first window.
/// </summary>
internal sealed class Masher(TestGame game, Random random, Action<Control> onAim)
{
    private const int SecondFinger = 1;

    private static readonly Key[] Keys =
    [
        Key.Enter,
        Key.Enter,
        Key.Backspace,
        Key.Backspace,
        Key.Delete,
        Key.Left,
        Key.Right,
        Key.Home,
        Key.End,
        Key.Tab,
        Key.Space,
        .. Enum.GetValues<Key>(),
    ];
    private static readonly string[] Words =
    [
        "7",
        "0",
        "-",
        "99999999999999999999",
        " ",
        "<b>",
        "</color>",
        "{0}",
        "\"\\",
        "🐱",
        "é\u0301",
        "שלום",
        "\t\n",
    ];
    private static readonly string[] ParentsWords = ["1985", ServerWeather.ParentCode];
    private static readonly Vector2[] WindowSizes =
    [
        new(1280, 720),
        new(1280, 720),
        new(800, 600),
        new(1024, 768),
        new(2560, 1080),
        new(3840, 2160),
        new(600, 1000),
        new(1, 1),
    ];
    private static readonly float[] FrameTimes = [1 / 144f, 1 / 60f, 1 / 30f, 1 / 20f, 1 / 20f, 0.1f, 0.3f];

    private static InputFeed Feed => Input.Feed;

    /// <summary>One gesture, and the frames that it takes to arrive.</summary>
    public void Mash()
    {
        // A pause left by an earlier gesture ends with one chance in three per call, so it lasts a
        // few calls but not for good.
        if (game.Loop.IsPaused && random.OneIn(3))
            game.Loop.SetPaused(false);
        if (Display.Width == 1 && random.OneIn(3))
            Display.Size = random.Pick(WindowSizes);

        // One draw from 0 to 999 meets rising bounds, so a gesture's weight is the gap to the
        // bound before it: 400 to 639 taps a thing, 24 in 100, and 997 to 999 jumps the clock, 3
        // in 1000. Widening one case means shifting the bounds after it.
        Action gesture = random.Next(1000) switch
        {
            < 400 => () => Tap(AControl()),
            < 640 => () => Tap(AThing()),
            < 740 => () => Tap(random.PointOnScreen()),
            < 780 => TapWithTwoFingers,
            < 850 => Drag,
            < 870 => TurnWheel,
            < 890 => () => Press(Key.Escape),
            < 920 => () => Press(random.Pick(Keys)),
            < 960 => Type,
            < 980 => () => game.Wait(random.NextSingle()),
            < 988 => () => game.FrameSeconds = random.Pick(FrameTimes),
            < 994 => () => Display.Size = random.Pick(WindowSizes),
            < 997 => () => game.Loop.SetPaused(true),
            _ => JumpClock,
        };
        gesture();
        // Even a gesture that queues nothing gets one frame.
        do game.Step();
        while (Feed.HasPending);
    }

    private static void Tap(Vector2 point, int finger = Pointer.MouseId)
    {
        Feed.MovePointer(point, finger);
        Feed.SetPointerDown(true, finger);
        Feed.SetPointerDown(false, finger);
    }

    private static void Press(Key key)
    {
        Feed.SetKeyDown(key, true);
        Feed.SetKeyDown(key, false);
    }

    // Both land in the same frame, which a mouse alone cannot do.
    private void TapWithTwoFingers()
    {
        var first = AControl();
        Feed.MovePointer(first);
        // Functions are picked, not points, so AControl runs and reports its aim through onAim
        // only if it is the one chosen.
        Feed.MovePointer(random.Pick<Func<Vector2>>([() => first, AControl, AThing])(), SecondFinger);
        foreach (var down in (bool[])[true, false])
        {
            Feed.SetPointerDown(down);
            Feed.SetPointerDown(down, SecondFinger);
        }
        if (random.OneIn(8))
            Press(Key.Escape);
    }

    /// <summary>It may leave the window, and now and then the button stays down for whatever comes next.</summary>
    private void Drag()
    {
        var finger = random.OneIn(4) ? SecondFinger : Pointer.MouseId;
        Feed.MovePointer(random.Pick<Func<Vector2>>([AControl, AThing, random.PointOnScreen])(), finger);
        Feed.SetPointerDown(true, finger);
        for (var moves = random.Next(1, 4); moves > 0; moves--)
        {
            // Stretches the range a tenth past each edge: on a display 800 wide, x = 0 becomes -80
            // and x = 800 becomes 880.
            Feed.MovePointer(random.PointOnScreen() * 1.2f - Display.Size * 0.1f, finger);
            game.Step();
        }
        Feed.SetPointerDown(random.OneIn(8), finger);
    }

    private void TurnWheel()
    {
        Feed.MovePointer(random.PointOnScreen());
        Feed.TurnWheel(random.Next(-20, 21));
    }

    private void Type()
    {
        if (TextField.Focused is not { } field || random.OneIn(2))
        {
            Feed.Type(random.Pick(Words));
            return;
        }

        // A parent takes over for a moment.
        Press(Key.End);
        // One Backspace per UTF-16 unit of the text, counted up front, since the keys only take
        // effect when Mash steps the game.
        for (var letters = field.Text.Length; letters > 0; letters--)
            Press(Key.Backspace);
        Feed.Type(random.Pick(ParentsWords));
        Press(Key.Enter);
    }

    private void JumpClock()
    {
        // Six minutes, an hour, a day or 400 days; the day is listed twice and so comes up two
        // times in five.
        var jump = TimeSpan.FromHours(random.Pick([0.1, 1, 24, 24, 24 * 400]));
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + (random.OneIn(3) ? -jump : jump));
    }

    private Vector2 AControl()
    {
        var controls = UiProbe.Pressable();
        if (controls.Count == 0)
            return random.PointOnScreen();

        var control = random.Pick(controls);
        // A level is only ever won by a child who mostly stays in it.
        if (game.Screen is LevelScreenUI && game.CanTap("Pause") && !random.OneIn(10))
            return AThing();
        // Reached only when the control is really the target; a blow diverted to AThing reports
        // nothing.
        onAim(control);
        return UiProbe.PressPoint(control)!.Value;
    }

    private Vector2 AThing()
    {
        if (Camera.Main is null)
            return random.PointOnScreen();

        // In a level only entities with IDirectlyTappable count, elsewhere all do, and those that
        // fall outside the display are dropped.
        var things = game
            .Sim.AllGenericEntities.Where(entity =>
                !game.Sim.IsLevel || entity.GetComponent<IDirectlyTappable>() is not null
            )
            .Select(entity => game.ScreenPointOf(entity.Pos + new Vector3(0, 0.3f, 0)))
            .Where(new Rect(0, 0, Display.Width, Display.Height).Contains)
            .ToList();
        return things.Count > 0 ? random.Pick(things) : random.PointOnScreen();
    }
}

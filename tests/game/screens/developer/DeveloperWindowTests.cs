/*
 * Drives the developer windows of a running game through taps and typed text, and checks what they
 * change in the game or show on screen. xUnit makes a new instance of the class for each test
 * case, so every case starts its own game at home as a developer build and Dispose closes it. A
 * window test opens its window by a developer action, works it by its captions, and reads the
 * outcome from the game's state, its labels or the voice's record. The frame time tests need no
 * window: they set a frame length or a display size, let frames pass and read the label.
 */
namespace Numbloom.Tests;

public sealed class DeveloperWindowTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(new() { IsDeveloperBuild = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_inspector_scores_pretended_answers_as_real_ones_would_be()
    {
        // The window works on the game's own UserMath, so its taps show up in these masteries. No
        // problem has been asked for at the first "Correct", so that tap must score nothing.
        var math = game.Root.UserMath;
        game.RunDeveloperAction("Show Math Debug");
        game.Tap("Correct");
        Assert.Empty(math.Masteries.MasteryValues);

        game.Tap("New problem");
        var skill = math.CurrProblemID!.Value;
        var real = new ProblemMasteries();
        foreach (
            var (attempt, correct) in ((int, bool)[])[(0, false), (1, false), (2, true), (0, true), (0, true)]
        )
        {
            // Only the reference object is told the attempt number. The window has to count it
            // itself: two misses, a hit at the third try, then back to attempt 0 after each right
            // answer.
            game.Tap(correct ? "Correct" : "Incorrect");
            real.OnProblemAnswer(skill, attempt, correct);
            Assert.Equivalent(real.GetOrCreate(skill), math.Masteries.GetOrCreate(skill));
        }

        // A slip on one problem does not count against the next.
        game.Tap("Incorrect");
        game.Tap("New problem");
        // Read before the next tap, because "Correct and next" moves on to another problem and the
        // streak belongs to this one.
        var next = math.CurrProblemID!.Value;
        game.Tap("Correct and next");
        Assert.Equal(1, math.Masteries.GetCorrectStreak(next));

        var row = Scenes.FindAll<MathProblemRow>().First(row => row.Data.MasteryLevel == 0);
        game.Tap(row);
        game.Tap("Correct");
        Assert.Equal(1, row.Data.MasteryLevel);

        game.Press(Key.Escape);
        Assert.IsType<HomeBaseUI>(game.Screen);
    }

    [Fact]
    public void The_camera_window_turns_perspective_on_and_back_off()
    {
        game.RunDeveloperAction("Camera Settings");
        game.Tap("Bird's eye");
        Assert.Superset(new HashSet<string> { "Pitch: 45", "Height: 12", "FOV: 30" }, game.Texts.ToHashSet());
        // The same sideways step is measured at two points. Under perspective the nearer one spans
        // more pixels, here over a tenth more; without it both spans agree, as the check after
        // "Last" expects.
        Assert.True(WidthAt(new(2, 0, -2)) > 1.1f * WidthAt(new(-2, 0, 2)));

        game.Tap("Last");
        Assert.Equal(WidthAt(new(2, 0, -2)), WidthAt(new(-2, 0, 2)), tolerance: 0.01f);

        // A tap lands in the middle of a slider.
        game.Tap("3rd person");
        game.Tap("FOV");
        game.Tap("Height");
        game.Tap("Pitch");
        var settings = game.Find<CameraDebugToggle>()!.GetCurrSettings();
        Assert.Equal(55, settings.FieldOfView, tolerance: 0.5f);
        Assert.Equal(21, settings.DistFromGround, tolerance: 0.5f);
        // Comparing the angle between the two rotations covers all axes with one tolerance.
        Assert.Equal(0, Spatial.Angle(Spatial.Euler(49.5f, -42.181f, 0), settings.Rotation), tolerance: 0.5f);

        float WidthAt(Vector3 point) =>
            Vector2.Distance(game.ScreenPointOf(point), game.ScreenPointOf(point + Camera.Main!.Owner.Right));
    }

    [Fact]
    public void The_speech_window_speaks_a_typed_text_or_a_problem()
    {
        game.RunDeveloperAction("Show Debug TTS");
        var field = game.Find<TextField>()!;
        game.Tap(field);
        game.Type("Hello there");
        game.Tap("Speak now");
        game.Tap("Queue");
        // One utterance comes from "Speak now" and one from "Queue", so both buttons must have
        // worked for the count to reach two.
        game.Await(() => game.Voice.Spoken.Count(text => text == "Hello there") == 2);

        game.Tap("Problem");
        Assert.DoesNotContain(field.Text, (string[])["", "Hello there"]);
        game.Tap("Settings");
        game.Tap("Close");
        Assert.Equal(1, game.Voice.SettingsOpened);
        Assert.Null(game.Find<DebugTextToSpeechWindow>());
    }

    [Fact]
    public void The_frame_time_is_cut_rather_than_rounded()
    {
        game.FrameSeconds = 0.0167f;
        game.Step(100);
        // 0.0167 s is 16.7 ms and 1 / 0.0167 is about 59.9 fps; cutting gives 16 and 59, where
        // rounding would give 17 and 60.
        Assert.Contains("16 ms (59 fps)", game.Texts);
    }

    /// <summary>
    /// In these rows the strip is 2% of the height and the font a sixtieth of it: a height of 720
    /// gives 14.4 and 12. The top edge lies on a whole pixel, 720 - 706 = 14, although the strip is
    /// 14.4 high.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1882, 38.4f, 32)]
    [InlineData(1280, 720, 706, 14.4f, 12)]
    [InlineData(800, 600, 588, 12, 10)]
    public void The_frame_time_runs_along_the_bottom_edge(
        int width,
        int height,
        int top,
        float strip,
        int font
    )
    {
        Display.Size = new(width, height);
        game.Step(3);

        var label = UiProbe.Labels().Single(label => label.Text.EndsWith(" fps)"));
        // Counted from the top, as in the figures; the screen's y runs upward.
        var rect = label.ScreenRect;
        Assert.Equal((0, width), (rect.X, rect.Width));
        Assert.Equal(top, height - rect.Max.Y, 0.01);
        Assert.Equal(strip, rect.Height, 0.01);
        Assert.Equal(font, label.Style.Size * UiSystem.Scale, 0.01);
    }
}

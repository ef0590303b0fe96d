/*
 * Checks the engine's frame loop: how time passes, how routines and tasks resume, where exceptions
 * go, how quitting ends and how input is spread over frames. The tests act through static classes
 * such as Time, Scenes and Input, with a new TestEngine behind them for each test. Frames pass
 * when a test drives the loop, so input fed beforehand waits for the next step. Actor lets a test
 * hang a lambda on the loop's callbacks.
 */
namespace Numbloom.Engine.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_hour_asleep_counts_as_a_quarter_of_a_second()
    {
        Time.Scale = 0.5f;
        engine.Loop.Step(3600);
        // The 3600 seconds are cut to 0.25 first, and the scale of 0.5 then makes 0.125 of game
        // time.
        Assert.Equal((0.25, 0.125), (Time.UnscaledElapsed, Time.Elapsed));
    }

    [Fact]
    public void A_task_comes_back_to_the_main_thread_and_waits_in_game_time()
    {
        engine.Await(Errand());

        async Task Errand()
        {
            await Task.Run(() => { });
            Assert.True(engine.Loop.IsOnMainThread);
            var start = Time.Elapsed;
            await Frame.Delay(0.1f);
            Assert.InRange(Time.Elapsed - start, 0.1, 0.12);
        }
    }

    [Fact]
    public void A_routine_ends_with_its_object()
    {
        var steps = 0;
        var host = Scenes.Add(new Actor());
        host.StartRoutine(Count());
        engine.Step(2);
        host.Owner.Active = false;
        engine.Step(2);
        // The first advance sets steps to 1 and two more bring it to 3. A routine that ran on
        // after its owner was switched off would reach 5.
        Assert.Equal(3, steps);

        IEnumerator<Wait> Count()
        {
            for (steps = 1; ; steps++)
                yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void Whatever_escapes_a_callback_a_routine_or_a_detached_task_reaches_the_log_and_spares_the_others()
    {
        engine.ExpectsExceptions = true;
        var updates = 0;
        Scenes.Add(new Actor { OnUpdate = () => throw new InvalidOperationException("callback") });
        Scenes.Add(new Actor { OnUpdate = () => updates++ });
        Routine.Start(FailingRoutine());
        FailingTask().Forget();
        engine.Step();

        Assert.Equal(["callback", "routine", "task"], engine.Log.Exceptions.Select(e => e.Message));
        Assert.Equal(1, updates);

        static IEnumerator<Wait> FailingRoutine()
        {
            // Waiting a frame first makes the exception surface inside the loop and not in the
            // call to Start; FailingTask waits to the same effect.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("routine");
        }

        static async Task FailingTask()
        {
            await Frame.Next();
            throw new InvalidOperationException("task");
        }
    }

    [Fact]
    public void Quitting_waits_for_the_last_work_and_then_saves_the_preferences()
    {
        Scenes.Add(new Actor { OnQuitting = () => Application.DelayQuit(LastWork()) });
        engine.Loop.Quit();
        Assert.Contains("Farewell", File.ReadAllText(Path.Combine(engine.DataFolder, Preferences.FileName)));

        async Task LastWork()
        {
            var reply = new TaskCompletionSource();
            // The reply comes through the loop's own queue, so Quit has to go on running posted
            // work while it waits, or the task would never end.
            engine.Loop.Post(reply.SetResult);
            await reply.Task;
            // Set after the wait and not saved here, so finding it in the file shows that saving
            // comes after the delayed work.
            Preferences.SetInt("Farewell", 1);
        }
    }

    [Fact]
    public void A_click_between_two_frames_is_seen_whole_and_a_key_press_is_taken_once()
    {
        var seen = new List<string>();
        // Two actors ask for the same press, yet "escape" is expected once: TakePress uses it up.
        for (var i = 0; i < 2; i++)
            Scenes.Add(new Actor { OnUpdate = () => Note(Input.TakePress(Key.Escape), "escape") });
        Scenes.Add(
            new Actor { OnUpdate = () => Note(Input.Mouse.WentDown, $"down {Input.Mouse.Position.X}") }
        );
        Scenes.Add(new Actor { OnUpdate = () => Note(Input.Mouse.WentUp, $"up {Input.Mouse.Position.X}") });

        Input.Feed.MovePointer(new Vector2(5, 5));
        Input.Feed.SetPointerDown(true);
        Input.Feed.SetPointerDown(false);
        // No frame has run since the click, which must still be reported at 5, where it happened,
        // and not at 90.
        Input.Feed.MovePointer(new Vector2(90, 90));
        engine.Press(Key.Escape);
        Assert.Equal(["down 5", "up 5", "escape"], seen);

        void Note(bool happened, string what)
        {
            if (happened)
                seen.Add(what);
        }
    }

    [Fact]
    public void Two_clicks_and_a_key_that_arrive_together_get_a_frame_each()
    {
        Input.Feed.SetPointerDown(true);
        Input.Feed.SetPointerDown(true, id: 1);
        engine.Step();

        Input.Feed.SetPointerDown(false);
        Input.Feed.SetKeyDown(Key.Escape, true);
        Input.Feed.SetPointerDown(false, id: 1);
        // Three events are waiting, and each frame shows one of them, in the order they were fed.
        foreach (var expected in new[] { (true, false, false), (false, true, false), (false, false, true) })
        {
            engine.Step();
            Assert.Equal(
                expected,
                (Input.Mouse.WentUp, Input.WentDown(Key.Escape), Input.Pointers[1].WentUp)
            );
        }
    }

    private sealed class Actor : Component
    {
        public Action? OnUpdate { get; init; }
        public Action? OnQuitting { get; init; }

        protected override void Update() => OnUpdate?.Invoke();

        protected override void OnQuit() => OnQuitting?.Invoke();
    }
}

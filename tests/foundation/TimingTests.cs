/*
 * Checks the helpers that count time: schedules, intervals, delayed actions and the play-time
 * timer. The first three follow the engine's frames, which the tests advance with Step and Wait.
 * PlayTimeTimer is handed its seconds directly and needs no engine.
 */
using Cobblestep.Utils;
using Network.DTOs.Stats;
using R3;

namespace Numbloom.Foundation.Tests;

public class TimingTests
{
    [Fact]
    public void Schedules_come_due_once_a_period_and_in_different_frames()
    {
        using var engine = new TestEngine { FrameSeconds = 0.01f };
        Schedule[] schedules = [new(1, forceFirstUpdate: false), new(1, forceFirstUpdate: false)];
        List<int>[] due =
        [
            [],
            [],
        ];
        for (var frame = 0; frame < 350; frame++)
        {
            engine.Step();
            // Runs once per frame, before the schedules are asked.
            Schedule.StaticUpdate();
            for (var i = 0; i < 2; i++)
                if (schedules[i].ShouldUpdateThisFrame())
                    due[i].Add(frame);
        }
        // 350 frames of 0.01 seconds make 3.5 seconds. Four times in that span with a period of
        // one second means that each schedule first comes due within about the first half second.
        Assert.All(due, frames => Assert.Equal(4, frames.Count));
        Assert.Empty(due[0].Intersect(due[1]));

        schedules[0].ForceNextUpdate();
        // Asking uses up the forced update, so the second question gets false.
        Assert.Equal(
            (true, false),
            (schedules[0].ShouldUpdateThisFrame(), schedules[0].ShouldUpdateThisFrame())
        );
    }

    [Fact]
    public void An_interval_first_fires_after_one_period_and_stops_when_disposed()
    {
        using var engine = new TestEngine();
        // Time stands still for the game, yet the interval has to go on ticking.
        Time.Scale = 0;
        var ticks = 0;
        var interval = Observable
            .Interval(TimeSpan.FromSeconds(15), FrameTimeProvider.Shared)
            .Subscribe(_ => ticks++);
        engine.Wait(14.9f);
        Assert.Equal(0, ticks);
        engine.Wait(45.2f);
        // 14.9 + 45.2 = 60.1 seconds, which covers the ticks at 15, 30, 45 and 60.
        Assert.Equal(4, ticks);
        interval.Dispose();
        engine.Wait(30);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void A_delayed_action_runs_only_if_its_context_is_still_there()
    {
        using var engine = new TestEngine();
        SceneObject open = Scenes.Add(new SceneObject()),
            closed = Scenes.Add(new SceneObject());
        var spoken = new List<string>();
        FEHelper.DelayAction(() => spoken.Add("open"), 0.5f, open);
        FEHelper.DelayAction(() => spoken.Add("closed"), 0.5f, closed);
        // A null context counts as one that is gone, so this action never runs.
        FEHelper.DelayAction(() => spoken.Add("none"), 0.5f, null);
        FEHelper.DelayActionNextFrame(() => spoken.Add("next"), new object());
        // The context is a child of the closed object and goes with its parent, before the next
        // frame comes.
        FEHelper.DelayActionNextFrame(() => spoken.Add("closing"), closed.AddChild(new SceneObject()));
        closed.Destroy();

        engine.Wait(0.4f);
        Assert.Equal(["next"], spoken);
        engine.Wait(0.2f);
        // 0.4 + 0.2 = 0.6 seconds is past the delay of 0.5, and only the open context is left.
        Assert.Equal(["next", "open"], spoken);
    }

    [Fact]
    public void Play_time_leaves_out_pauses_and_is_reported_only_once()
    {
        var queue = new RecordingQueue();
        var timer = new PlayTimeTimer(queue);
        timer.Update(2);
        timer.Pause();
        timer.Update(60);
        timer.Resume();
        timer.Update(3);
        timer.SendStat();
        timer.SendStat();
        // 2 + 3 = 5, as the 60 seconds fell in the pause. Sending resets the total, so the second
        // call queues a record of 0 seconds.
        Assert.Equal([5, 0], queue.Normal.Cast<PlaySession>().Select(session => session.Seconds));
    }
}

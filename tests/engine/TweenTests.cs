/*
 * Checks tweens by the value they leave on a Dial after known spans of time. Each test starts its
 * tweens on its own manager and moves time on by calling Update, so the results do not hang on the
 * engine's frames. Tweens reach the dial through DialAccessor, which the constructor registers
 * before a test can make one.
 */
namespace Numbloom.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly TweenManager manager = new();
    private readonly Dial dial = new() { Value = 10 };

    public TweenTests() => TweenAccessors.Register(new DialAccessor());

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("to", new float[] { 11.25f, 15, 18.75f, 20, 20 })]
    [InlineData("from", new float[] { 17.5f, 15, 12.5f, 10, 10 })]
    [InlineData("delayed", new float[] { 10, 10, 12.5f, 15, 17.5f })]
    [InlineData("yoyo", new float[] { 15, 20, 15, 10, 10 })]
    [InlineData("sequence", new float[] { 20, 20, 10, 0, 0 })]
    public void A_value_passes_through_these_stations_every_quarter_second(string kind, float[] stations)
    {
        // With the default easing, "to" is at 11.25 after a quarter, an eighth of the way, where a
        // linear tween would be at 12.5. The sequence reaches 20 at 0.125, rests until 0.5 and is
        // down to 10 at 0.75.
        var tween = kind switch
        {
            "to" => Tween.To(dial, 0, 1).Target(20),
            "from" => Tween.From(dial, 0, 1).Target(20).Ease(Easing.Linear),
            "delayed" => Linear(20, 1).Delay(0.5f),
            "yoyo" => Linear(20, 0.5f).RepeatYoyo(1),
            _ => Tween.Sequence(Linear(20, 0.125f), Tween.Pause(0.375f), Linear(0, 0.5f)),
        };
        tween.Start(manager);
        foreach (var station in stations)
        {
            manager.Update(0.25f);
            Assert.Equal(station, dial.Value, 3);
        }
    }

    [Fact]
    public void A_parallel_group_lasts_as_long_as_its_longest_part()
    {
        var calls = 0;
        Tween
            .Sequence(Tween.Parallel(Linear(20, 1), Tween.Pause(2)), Tween.Call(() => calls++))
            .Start(manager);
        manager.Update(1.5f);
        Assert.Equal((20, 0, false), (dial.Value, calls, manager.IsEmpty));
        // The group ends at 2 seconds with its pause; the extra update leaves time for the call
        // and shows that it runs once.
        manager.Update(0.5f);
        manager.Update(0.5f);
        Assert.Equal((1, true), (calls, manager.IsEmpty));
    }

    [Fact]
    public void Killing_a_target_stops_the_whole_sequence_where_it_is()
    {
        Tween.Sequence(Linear(20, 1), Tween.Call(() => Assert.Fail("The sequence went on."))).Start(manager);
        manager.Update(0.5f);
        // The call does not act on the dial, yet it must go too, as part of the same sequence.
        // Half of a linear second leaves 15.
        manager.KillTarget(dial);
        manager.Update(5);
        Assert.Equal(15, dial.Value);
    }

    private ValueTween Linear(float to, float seconds) =>
        Tween.To(dial, 0, seconds).Target(to).Ease(Easing.Linear);

    private sealed class Dial
    {
        public float Value { get; set; }
    }

    private sealed class DialAccessor : ITweenAccessor<Dial>
    {
        public int GetValues(Dial target, int tweenType, float[] returnValues)
        {
            // One slot is filled, and the 1 returned says so; the type is not looked at, as a dial
            // has a single value.
            returnValues[0] = target.Value;
            return 1;
        }

        public void SetValues(Dial target, int tweenType, float[] newValues) => target.Value = newValues[0];
    }
}

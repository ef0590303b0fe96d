namespace Numbloom.Engine;

/// <summary>A change over time: of a value, or a call, a pause, or a sequence or parallel group of these.</summary>
public abstract class Tween
{
    private float delay;

    /// <summary>True once it has run to its end or was killed.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>From the values the target has when the tween begins, to those given by <c>Target</c>.</summary>
    public static ValueTween To(object target, int tweenType, float duration) =>
        new(target, tweenType, duration, backwards: false);

    /// <summary>From the values given by <c>Target</c>, to those the target has when the tween begins.</summary>
    public static ValueTween From(object target, int tweenType, float duration) =>
        new(target, tweenType, duration, backwards: true);

    public static Tween Call(Action action) => new CallTween(action);

    public static Tween Pause(float seconds) => new CallTween(null).Delay(seconds);

    public static Tween Sequence(params Tween[] steps) => new TweenGroup(steps, together: false);

    public static Tween Parallel(params Tween[] parts) => new TweenGroup(parts, together: true);

    public Tween Delay(float seconds)
    {
        delay += seconds;
        return this;
    }

    public Tween Start(TweenManager manager)
    {
        manager.Add(this);
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => IsFinished = true;

    /// <returns>The seconds left over after its end.</returns>
    internal float Advance(float seconds)
    {
        if (IsFinished)
            return seconds;
        var waited = MathF.Min(delay, seconds);
        delay -= waited;
        if (delay > 0)
            return 0;

        // Stays finished if playing throws, so that a fault is reported once and not every frame.
        var leftOver = (float?)0;
        try
        {
            leftOver = Play(seconds - waited);
        }
        finally
        {
            IsFinished |= leftOver is not null;
        }
        return leftOver ?? 0;
    }

    internal virtual bool Animates(object target) => false;

    /// <returns>The seconds left over, or none while there is more to play.</returns>
    private protected abstract float? Play(float seconds);

    private sealed class CallTween(Action? action) : Tween
    {
        private protected override float? Play(float seconds)
        {
            action?.Invoke();
            return seconds;
        }
    }

    private sealed class TweenGroup(Tween[] members, bool together) : Tween
    {
        internal override bool Animates(object target) => members.Any(member => member.Animates(target));

        private protected override float? Play(float seconds)
        {
            var leftOver = seconds;
            var allFinished = true;
            foreach (var member in members)
            {
                leftOver = MathF.Min(leftOver, member.Advance(together ? seconds : leftOver));
                allFinished &= member.IsFinished;
                if (IsFinished || !together && !allFinished)
                    break;
            }
            return allFinished ? leftOver : null;
        }
    }
}

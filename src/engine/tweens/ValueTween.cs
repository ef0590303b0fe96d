/*
 * Blends up to three floats between the values read from the target and those given, and writes
 * them through the accessor at each step. The constructor looks that accessor up and throws if
 * none is registered yet. Play gathers elapsed time and returns the surplus once all laps are
 * done.
 */
namespace Numbloom.Engine;

/// <summary>Moves one quantity of a target, through the accessor registered for the target's kind.</summary>
public sealed class ValueTween : Tween
{
    private readonly object target;
    private readonly TweenAccessor accessor;
    private readonly int tweenType;
    private readonly float duration;
    private readonly bool backwards;
    private readonly float[] buffer = new float[3];
    private Ease ease = Easing.QuadInOut;
    private Vector3 given;
    private Vector3? found;
    private int repeats;
    private float elapsed;

    internal ValueTween(object target, int tweenType, float duration, bool backwards)
    {
        this.target = target;
        this.tweenType = tweenType;
        this.duration = duration;
        this.backwards = backwards;
        accessor = TweenAccessors.For(target);
    }

    public ValueTween Target(float first, float second = 0, float third = 0) =>
        Target(new Vector3(first, second, third));

    public ValueTween Target(Vector3 values)
    {
        given = values;
        return this;
    }

    /// <summary>Replaces the default, quadratic in and out.</summary>
    public ValueTween Ease(Ease easing)
    {
        ease = easing;
        return this;
    }

    /// <summary>Plays so many more times, turning round each time.</summary>
    public ValueTween RepeatYoyo(int times)
    {
        repeats = times;
        return this;
    }

    internal override bool Animates(object other) => ReferenceEquals(target, other);

    private protected override float? Play(float seconds)
    {
        // Read at the first play, after any delay, so earlier steps of a sequence have already
        // moved the target.
        if (found is null)
        {
            accessor.Get(target, tweenType, buffer);
            found = new Vector3(buffer);
        }

        elapsed += seconds;
        var leftOver = elapsed - duration * (repeats + 1f);
        // A finished tween gets a whole number of laps, so progress ends on 0 or 1 and a zero
        // duration is not divided by.
        var laps = leftOver >= 0 ? repeats + 1f : elapsed / duration;
        // Folds laps there and back: with duration 2 and one repeat, 3 seconds make 1.5 laps and
        // progress 0.5.
        var progress = 1 - MathF.Abs(laps % 2 - 1);
        var (from, to) = backwards ? (given, found.Value) : (found.Value, given);
        Vector3.Lerp(from, to, ease(progress)).CopyTo(buffer);
        accessor.Set(target, tweenType, buffer);
        return leftOver >= 0 ? leftOver : null;
    }
}

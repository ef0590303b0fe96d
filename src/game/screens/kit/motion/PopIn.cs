namespace Cobblestep.UI;

/// <summary>Makes a widget spring up to its size whenever it is shown.</summary>
/// <param name="delay">Seconds for which it stays unseen first.</param>
public class PopIn(float delay = 0) : Component
{
    private const float Seconds = 0.25f;
    private const float StartScale = 0.6f;

    private float age;
    private float shownScale;

    public void Replay()
    {
        (age, shownScale) = (-delay, 1);
        Pose();
    }

    /// <summary>The scale some time after the spring has ended.</summary>
    protected virtual float SettledScale(float seconds) => 1;

    protected override void OnEnabled() => Replay();

    protected override void OnDisabled() => Owner.LocalScale = Vector3.One;

    protected override void Update()
    {
        age += Time.UnscaledDelta;
        Pose();
    }

    private void Pose()
    {
        var scale =
            age < Seconds
                ? float.Lerp(StartScale, 1, Easing.BackOut(Math.Max(age / Seconds, 0)))
                : SettledScale(age - Seconds);
        // Once at rest, the widget is left free for a flourish.
        if (scale != shownScale)
            Owner.LocalScale = new(scale, scale, 1);
        shownScale = scale;
        if (delay > 0)
            Owner.Widget().Alpha = age < 0 ? 0 : 1;
    }
}

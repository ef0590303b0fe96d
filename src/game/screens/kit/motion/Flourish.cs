namespace Cobblestep.UI;

/// <summary>Short movements that are played once. Each ends where it began.</summary>
internal static class Flourish
{
    public static void Bounce(Widget widget) =>
        Play(widget, 0.4f, progress => widget.Scaled(1 + 0.18f * MathF.Sin(progress * MathF.PI)));

    public static void Wobble(Widget widget) =>
        Play(
            widget,
            0.5f,
            progress => widget.Rotated(7 * (1 - progress) * MathF.Sin(progress * 3 * MathF.Tau))
        );

    /// <summary>The steps of a routine that gives its progress, from 0 to exactly 1, to one pose a frame.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> pose)
    {
        for (var age = 0f; age < seconds; age += Time.Delta)
        {
            pose(age / seconds);
            yield return Wait.NextFrame;
        }
        pose(1);
    }

    // The routine is not the widget's own, or hiding the widget would leave it askew.
    private static void Play(Widget widget, float seconds, Action<float> pose) =>
        Routine.Start(
            Over(
                seconds,
                progress =>
                {
                    if (widget.Exists())
                        pose(progress);
                }
            )
        );
}

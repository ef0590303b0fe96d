namespace Cobblestep.UI;

/// <summary>The short movements with which the math screen answers a child. Each ends where it began.</summary>
internal static class Flourish
{
    public static void PopIn(Widget widget, float delay = 0) =>
        Play(
            widget,
            0.3f,
            delay,
            progress =>
            {
                widget.Scaled(float.Lerp(0.6f, 1, Easing.BackOut(progress)));
                widget.Alpha = Math.Min(1, progress * 3);
            }
        );

    public static void Bounce(Widget widget) =>
        Play(widget, 0.4f, 0, progress => widget.Scaled(1 + 0.16f * MathF.Sin(progress * MathF.PI)));

    public static void Wobble(Widget widget) =>
        Play(
            widget,
            0.5f,
            0,
            progress => widget.Rotated(7 * (1 - progress) * MathF.Sin(progress * 3 * MathF.Tau))
        );

    private static void Play(Widget widget, float seconds, float delay, Action<float> pose)
    {
        pose(0);
        Routine.Start(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var age = -delay; age < seconds && widget.Exists(); age += Time.Delta)
            {
                pose(Math.Max(age / seconds, 0));
                yield return Wait.NextFrame;
            }
            if (widget.Exists())
                pose(1);
        }
    }
}

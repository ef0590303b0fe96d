namespace Cobblestep.UI;

/// <summary>Opens the ability upgrades. Stars earned for right answers fly into it.</summary>
public sealed class UpgradeButton : Component
{
    private const float FlightSeconds = 0.8f;
    private const float BounceSeconds = 0.35f;

    private static readonly Vector2 FlightStart = new(520, 320);

    private readonly Button button;
    private readonly Image flyingStar = Ui.Image(Icons.Star, 140).At(Anchor.Center).Hidden();
    private Routine? flight;

    public UpgradeButton(Action onPressed) =>
        this.Holding(
            button = Ui.IconButton(Theme.Purple, Icons.Star, onPressed, size: 108)
                .Holding(Ui.Badge(Theme.Green, Icons.ArrowUp, 46).At(Anchor.TopRight, -10, -10)),
            flyingStar
        );

    public bool IsGainingStar => flyingStar.Owner.Active;

    public void GainStar()
    {
        flight?.Stop();
        flight = IsRunning ? StartRoutine(Fly()) : null;
    }

    protected override void OnDisabled()
    {
        flyingStar.Show(false);
        button.Scaled(1);
    }

    private IEnumerator<Wait> Fly()
    {
        flyingStar.Show();
        for (var t = 0f; t < 1; t += Time.Delta / FlightSeconds)
        {
            var left = 1 - Easing.QuadIn(t);
            flyingStar.Offset = FlightStart * left + new Vector2(0, 130 * MathF.Sin(t * MathF.PI));
            flyingStar.Rotated(360 * t).Scaled(Math.Min(t * 6, 0.45f + 0.55f * left));
            yield return Wait.NextFrame;
        }
        flyingStar.Show(false);
        for (var t = 0f; t < 1; t += Time.Delta / BounceSeconds)
        {
            button.Scaled(1 + 0.22f * MathF.Sin(t * MathF.PI));
            yield return Wait.NextFrame;
        }
        button.Scaled(1);
    }
}

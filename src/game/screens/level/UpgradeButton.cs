/*
 * Holds the button that opens the upgrades and a star that flies into it. GainStar starts a
 * routine that calls Fly with the progress of the flight, and Fly places, turns and scales the
 * star, then bounces the button on arrival. The star's visibility doubles as the state behind
 * IsGainingStar.
 */
namespace Cobblestep.UI;

/// <summary>Opens the ability upgrades. Stars earned for right answers fly into it.</summary>
public sealed class UpgradeButton : Component
{
    private const float FlightSeconds = 0.8f;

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
        // A new star replaces one still in the air, so two routines never move the same image.
        // While the component isn't running, no flight starts.
        flight?.Stop();
        flight = IsRunning ? StartRoutine(Flourish.Over(FlightSeconds, Fly)) : null;
    }

    /// <summary>
    /// A flight cut short would not reach the call that hides the star, and IsGainingStar would
    /// stay true.
    /// </summary>
    protected override void OnDisabled() => flyingStar.Show(false);

    private void Fly(float progress)
    {
        // Falls from 1 to 0, slowly at first. Halfway, QuadIn gives 0.25 and left is 0.75, so the
        // offset is (390, 240) plus the full arc of 130, which makes (390, 370).
        var left = 1 - Easing.QuadIn(progress);
        flyingStar.Offset = FlightStart * left + new Vector2(0, 130 * MathF.Sin(progress * MathF.PI));
        // The first term lets the star pop up to nearly full size in about a sixth of the flight.
        // After that the second term shrinks it to 0.45 on arrival.
        flyingStar.Rotated(360 * progress).Scaled(Math.Min(progress * 6, 0.45f + 0.55f * left));
        flyingStar.Show(progress < 1);
        if (progress == 1)
            Flourish.Bounce(button);
    }
}

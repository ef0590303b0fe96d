namespace Cobblestep.UI;

/// <summary>Says how much the gold a child earns is multiplied.</summary>
public sealed class RewardStreakUI : Component
{
    private const float CheerDuration = 0.9f;

    private static readonly TextStyle Style = Theme.Hud with { Size = 22, Color = Theme.Gold };

    private readonly Label rewardStreakText = Ui.Label(Style);
    private readonly Label streakUpText = Ui.Label(Style).At(Anchor.Center).Hidden();

    public RewardStreakUI() => this.Holding(Ui.Pill(rewardStreakText).Sized(0, 40), streakUpText);

    public void SetMultiplier(float multiplier) =>
        streakUpText.Text = rewardStreakText.Text = $"Gold Earned x{multiplier}";

    /// <summary>An echo of the text swells and fades.</summary>
    public void Cheer() => StartRoutine(Flourish.Over(CheerDuration, Echo));

    protected override void OnDisabled() => streakUpText.Show(false);

    private void Echo(float progress)
    {
        streakUpText.Show(progress < 1);
        streakUpText.Scaled(1 + Easing.QuadOut(progress) * 0.7f).Alpha = 1 - progress;
    }
}

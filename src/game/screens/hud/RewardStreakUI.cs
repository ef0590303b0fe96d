/*
 * Shows one multiplier in two labels, a pill and a centred label that starts hidden.
 */
namespace Cobblestep.UI;

/// <summary>Says how much the gold a child earns is multiplied.</summary>
public sealed class RewardStreakUI : Component
{
    private static readonly TextStyle Style = Theme.Hud with { Size = 22, Color = Theme.Gold };

    private readonly Label rewardStreakText = Ui.Label(Style);
    private readonly Label streakUpText = Ui.Label(Style).At(Anchor.Center).Hidden();

    public RewardStreakUI() => this.Holding(Ui.Pill(rewardStreakText).Sized(0, 40), streakUpText);

    /// <summary>
    /// The chained assignment hands both labels the same string; 1.5 gives "Gold Earned x1.5", its
    /// decimal mark following the current culture.
    /// </summary>
    public void SetMultiplier(float multiplier) =>
        streakUpText.Text = rewardStreakText.Text = $"Gold Earned x{multiplier}";
}

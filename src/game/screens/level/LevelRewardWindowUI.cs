/*
 * Shows the prize, gold, XP and time of a won level in a window over a scrim. The constructor
 * builds the layout with labels still empty, and SetData then fills them and stores the claim
 * callback. A tap on the scrim and a press of the Claim button both end in OnClaimed, which runs
 * that callback. Nothing here closes the window, so leaving it is up to whoever passed the
 * callback.
 */
namespace Cobblestep.UI;

/// <summary>Celebrates a won level with its prize and what was earned on the way.</summary>
public sealed class LevelRewardWindowUI : BaseWindow
{
    private readonly Label timeText = Ui.Label(Theme.Body with { Size = 26 });
    private readonly Label goldText = Ui.Label(Theme.Title);
    private readonly Label xpText = Ui.Label(Theme.Title);
    private readonly Label rewardNameText = Ui.Label(Theme.Title);
    private readonly Image rewardEntity = Ui.Image(Icons.Gift, 250);

    private Action? onClaim;

    public LevelRewardWindowUI()
    {
        Owner.AddChildren(
            Ui.Scrim(OnClaimed),
            Ui.TitledWindow(
                "Level Complete!",
                Theme.Orange,
                width: 860,
                Ui.Column(
                    gap: 22,
                    Ui.Row(
                        gap: 36,
                        Ui.Column(
                                gap: 4,
                                Ui.Box(Ui.Sunbeams(400), rewardEntity).Sized(300, 290),
                                rewardNameText
                            )
                            .Sized(400, 0),
                        Ui.Column(
                            gap: 16,
                            Tally(Icons.Coins, goldText),
                            Tally(Icons.Star, xpText),
                            Tally(Icons.Hourglass, timeText)
                        )
                    ),
                    Ui.Button(Theme.Green, Icons.Gift, "Claim", OnClaimed).Sized(320, 100)
                )
            )
        );

        static Image Tally(Sprite icon, Label text) =>
            Ui.Well(Ui.Row(gap: 12, Ui.Image(icon, 68), text.FillWidth()).FillWidth())
                .Sized(310, 100)
                .Padded(18, 8);
    }

    public void SetData(BaseSim sim, LevelSummaryData data, Action? onClaim)
    {
        this.onClaim = onClaim;
        // The cast drops part seconds. The break after "minutes" must go in before the spaces are
        // doubled, or a stray space would open the second row: "2 minutes 5 seconds" becomes "2
        // minutes", a new line, then "5  seconds".
        timeText.Text = DisplayStringUtil
            .FormatTime((int)(sim.CurrTick / BaseSim.TicksPerSecond), longUnitNames: true)
            .Replace("minutes ", "minutes\n")
            .Replace(" ", "  ");
        goldText.Text = $"{data.GoldGained}";
        xpText.Text = $"{data.XPGained}";
        // Without a reward the gift icon set at construction stays and the name label is left
        // untouched.
        if (data.Reward is { } reward)
        {
            rewardEntity.Sprite = Game.Current.Visuals.GetIcon(reward, data.RewardLevel);
            rewardNameText.Text = DisplayStringUtil.GetDisplayName(reward);
        }
    }

    /// <summary>
    /// Does nothing until SetData has supplied a callback.
    /// </summary>
    public void OnClaimed() => onClaim?.Invoke();
}

/*
 * Lets the player leaf through the abilities of a sim and buy the next level of the one on view.
 * The constructor builds the layout with empty labels, and Initialize then supplies the sim,
 * collects the abilities and shows the first choice. The arrows and a successful upgrade all go
 * through SetData, which sets the index and refills the labels from CurrentAbility. Initialize has
 * to run before an upgrade can be bought, since that needs the sim.
 */
namespace Cobblestep.UI;

/// <summary>Shows the hero's abilities one at a time, and trades XP stars for their next level.</summary>
public sealed class AbilityUpgradeWindow : BaseWindow
{
    private const string Tag = nameof(AbilityUpgradeWindow);

    private readonly Label abilityNameText = Ui.Label(Theme.Title);
    private readonly Label abilityText = Ui.Label(Theme.Body, wrap: true);
    private readonly Label abilityLevelText = Ui.Label(Theme.Hud);
    private readonly Label abilityUpgradeText = Ui.Label(Theme.Button);
    private readonly Label abilityCost = Ui.Label(Theme.Button);
    private readonly Image abilityIcon = Ui.Image(null, 140);
    private readonly ResourceBar xpBar = new(Icons.Star);
    private readonly List<PlayerAbility> abilities = [];

    private BaseSim sim = null!;
    /// <summary>
    /// At -1 there is no current ability, so the upgrade button does nothing until SetData picks
    /// one.
    /// </summary>
    private int abilityIndex = -1;

    public AbilityUpgradeWindow()
    {
        Owner.AddChildren(
            Ui.Scrim(OnCloseClicked),
            Ui.TitledWindow(
                "Powers",
                Theme.Purple,
                width: 800,
                Ui.Column(
                    gap: 14,
                    Ui.Row(
                        gap: 110,
                        Ui.IconButton(Theme.Blue, Icons.ArrowLeft, OnLeftArrowClicked),
                        Ui.Box(Ui.Sunbeams(270), abilityIcon, Ui.Pill(abilityLevelText).At(Anchor.Bottom))
                            .Sized(220, 220),
                        Ui.IconButton(Theme.Blue, Icons.ArrowRight, OnRightArrowClicked)
                    ),
                    abilityNameText,
                    abilityText.Sized(690, 92),
                    Ui.Button(
                            Theme.Green,
                            Ui.Row(gap: 24, abilityUpgradeText, Ui.Amount(Icons.Star, abilityCost)),
                            OnUpgradeClicked
                        )
                        .AtLeast(360, 96)
                ),
                xpBar.At(Anchor.TopLeft, 28, 24),
                Ui.CloseButton(OnCloseClicked)
            )
        );
    }

    /// <summary>
    /// Null when the index is outside the list, which covers both -1 and an empty list.
    /// </summary>
    private PlayerAbility? CurrentAbility => abilities.ElementAtOrDefault(abilityIndex);

    /// <summary>
    /// Meant to be called once for each window, as it appends to the list of abilities without
    /// clearing it.
    /// </summary>
    public void Initialize(BaseSim sim, PlayerAbility? selection)
    {
        this.sim = sim;
        xpBar.Init(sim.Inventory, ResourceType.XP);
        PlayerAbility?[] kinds =
        [
            sim.GetAbility<AutoTapAbility>(),
            sim.GetAbility<MoveSpeedBoostAbility>(),
            sim.GetAbility<DamageBoostAbility>(),
        ];
        // OfType drops the nulls, so abilities that the sim lacks take no place when leafing
        // through.
        abilities.AddRange(kinds.OfType<PlayerAbility>());
        SetData(selection is null ? 0 : abilities.IndexOf(selection));
    }

    /// <summary>
    /// Also serves as the refresh after an upgrade, when it is called with the index unchanged.
    /// Without a current ability the labels stay as they were.
    /// </summary>
    public void SetData(int index)
    {
        abilityIndex = index;
        if (CurrentAbility is not { AbilityType: var type, Level: var level })
            return;

        var info = AbilityInfo.Of(type);
        abilityNameText.Text = info?.Name ?? "";
        abilityText.Text = Describe(info, type, level);
        abilityIcon.Sprite = info?.Icon;
        abilityLevelText.Text = level > 0 ? $"Level {level}" : "Locked";
        abilityUpgradeText.Text = level > 0 ? "Upgrade" : "Unlock";
        // The price is that of the level to be reached: a locked ability at level 0 shows the cost
        // of level 1.
        abilityCost.Text = $"{PlayerAbilityStats.Instance.GetUpgradeCost(type, level + 1)}";
    }

    /// <summary>
    /// Wraps round at the start: with three abilities, index 0 leads to 2. An empty list gives -1,
    /// which SetData accepts.
    /// </summary>
    public void OnLeftArrowClicked() => SetData(abilityIndex > 0 ? abilityIndex - 1 : abilities.Count - 1);

    public void OnRightArrowClicked() => SetData(abilityIndex + 1 < abilities.Count ? abilityIndex + 1 : 0);

    public void OnUpgradeClicked()
    {
        if (CurrentAbility is not { } ability)
            return;
        if (ClientActionHelper.UpgradeAbility(sim, ability))
            SetData(abilityIndex);
        else
            ScreenManager.Instance.ShowOops(
                ability.Level > 0
                    ? "You need more XP Stars to upgrade this skill"
                    : "You need more XP Stars to unlock this skill"
            );
    }

    public void OnCloseClicked() => Owner.Destroy();

    /// <summary>
    /// Fills the format of the ability with the stats of its level, so a locked one shows what
    /// level 1 would give. If the record or one of the three stats is missing, it logs an error and
    /// returns the bare type and level instead.
    /// </summary>
    private static string Describe(AbilityInfo? info, PlayerAbilityType type, int level)
    {
        // The table takes level 0 for its highest, but unlocking buys level 1.
        var (stats, described) = (PlayerAbilityStats.Instance, Math.Max(level, 1));
        if (
            info is not null
            && stats.GetParam1(type, described) is { } strength
            && stats.GetDuration(type, described) is { } duration
            && stats.GetCooldown(type, described) is { } cooldown
        )
            return string.Format(info.Desc, Rounded(strength), Rounded(duration), Rounded(cooldown));

        ClientLog.Error(Tag, $"{type} - {level} has no ability text");
        return $"{type} - {level}";

        // Keeps long fractions out of the text: 0.3333 is shown as 0.33.
        static float Rounded(float value) => (float)Math.Round(value, 2);
    }
}

/*
 * Holds the name, text, icon and colour shown for each kind of ability, as one shared record per
 * kind. Of finds the record for a type, and AbilityUpgradeWindow fills the numbers into its Desc.
 */
namespace Cobblestep.UI;

/// <summary>How an ability is presented.</summary>
/// <param name="Desc">A format with the ability's strength at {0}, its duration at {1} and its cooldown at {2}.</param>
public sealed record AbilityInfo(
    PlayerAbilityType AbilityType,
    string Name,
    string Desc,
    Sprite Icon,
    Color Color
)
{
    public static AbilityInfo AutoTap { get; } =
        new(
            PlayerAbilityType.AutoTap,
            "Lightning Power",
            "Makes <b>{0}</b> taps a second, for <b>{1}</b> seconds.\nRecharges in <b>{2}</b> seconds.",
            Icons.Lightning,
            Theme.Green
        );

    public static AbilityInfo MoveBoost { get; } =
        new(
            PlayerAbilityType.MoveSpeedMultiplier,
            "Speedy Boots",
            "Run <b>{0}</b> times as fast, for <b>{1}</b> seconds.\nRecharges in <b>{2}</b> seconds.",
            Icons.Boot,
            Theme.Blue
        );

    public static AbilityInfo DamageBoost { get; } =
        new(
            PlayerAbilityType.DamageMultiplier,
            "Mighty Sword",
            "Hit <b>{0}</b> times as hard, for <b>{1}</b> seconds.\nRecharges in <b>{2}</b> seconds.",
            Icons.Sword,
            Theme.Orange
        );

    /// <summary>
    /// Gives null for a type that none of the listed records has, and callers must allow for that.
    /// A new record is found only once it is added to this array as well.
    /// </summary>
    public static AbilityInfo? Of(PlayerAbilityType type) =>
        Array.Find([AutoTap, MoveBoost, DamageBoost], info => info.AbilityType == type);
}

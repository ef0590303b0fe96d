/*
 * Treats the hero's abilities as components of the player, which are looked up by type on each
 * call. TryAddAbility turns a data record into such a component, both for a new world and for
 * ReplaceAbilities. AutoTap taps whatever GetNextInteraction picks.
 */
namespace Cobblestep.Simulation;

// The hero's abilities.
public sealed partial class BaseSim
{
    /// <summary>Raised for every automatic tap, with the entity it hit if there was one.</summary>
    public event Action<GenericEntity?>? OnAutoTap;

    public T? GetAbility<T>()
        where T : PlayerAbility => player.GetComponent<T>();

    public void ActivateAbility<T>()
        where T : CooldownPlayerAbility
    {
        if (GetAbility<T>() is { } ability)
            ability.Activate();
        else
            ClientLog.Warn(Tag, $"No {typeof(T).Name} found on player");
    }

    public void StartAutoTap() => ActivateAbility<AutoTapAbility>();

    public bool IsAutoTapping() => GetAbility<AutoTapAbility>()?.IsActive() ?? false;

    public void ResetPlayerAbilities()
    {
        foreach (var ability in player.GetComponents<CooldownPlayerAbility>())
            ability.Reset();
    }

    public void ReplaceAbilities(List<PlayerAbilityData> abilities)
    {
        // All three types that TryAddAbility can make are taken off first, so one that the new
        // list leaves out is gone and GetAbility returns null for it.
        player.RemoveComponent<AutoTapAbility>();
        player.RemoveComponent<MoveSpeedBoostAbility>();
        player.RemoveComponent<DamageBoostAbility>();
        foreach (var data in abilities)
            if (!TryAddAbility(data))
                ClientLog.Error(Tag, $"Unknown ability type data for {data.AbilityType}");
    }

    internal void AutoTap()
    {
        // When the search finds nothing, both results are null: no tap happens, yet the event is
        // still raised.
        var target = GetNextInteraction(out var tappable);
        tappable?.OnTap();
        OnAutoTap?.Invoke(target);
    }

    private bool TryAddAbility(PlayerAbilityData data)
    {
        // An unknown type adds nothing and returns false, which ReplaceAbilities logs before going
        // on with the rest.
        PlayerAbility? ability = data.AbilityType switch
        {
            PlayerAbilityType.AutoTap => new AutoTapAbility(this, data),
            PlayerAbilityType.MoveSpeedMultiplier => new MoveSpeedBoostAbility(this, data),
            PlayerAbilityType.DamageMultiplier => new DamageBoostAbility(this, data),
            _ => null,
        };
        if (ability is not null)
            player.AddComponent(ability);
        return ability is not null;
    }

    /// <summary>
    /// Builds new records on each call, so two worlds never share them.
    /// </summary>
    private static List<PlayerAbilityData> LockedAbilities() =>
        [
            new(PlayerAbilityType.AutoTap, level: 0),
            new(PlayerAbilityType.MoveSpeedMultiplier, level: 0),
            new(PlayerAbilityType.DamageMultiplier, level: 0),
        ];
}

namespace Cobblestep.Simulation;

// Damage, deaths, and the lock that holds the hero in a fight until its monsters are beaten.
public sealed partial class BaseSim
{
    private readonly List<IOnEntityDeath> tmpOnDeathComps = [];
    private readonly List<GenericEntity> fightLockedEntities = [];

    public event Action<bool>? OnFightLockChanged;

    public bool HasFightLockedEnemies() => fightLockedEntities.Count > 0;

    /// <summary>The monster that reached the hero first, which takes every tap until it is beaten.</summary>
    public GenericEntity? GetFightLockedEntity() => HasFightLockedEnemies() ? fightLockedEntities[0] : null;

    public void AddFightLocked(GenericEntity entity)
    {
        if (fightLockedEntities.Contains(entity))
            return;
        fightLockedEntities.Add(entity);
        if (fightLockedEntities.Count > 1)
            return;

        player.SimActions.ClearActions();
        player.LookAlong(entity.Pos - player.Pos);
        OnFightLockChanged?.Invoke(true);
    }

    /// <summary>Whether a monster holds the hero or is closing in.</summary>
    public bool IsPlayerBeingAttacked() =>
        attackedDuringSearch
        ?? (
            HasFightLockedEnemies()
            || allGenericEntities.Exists(static entity =>
                entity.IsMonster && entity.SimActions.GetAction<ChaseAndAttackAction>() is not null
            )
        );

    public void OnEntityDamaged(GenericEntity genericEntity, float damage) =>
        genericEntity.GetComponent<CoinsPerAttack>()?.OnDamage(damage);

    public void OnEntityDeath(GenericEntity genericEntity)
    {
        foreach (var component in genericEntity.GetComponents(tmpOnDeathComps))
            component.OnDeath();
        if (genericEntity.IsMonster)
            Quests.NotifyMonsterDefeated();
    }

    public void OnPlantDeath(Plant plant) =>
        inventory.GiveGoldReward((int)plant.Stats.Get(SimStatType.Loot), "plant");

    private void RefreshFightLock()
    {
        var beaten = fightLockedEntities.RemoveAll(static monster => monster.HP <= 0);
        if (beaten > 0 && !HasFightLockedEnemies())
            OnFightLockChanged?.Invoke(false);
    }
}

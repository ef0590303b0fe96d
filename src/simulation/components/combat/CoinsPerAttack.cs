namespace Cobblestep.Simulation.Entities.Components;

/// <summary>Sheds an entity's loot coin by coin as it loses hit points.</summary>
public sealed class CoinsPerAttack(GenericEntity entity) : EntityComponent(entity)
{
    // The loot comes from the saved game, and every coin is an entity.
    private const int MostCoinsAtOnce = 1000;

    [Saved]
    private int lootGiven;

    private CoinsPerAttack()
        : this(null!) { }

    public int TotalLoot =>
        (int)MathF.Round(Sim.ParentState.User.CoinMultiplier * Entity.GetStat(SimStatType.Loot));

    public void OnDamage(float damage)
    {
        var lost = 1 - Entity.HP / Entity.GetStat(SimStatType.MaxHP);
        var due = lost >= 1 ? TotalLoot : (int)MathF.Floor(lost * TotalLoot);
        SpawnCoins(Math.Min(due - lootGiven, MostCoinsAtOnce));
    }

    public void SpawnCoins(int numCoins)
    {
        if (numCoins <= 0)
            return;
        lootGiven += numCoins;
        Sim.AddDelayedAction(() =>
        {
            for (var i = 0; i < numCoins; i++)
                TossCoin(CoinComp.LingerSeconds);
        });
    }
}

/*
 * On death, queues the gold payment as a delayed action and rolls at once for a food bubble. The
 * payment goes to a closed chest if there is one, otherwise straight to the inventory.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>A monster's loot, which flies into the nearest closed chest, and its chance of dropping food.</summary>
public sealed class CoinsOnDeath(GenericEntity entity) : EntityComponent(entity), IOnEntityDeath
{
    private CoinsOnDeath()
        : this(null!) { }

    /// <summary>
    /// MathF.Round takes halves to the even number, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public int Loot => (int)MathF.Round(Entity.GetStat(SimStatType.Loot));

    public void OnDeath()
    {
        SpawnCoins(Loot);
        CheckForFoodDrop();
    }

    public void SpawnCoins(int numCoins)
    {
        if (numCoins > 0)
            Sim.AddDelayedAction(PayLoot);
    }

    public void CheckForFoodDrop()
    {
        if (Chance.Value <= GameConfigs.FoodDropChance)
            ReleaseBubble(
                new ResourceRewardInfo(ResourceType.Food, 1, "enemy drop"),
                new(-0.5f, 0, 0.5f),
                Entity
            );
    }

    private void PayLoot()
    {
        // The chest is chosen when the delayed action runs, not at the moment of death. Entities
        // without a chest component yield null, which is not false, and drop out.
        var chest = Sim
            .AllGenericEntities.Where(other => other.GetComponent<IChestComp>()?.IsOpened() == false)
            .MinBy(other => Vector3.DistanceSquared(other.Pos, Entity.Pos));
        // MinBy returns null when no closed chest was found.
        if (chest is null)
        {
            Sim.Inventory.GiveGoldReward(Loot, "monster");
            return;
        }

        chest.GetComponent<IChestComp>()!.AddGoldReward(Loot);
        Sim.Renderer.ShowCoins(Entity, chest, Loot);
    }
}

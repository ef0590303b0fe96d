/*
 * Changes the given world directly: it hands out resources, finishes timers, places shop items,
 * clears completed quests and unlocks expansions. The actions keep the sim they were constructed
 * with, so a different world needs a new instance. Both expansion actions share Unlock and differ
 * only in how many they ask for.
 */
namespace Cobblestep.UI;

/// <summary>The developer actions that change the world on the screen, at home or in a level.</summary>
internal sealed class WorldActions(BaseSim sim)
{
    private const string Reason = "debug menu";
    private const int Plenty = 100_000;

    /// <summary>
    /// Building this list already reads sim.Quests, to bind its method, so the world must have its
    /// quests by then.
    /// </summary>
    public DebugAction[] All =>
        [
            new("100k resource", GiveResources),
            new("Complete Timers", DebugCompleteTimers),
            new("Place All Shop Items", PlaceAllShopItems),
            new("Reset Completed Quests", sim.Quests.DebugClearCompletedQuests),
            new("UnlockAllExpansions", UnlockAllExpansions),
            new("UnlockNextExpansion", UnlockNextExpansion),
        ];

    private static SimulationStats Stats => Game.Current.Stats;

    /// <summary>
    /// Expansion IDs are taken to be the indices of Stats.Base: a count of 4 gives 0, 1, 2 and 3.
    /// </summary>
    private static IEnumerable<int> ComputePossibleExpansions() => Enumerable.Range(0, Stats.Base.Count);

    private void GiveResources()
    {
        sim.Inventory.GiveGoldReward(Plenty, Reason);
        sim.Inventory.AddResource(ResourceType.LoadableShopCoins, Plenty, Reason);
        sim.Inventory.AddResource(ResourceType.XP, Plenty, Reason);
        sim.Inventory.AddResource(ResourceType.Food, Plenty, Reason);
    }

    private void DebugCompleteTimers()
    {
        foreach (var entity in sim.AllGenericEntities)
        {
            // A plant or pet that is waiting for an interaction is passed over; only the others
            // have their timer completed. The two components are checked separately, so an entity
            // with both gets both.
            if (entity.TryGetComponent(out GrowWhenWatered? growth) && !growth.NeedsNextInteraction())
                growth.DebugCompleteTimer();
            if (entity.TryGetComponent(out PetCareComp? care) && !care.NeedsNextInteraction())
                care.DebugCompleteTimer();
        }
    }

    private void PlaceAllShopItems()
    {
        foreach (var type in Enum.GetValues<GenericEntityType>())
        {
            // Only types with a positive cost count as shop items.
            if (Stats.GetEntityInfo(type).GetStat(SimStatType.Cost) <= 0)
                continue;
            // The spot is searched for anew for each type, because the item placed before may have
            // taken the last one. Finding none is logged and the loop goes on.
            if (sim.FindOpenEntitySpot() is { } spot)
                sim.CreateAndAddEntity(type, spot, Quaternion.Identity);
            else
                DeveloperLog.Info($"Couldn't find spot for {type}");
        }
    }

    private void UnlockAllExpansions() => Unlock(int.MaxValue);

    private void UnlockNextExpansion() => Unlock(1);

    private void Unlock(int count)
    {
        // Takes the lowest locked IDs first. With 0 and 2 of four unlocked, a count of 1 opens 1,
        // and int.MaxValue opens 1 and 3. ToList settles the IDs before the first unlock changes
        // what the query reads from.
        foreach (var id in ComputePossibleExpansions().Except(sim.ExpansionsUnlocked).Take(count).ToList())
            sim.UnlockExpansion(id);
    }
}

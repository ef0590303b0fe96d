/*
 * Checks the balance, takes the payment from the sim's inventory and only then hands over what was
 * bought. The check has to come first because Inventory itself lets an amount go below zero. A
 * balance equal to the price is enough.
 */
namespace Cobblestep.Utils;

/// <summary>The purchases a child makes on the screens. One that cannot be paid changes nothing and answers false.</summary>
public static class ClientActionHelper
{
    public static bool UpgradeAbility(BaseSim sim, PlayerAbility ability)
    {
        var cost = PlayerAbilityStats.Instance.GetUpgradeCost(ability.AbilityType, ability.Level + 1);
        // Null means there is no price for the next level. It needs its own test, since comparing
        // XP with null yields false and would let the purchase through.
        if (cost is null || sim.Inventory.XP < cost)
            return false;

        sim.Inventory.SubtractResource(
            ResourceType.XP,
            cost.Value,
            "level skill",
            ability.AbilityType.ToString()
        );
        // Listeners to the XP change have already run by now, and saw the old level.
        ability.Level++;
        return true;
    }

    public static bool BuyPreviewEntity(GenericEntity entity)
    {
        if (entity.Sim is not { } sim)
            return false;
        var type = entity.GenericEntityType;
        var price = SimHost.Current.Stats.GetEntityInfo(type).GetStat(SimStatType.Cost);
        if (price > sim.Inventory.Gold)
            return false;

        // The logged price loses its fraction, while the inventory pays the full amount.
        LogShopPurchase((int)price, type);
        sim.Inventory.SubtractResource(ResourceType.Gold, price, "shop purchase", type.ToString());
        sim.ConvertPreviewToRealObj(entity);
        return true;
    }

    public static void LogShopPurchase(int cost, GenericEntityType type) =>
        SimHost.Current.StatsQueue.Enqueue(
            new MadePurchase { Description = type.ToString(), GoldCost = cost }
        );
}

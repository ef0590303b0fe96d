namespace Cobblestep.Simulation.Rewards;

/// <summary>Hands collected rewards to the child.</summary>
public static class RewardHelper
{
    /// <summary>Gold goes through the coin multiplier; everything else is given as it is.</summary>
    public static void GiveReward(BaseSim sim, ResourceType resourceType, int amount, string[] reasons)
    {
        if (resourceType == ResourceType.Gold)
            sim.Inventory.GiveGoldReward(amount, reasons);
        else
            sim.Inventory.AddResource(resourceType, amount, reasons);
    }

    public static void GiveEntity(
        BaseSim sim,
        EntityRewardInfo entityReward,
        Vector3 pos,
        CreateReasonArgs createArgs
    ) =>
        sim.CreateAndAddEntity(
            entityReward.EntityType,
            pos,
            Spatial.Yaw(180),
            entityReward.Level,
            createArgs
        );
}

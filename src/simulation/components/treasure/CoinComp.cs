namespace Cobblestep.Simulation.Entities.Components;

/// <summary>A single coin, collected by a tap or by itself at the tick <c>autoCollectTime</c>.</summary>
public sealed class CoinComp(GenericEntity entity, long autoCollectTime)
    : EntityComponent(entity),
        ITapInteractable,
        IUpdateOnTick
{
    /// <summary>How long a coin usually waits for a tap.</summary>
    public const float LingerSeconds = 3;

    [Saved]
    private readonly long autoCollectTime = autoCollectTime;

    [Saved]
    private bool hasBeenCollected;

    private CoinComp()
        : this(null!, 0) { }

    public bool CanInteract() => !hasBeenCollected;

    public bool OnTap()
    {
        Collect();
        return true;
    }

    public void UpdateTick()
    {
        if (Sim.CurrTick >= autoCollectTime)
            Collect();
    }

    public void Collect()
    {
        if (hasBeenCollected)
            return;
        hasBeenCollected = true;
        Sim.Inventory.GiveGoldReward(1, "one coin");
        Sim.RemoveEntity(Entity);
    }
}

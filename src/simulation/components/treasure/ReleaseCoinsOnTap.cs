namespace Cobblestep.Simulation.Entities.Components;

/// <summary>A sparkle of secret loot, which gives up one coin for each tap.</summary>
public sealed class ReleaseCoinsOnTap(GenericEntity entity, int coinCount)
    : EntityComponent(entity),
        IDirectlyTappable
{
    [Saved]
    private int coinsRemaining = coinCount;

    private ReleaseCoinsOnTap()
        : this(null!, 0) { }

    public bool OnTap()
    {
        if (coinsRemaining <= 0)
            return false;
        coinsRemaining--;
        TossCoin(autoCollectSeconds: 0.2f);
        SimHost.Current.PlaySound(SoundType.HiddenObjectReward);
        if (coinsRemaining == 0)
            Sim.RemoveEntity(Entity);
        return true;
    }
}

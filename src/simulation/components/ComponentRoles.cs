namespace Cobblestep.Simulation.Entities.Components;

public interface IDirectlyTappable : IEntityComponent
{
    /// <summary>True when the tap was used, so that nothing else gets it.</summary>
    bool OnTap();
}

/// <summary>Something that the automatic taps may pick.</summary>
public interface ITapInteractable : IDirectlyTappable
{
    bool CanInteract();
}

public interface IOnEntityDeath : IEntityComponent
{
    void OnDeath();
}

/// <summary>A chest that gathers the loot of the monsters beaten near it.</summary>
public interface IChestComp : IEntityComponent
{
    bool IsOpened();
    void AddGoldReward(int gold);
}

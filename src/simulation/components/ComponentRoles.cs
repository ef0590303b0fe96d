namespace Cobblestep.Simulation.Entities.Components;

/// <summary>Something that the child can tap.</summary>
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

/// <summary>Hears when its entity runs out of hit points.</summary>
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

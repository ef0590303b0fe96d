namespace Cobblestep.Simulation.Entities;

/// <summary>A piece of an entity's behaviour or state, saved along with it.</summary>
[SavedClass]
public interface IEntityComponent;

/// <summary>A component that acts every tick, after its entity's action queue.</summary>
public interface IUpdateOnTick : IEntityComponent
{
    void UpdateTick();
}

/// <summary>A component that refers back to its owner. A saved game in which the two disagree is refused.</summary>
internal interface IOwnedComponent : IEntityComponent
{
    bool BelongsTo(SimEntity owner);
}

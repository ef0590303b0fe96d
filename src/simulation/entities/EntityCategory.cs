namespace Cobblestep.Simulation.Entities;

/// <summary>The broad kind of an entity, which decides its components and its behaviour.</summary>
public enum EntityCategory
{
    Default,
    Player,
    Monster,
    Animal,
    Decoration,
    NPC,
}

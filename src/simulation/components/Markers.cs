namespace Cobblestep.Simulation.Entities.Components;

/// <summary>The child may drag the entity to another cell.</summary>
public sealed class Movable : IEntityComponent;

/// <summary>The entity is left out of the saved game.</summary>
public sealed class NonSerializedEntity : IEntityComponent;

/// <summary>The entity is a shop item that is being placed and has not been paid for.</summary>
public sealed class PreviewComp : IEntityComponent;

/// <summary>A bar over the entity shows its hit points.</summary>
public sealed class ShowHPBar : IEntityComponent;

namespace Cobblestep.Simulation.Entities;

/// <summary>Whether an entity simply left, or made way for its next form.</summary>
public enum RemoveReason
{
    None,
    Transformation,
}

/// <summary>Why an entity left its world. The world fills in <see cref="Entity"/>.</summary>
public readonly record struct RemoveEntityArgs(
    GenericEntity Entity,
    RemoveReason Reason,
    Vector3 Source = default
);

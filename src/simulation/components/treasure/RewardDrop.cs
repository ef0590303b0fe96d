namespace Cobblestep.Simulation.Entities.Components;

/// <summary>Names an entity to be dropped as a reward.</summary>
public sealed record RewardDrop(GenericEntityType EntityRewardType);

namespace Cobblestep.Simulation.Land;

/// <summary>One authored expansion of the home island.</summary>
public sealed record LandGroup(LandGroupInfo Info, IReadOnlyList<LayoutObject> Blocks);

/// <summary>Where an expansion's sign stands, and which expansions must be unlocked before it shows.</summary>
public sealed record LandGroupInfo(int ExpansionId, Vector3 UnlockUIPos, IReadOnlyList<int> PrereqExpansions);

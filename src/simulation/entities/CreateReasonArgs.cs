namespace Cobblestep.Simulation.Entities;

/// <summary>What brought an entity into its world.</summary>
public enum CreateReason
{
    Default,
    InitialLoad,
    SpawnedFromEntity,
    Preview,
    Reward,
    RewardInstant,
    PremiumPurchase,
    Transformed,
    LandUnlocked,
    PetLevelUp,
    SpawnedAsPetLevelUpReward,
}

/// <summary>Why and from where an entity appeared, so that a view can animate its arrival.</summary>
public readonly record struct CreateReasonArgs
{
    public CreateReasonArgs(
        CreateReason reason,
        GenericEntity? sourceEntity = null,
        Vector3? sourcePos = null
    )
    {
        SourceEntity = sourceEntity;
        SourcePos = sourcePos ?? sourceEntity?.Pos ?? Vector3.Zero;
        Reason = reason;
    }

    public GenericEntity? SourceEntity { get; }
    public Vector3 SourcePos { get; }
    public CreateReason Reason { get; }
}

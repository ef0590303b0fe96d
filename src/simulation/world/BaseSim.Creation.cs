namespace Cobblestep.Simulation;

// The entity factory, and the characters, pets and previews made with it.
public sealed partial class BaseSim
{
    /// <summary>Lets a caller attach its own components before the entity joins the world.</summary>
    public delegate void CustomEntityCreation(GenericEntity entity);

    /// <summary>The shop item being placed and not yet paid for.</summary>
    public GenericEntity? PreviewObj { get; set; }

    public GenericEntity CreateAndAddEntity(
        GenericEntityType entityType,
        Vector3 pos,
        Quaternion rotation,
        int level = 0,
        CreateReasonArgs reason = default,
        CustomEntityCreation? customCreation = null
    )
    {
        var entity = new GenericEntity(this, entityType, pos, rotation, level);
        EntityRecipes.AddComponents(entity);
        if (reason.Reason == CreateReason.Preview)
        {
            entity.AddComponent(new PreviewComp());
            RemovePreviewObj();
            PreviewObj = entity;
        }
        InitDefaultSimAction(entity);
        customCreation?.Invoke(entity);
        AddGenericEntityInternal(entity, reason);

        var succeedsActivePet = reason.Reason == CreateReason.PetLevelUp && reason.SourceEntity == ActivePet;
        if (IsPet(entity) && (ActivePet is null || succeedsActivePet))
            ActivePet = entity;
        return entity;
    }

    /// <param name="autoCollectTime">Seconds until the coin collects itself.</param>
    public GenericEntity CreateAndAddCoin(
        float autoCollectTime,
        Vector3 pos,
        Quaternion rotation,
        GenericEntity? spawnedFromEntity
    )
    {
        var coin = new GenericEntity(this, GenericEntityType.Coin, pos, rotation, level: 0);
        coin.AddComponent(new CoinComp(coin, currTick + SimTimeUtil.SecondsToTicks(autoCollectTime)));
        InitDefaultSimAction(coin);
        AddGenericEntityInternal(
            coin,
            spawnedFromEntity is null ? default : new(CreateReason.SpawnedFromEntity, spawnedFromEntity)
        );
        return coin;
    }

    public void InitDefaultSimAction(GenericEntity genericEntity)
    {
        if (genericEntity.IsMonster)
            genericEntity.SimActions.AddSimAction(new MonsterLookoutAction(genericEntity));
        else if (genericEntity.IsAnimal && isLevel)
            genericEntity.SimActions.AddSimAction(new FollowAction(genericEntity, player));
        else if (genericEntity.IsAnimal)
            genericEntity.SimActions.AddSimAction(new WanderAction(genericEntity));
    }

    /// <summary>Adds the characters of the home island, who are never saved.</summary>
    public void AddBaseNPCs()
    {
        CreateAndAddEntity(GenericEntityType.Merlin, new(-1, 0, -1), Spatial.Yaw(90));
        if (IsExpansionUnlocked(SimulationStats.CheckInLadyUnlockExpansion))
            AddCheckInLady(default);
        if (TutorialClientHelper.HasBeatenTutorialLevel(ParentState.User))
            CreateAndAddEntity(GenericEntityType.ParentAvatar, new(-1, 0, 1), Spatial.Yaw(90));
    }

    public void AddCheckInLady(CreateReasonArgs reason) =>
        CreateAndAddEntity(GenericEntityType.Gwen, new(5, 0, 2), Spatial.Yaw(180), reason: reason);

    public List<GenericEntity> CreateAvailablePetList() => allGenericEntities.FindAll(IsPet);

    /// <summary>Puts a likeness of a home pet beside the hero. The pet itself stays at home.</summary>
    public void AddPetToLevel(GenericEntity petFromBase) =>
        ActivePet = CreateAndAddEntity(
            petFromBase.GenericEntityType,
            player.Pos + new Vector3(-0.5f, 0, -0.5f),
            player.Rotation,
            petFromBase.Level
        );

    public void RemovePreviewObj()
    {
        if (PreviewObj is { IsPreview: true })
            RemoveEntity(PreviewObj);
        PreviewObj = null;
    }

    public void ConvertPreviewToRealObj(GenericEntity entity)
    {
        entity.RemoveComponent<PreviewComp>();
        PreviewObj = null;
        if (IsPet(entity))
            ActivePet ??= entity;
    }

    // An animal is the child's only once it is paid for.
    private static bool IsPet(GenericEntity entity) => entity is { IsAnimal: true, IsPreview: false };
}

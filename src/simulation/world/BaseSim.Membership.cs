using System.Diagnostics.CodeAnalysis;

namespace Cobblestep.Simulation;

// Who is in the world, and telling the views about it. Changes asked for during a tick wait for its end.
public sealed partial class BaseSim
{
    private readonly List<GenericEntity> allGenericEntities = [];
    private readonly List<(GenericEntity Entity, CreateReasonArgs Reason)> genericEntitiesToAdd = [];
    private readonly List<(GenericEntity Entity, RemoveEntityArgs Args)> genericEntitiesToRemove = [];

    // The live entities and those waiting to be added.
    private readonly HashSet<GenericEntity> members = [];

    // Replaced, never changed, so that a listener may leave while it is being told something.
    private ISimListener[] listeners = [];

    /// <summary>Never null: setting null installs a renderer that does nothing.</summary>
    [AllowNull]
    public ISimRenderer Renderer
    {
        get;
        set => field = value ?? new HeadlessRenderer();
    } = new HeadlessRenderer();

    public void AddListener(ISimListener listener) => listeners = [.. listeners.Union([listener])];

    public void RemoveListener(ISimListener listener) => listeners = [.. listeners.Except([listener])];

    /// <summary>Whether the entity is in the world, or will join it when this tick ends.</summary>
    public bool ExistsInSim(GenericEntity entity) => members.Contains(entity);

    public void RemoveEntity(GenericEntity entity, RemoveEntityArgs removeArgs = default)
    {
        removeArgs = removeArgs with { Entity = entity };
        if (isUpdating)
        {
            genericEntitiesToRemove.Add((entity, removeArgs));
            return;
        }

        if (!allGenericEntities.Remove(entity))
            return;
        members.Remove(entity);
        foreach (var listener in listeners)
            listener.OnEntityRemoved(entity, removeArgs);
        entity.OnRemove?.Invoke(removeArgs);
    }

    public Plant CreateAndAddPlant(PlantType plantType, Vector3 pos)
    {
        var plant = new Plant(this, plantType, pos);
        var regrowTime = SimTimeUtil.SecondsToTicks(plant.Stats.Get(SimStatType.RespawnTime));
        plant.AddComponent(new Regrow(plant, regrowTime));
        plants.Add(plant);
        blockMap.AddPlant(plant);
        foreach (var listener in listeners)
            listener.OnPlantAdded(plant);
        return plant;
    }

    public void RemovePlant(Plant plant)
    {
        if (!plants.Remove(plant))
            return;
        foreach (var listener in listeners)
            listener.OnPlantRemoved(plant);
    }

    private void AddGenericEntityInternal(GenericEntity genericEntity, CreateReasonArgs reason)
    {
        members.Add(genericEntity);
        if (isUpdating)
        {
            genericEntitiesToAdd.Add((genericEntity, reason));
            return;
        }

        allGenericEntities.Add(genericEntity);
        foreach (var listener in listeners)
            listener.OnEntityAdded(genericEntity, reason);
    }

    // Additions go first, so listeners hear of an entity before its removal.
    private void ApplyDeferredChanges()
    {
        foreach (var (entity, reason) in genericEntitiesToAdd)
            AddGenericEntityInternal(entity, reason);
        genericEntitiesToAdd.Clear();

        foreach (var (entity, args) in genericEntitiesToRemove)
            RemoveEntity(entity, args);
        genericEntitiesToRemove.Clear();
    }
}

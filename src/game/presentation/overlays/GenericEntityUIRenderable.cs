namespace Cobblestep.UI.WorldUI;

/// <summary>A widget that belongs to one entity, and goes when the entity does.</summary>
public class GenericEntityUIRenderable : Component
{
    /// <summary>Bound by <see cref="Init"/>.</summary>
    public GenericEntity Entity { get; private set; } = null!;

    protected WorldSimUI WorldSimUI { get; private set; } = null!;

    /// <summary>None for an entity that has no model.</summary>
    protected GenericEntityRenderable? EntityRenderable { get; private set; }

    protected BaseSim Sim => WorldSimUI.Sim;

    public virtual void Init(WorldSimUI worldSimUI, GenericEntity entity, CreateReasonArgs reason)
    {
        (WorldSimUI, Entity) = (worldSimUI, entity);
        EntityRenderable = worldSimUI.Rendering.GetEntityRenderable(entity);
        AddListeners();
    }

    public void FaceCamera() => Owner.Rotation = WorldSimUI.Rendering.MainCamera.Owner.Rotation;

    protected virtual void AddListeners() => Entity.OnRemove += OnRemove;

    protected virtual void RemoveListeners() => Entity.OnRemove -= OnRemove;

    protected virtual void OnRemove(RemoveEntityArgs reason) => Owner.Destroy();

    protected override void OnDestroyed()
    {
        if (Entity is not null)
            RemoveListeners();
    }
}

/*
 * Stores the rendering, the entity and its main visual for subclasses such as
 * RandomIdleRenderable. All three are null until Init, so an override must call base.Init before
 * it uses them.
 */
namespace Cobblestep.Rendering;

/// <summary>Extra behaviour on the object of an entity's visual.</summary>
public class SecondaryEntityRenderable : Component
{
    protected SimRendering Rendering { get; private set; } = null!;
    protected GenericEntity Entity { get; private set; } = null!;
    protected GenericEntityRenderable PrimaryRenderable { get; private set; } = null!;

    public virtual void Init(
        SimRendering rendering,
        GenericEntity genericEntity,
        CreateReasonArgs reason,
        GenericEntityRenderable primaryRenderable
    ) => (Rendering, Entity, PrimaryRenderable) = (rendering, genericEntity, primaryRenderable);
}

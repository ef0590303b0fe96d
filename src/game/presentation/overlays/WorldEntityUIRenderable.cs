namespace Cobblestep.UI.WorldUI;

/// <summary>A widget that stays on top of its entity's model.</summary>
public class WorldEntityUIRenderable : GenericEntityUIRenderable
{
    public override void Init(WorldSimUI worldSimUI, GenericEntity entity, CreateReasonArgs reason)
    {
        base.Init(worldSimUI, entity, reason);
        UpdatePos();
    }

    protected virtual void UpdatePos() => Owner.Position = Overlay.PointAbove(Entity, EntityRenderable);

    protected override void Update() => UpdatePos();
}

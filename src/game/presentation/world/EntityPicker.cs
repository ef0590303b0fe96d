using System.Runtime.InteropServices;

namespace Cobblestep.Rendering;

/// <summary>Finds what lies under a point of the screen, without allocating.</summary>
internal sealed class EntityPicker(Camera camera)
{
    private const int MaxHits = 32;

    private readonly RayHit[] hits = new RayHit[MaxHits];
    private readonly float[] ranks = new float[MaxHits];
    private readonly List<GenericEntity> entities = [];

    /// <summary>
    /// Targets are generous and overlap, so between <paramref name="first"/> and <paramref name="last"/> the
    /// entities come in order of how near the point is to their middle. The list is reused.
    /// </summary>
    public List<GenericEntity> EntitiesAt(Vector2 point, GenericEntity? first, GenericEntity last)
    {
        entities.Clear();
        foreach (var hit in Cast(point))
        {
            if (hit.Collider.Owner.Get<GenericEntityRenderable>() is not { Entity: { } entity })
                continue;
            ranks[entities.Count] =
                entity == first ? float.MinValue
                : entity == last ? float.MaxValue
                : Vector2.Distance(point, camera.WorldToScreenPoint(hit.Collider.Bounds.Center).AsVector2());
            entities.Add(entity);
        }
        ranks.AsSpan(0, entities.Count).Sort(CollectionsMarshal.AsSpan(entities));
        return entities;
    }

    public bool IsScreenPosOverEntity(Vector2 point, SimEntity entity)
    {
        foreach (var hit in Cast(point))
        {
            var visual = hit.Collider.Owner;
            if (
                visual.Get<GenericEntityRenderable>()?.Entity == entity
                || visual.Get<PlantRenderable>()?.Plant == entity
            )
                return true;
        }
        return false;
    }

    private ReadOnlySpan<RayHit> Cast(Vector2 point) =>
        hits.AsSpan(0, Physics.Raycast(camera.ScreenPointToRay(point), hits));
}

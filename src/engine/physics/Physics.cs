namespace Numbloom.Engine;

public readonly record struct RayHit(BoxCollider Collider, float Distance);

/// <summary>Ray casts against the enabled colliders.</summary>
public static class Physics
{
    /// <summary>Fills the buffer with as many of the nearest hits as fit, nearest first, and counts them.</summary>
    public static int Raycast(Ray ray, Span<RayHit> hits)
    {
        var count = 0;
        foreach (var collider in BoxCollider.All)
        {
            if (collider.IsTrigger || collider.DistanceAlong(ray) is not { } distance)
                continue;
            var place = count;
            while (place > 0 && hits[place - 1].Distance > distance)
                place--;
            if (place == hits.Length)
                continue;
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = new RayHit(collider, distance);
        }
        return count;
    }

    public static RayHit? Raycast(Ray ray)
    {
        RayHit nearest = default;
        return Raycast(ray, new Span<RayHit>(ref nearest)) > 0 ? nearest : null;
    }
}

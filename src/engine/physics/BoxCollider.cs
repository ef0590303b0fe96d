namespace Numbloom.Engine;

/// <summary>A box in its object's own space that rays hit and particles enter.</summary>
public sealed class BoxCollider(Vector3 center, Vector3 size) : Component
{
    private static readonly RunLocal<Roster<BoxCollider>> Live = new(() => new());

    /// <summary>A volume only for particles: rays pass through it.</summary>
    public bool IsTrigger { get; init; }
    public Bounds Box { get; set; } = new(center, size);

    /// <summary>The box around the collider in the world.</summary>
    public Bounds Bounds => Box.Transform(Owner.LocalToWorld);

    internal static ReadOnlySpan<BoxCollider> All => Live.Value.Members;

    public bool Contains(Vector3 point) =>
        Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal)
        && Box.Contains(Vector3.Transform(point, toLocal));

    /// <summary>How far along a ray the collider begins; null for a miss.</summary>
    public float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal)
            ? Box.DistanceAlong(
                new Ray(
                    Vector3.Transform(ray.Origin, toLocal),
                    Vector3.TransformNormal(ray.Direction, toLocal)
                )
            )
            : null;

    protected override void OnEnabled() => Live.Value.Add(this);

    protected override void OnDisabled() => Live.Value.Remove(this);
}

/*
 * Places an object relative to its parent and derives its world placement. The local position,
 * rotation and scale are what is stored; world values are computed from them, and world setters
 * convert back to local ones. The world matrix is cached: a change marks it stale here and below
 * through Moved, and the next read of LocalToWorld rebuilds it.
 */
namespace Numbloom.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private bool localToWorldIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        // Under an unturned root at (10, 0, 0) with scale 2, setting (14, 0, 0) stores (2, 0, 0).
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Undoes the parent's rotation on the left, because the getter multiplies it in on that
        // side.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up to the root, which is exact as long as nothing is skewed.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>
    /// Scales first, then turns, then moves, so the position is not affected by the object's own
    /// scale or rotation.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)) with
        {
            Translation = LocalPosition,
        };

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (localToWorldIsStale)
            {
                // Reading the parent's matrix refreshes it too, so a fresh object has only fresh
                // ancestors. Moved relies on this when it stops at a stale one.
                localToWorld = Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;
                localToWorldIsStale = false;
            }
            return ref localToWorld;
        }
    }

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse)
            ? Vector3.Transform(worldPoint, inverse)
            : Vector3.Zero;

    // Below a stale object everything is stale already.
    private void Moved()
    {
        if (localToWorldIsStale)
            return;
        localToWorldIsStale = true;
        foreach (var child in children)
            child.Moved();
    }
}

namespace Numbloom.Engine;

/// <summary>
/// A view along its object's z axis. Screen points are in pixels and viewport points run from 0 to 1, both
/// from the lower left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public static readonly Color DefaultBackground = Color.Hex(0x4CC3EA);

    private static readonly RunLocal<List<Camera>> Candidates = new(() => []);

    private (Matrix4x4 World, bool Orthographic, Vector2 HalfView, float Near, float Far) setting;
    private Matrix4x4 viewProjection;
    private Frustum frustum;

    /// <summary>The camera that the window shows: the last one enabled.</summary>
    public static Camera? Main => Candidates.Value is [.., var last] ? last : null;

    /// <summary>A secondary camera only converts points; it never becomes <see cref="Main"/>.</summary>
    public bool Secondary { get; init; }

    /// <summary>Set by a screen that hides the whole view, to spare drawing what nobody sees.</summary>
    public bool IsCovered { get; set; }
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The angle from the bottom of a perspective view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>May be negative for an orthographic camera, which then also sees what is just behind it.</summary>
    public float NearClip
    {
        get => Orthographic ? field : MathF.Max(field, 0.1f);
        set;
    } = 0.1f;
    public float FarClip { get; set; } = 300;
    public Color Background { get; set; } = DefaultBackground;
    public float Aspect => Display.Aspect;

    public Matrix4x4 ViewProjection
    {
        get
        {
            Recompute();
            return viewProjection;
        }
    }

    public Frustum Frustum
    {
        get
        {
            Recompute();
            return frustum;
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Owner.Rotation).Rotate(point - Owner.Position);
        return new Vector3(seen.AsVector2() / HalfView(seen.Z) / 2 + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Owner.Position
        + Owner.Rotation.Rotate(
            new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfView(point.Z), point.Z)
        );

    public Vector3 WorldToScreenPoint(Vector3 point) =>
        WorldToViewportPoint(point) * new Vector3(Display.Size, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) =>
        ViewportToWorldPoint(point / new Vector3(Display.Size, 1));

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / Display.Size);

    public Ray ViewportPointToRay(Vector2 point)
    {
        var near = ViewportToWorldPoint(new Vector3(point, NearClip));
        return new Ray(near, Vector3.Normalize(ViewportToWorldPoint(new Vector3(point, FarClip)) - near));
    }

    protected override void OnEnabled()
    {
        if (!Secondary)
            Candidates.Value.Add(this);
    }

    protected override void OnDisabled() => Candidates.Value.Remove(this);

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    private Vector2 HalfView(float distance) =>
        new Vector2(Aspect, 1)
        * (
            Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Spatial.DegreesToRadians)
        );

    private void Recompute()
    {
        var now = (Owner.LocalToWorld, Orthographic, HalfView(NearClip), NearClip, FarClip);
        if (now == setting)
            return;
        setting = now;

        var (rotation, size) = (Owner.Rotation, setting.HalfView * 2);
        viewProjection =
            Matrix4x4.CreateLookToLeftHanded(
                Owner.Position,
                rotation.Rotate(Vector3.UnitZ),
                rotation.Rotate(Vector3.UnitY)
            )
            * (
                Orthographic
                    ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, NearClip, FarClip)
                    : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, NearClip, FarClip)
            );
        frustum = new Frustum(viewProjection);
    }
}

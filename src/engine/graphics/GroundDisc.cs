namespace Numbloom.Engine;

/// <summary>The soft round shadow that grounds a model.</summary>
public sealed class GroundDisc(float radius) : Renderer
{
    /// <summary>Keeps the disc clear of the ground it lies on.</summary>
    private const float Lift = 0.012f;

    private static readonly Color Shade = new(0.16f, 0.2f, 0.3f, 0.26f);

    // A square, which the shadow pass rounds off: two triangles are cheaper than a fan.
    private static readonly Mesh Square = MeshBuilder.Make(m =>
        m.Face((0, 1, 0), Color.White, (-1, 0, -1), (-1, 0, 1), (1, 0, 1), (1, 0, -1))
    );

    protected internal override void Draw(WorldDrawList list)
    {
        var world = Owner.LocalToWorld;
        var placed = Matrix4x4.CreateScale(radius * world.X.Length());
        placed.Translation = world.Translation + new Vector3(0, Lift, 0);
        list.Add(DrawPass.Shadows, Square, placed, Shade, unlit: true);
    }
}

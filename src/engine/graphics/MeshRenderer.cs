namespace Numbloom.Engine;

/// <summary>Shows a mesh where its object stands.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh => mesh;

    /// <summary>Multiplies the colours of the mesh. With an alpha below 1 it shows through.</summary>
    public Color Tint { get; set; } = Color.White;
    public bool Unlit { get; set; }

    /// <summary>The box around all meshes on and under an object, in that object's own space.</summary>
    public static Bounds? Measure(SceneObject root)
    {
        Bounds? all = null;
        Visit(root, Matrix4x4.Identity);
        return all;

        void Visit(SceneObject part, Matrix4x4 toRoot)
        {
            if (part.Get<MeshRenderer>() is { } renderer)
            {
                var box = Bounds.FromCorners(renderer.Mesh.Min, renderer.Mesh.Max).Transform(toRoot);
                all = all?.Union(box) ?? box;
            }
            foreach (var child in part.Children)
                if (child.Active)
                    Visit(child, child.LocalMatrix * toRoot);
        }
    }

    protected internal override void Draw(WorldDrawList list) =>
        list.Add(Tint.A < 1 ? DrawPass.Transparent : DrawPass.Opaque, Mesh, Owner.LocalToWorld, Tint, Unlit);
}

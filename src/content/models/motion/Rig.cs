namespace Numbloom.Content;

/// <summary>A model's pieces as scene objects, with ways to move them from their rest. Missing pieces are passed over.</summary>
internal sealed class Rig
{
    /// <summary>The joint that carries all the others. The root itself belongs to whoever places the model.</summary>
    public const string Whole = "Whole";

    private readonly Dictionary<string, SceneObject> joints = [];

    public Rig(Model model, SceneObject root)
    {
        Height = model.Max.Y;
        joints[Whole] = root.AddChild(new SceneObject(Whole));
        foreach (var piece in model.Pieces)
        {
            var joint = joints[piece.Name] = new SceneObject(piece.Name) { LocalPosition = piece.Offset };
            if (piece.Mesh.TriangleCount > 0)
                joint.Add(new MeshRenderer(piece.Mesh));
            joints[piece.Parent?.Name ?? Whole].AddChild(joint);
        }
    }

    public float Height { get; }

    public bool Has(string joint) => joints.ContainsKey(joint);

    public Animator NewAnimator() => new([.. joints.Values]);

    public void Turn(string joint, float x = 0, float y = 0, float z = 0) =>
        joints.GetValueOrDefault(joint)?.LocalRotation *= Spatial.Euler(x, y, z);

    public void Move(string joint, float x = 0, float y = 0, float z = 0) =>
        joints.GetValueOrDefault(joint)?.LocalPosition += new Vector3(x, y, z);

    public void Scale(string joint, float factor) => joints.GetValueOrDefault(joint)?.LocalScale *= factor;

    /// <summary>Taller and thinner, or for a negative amount squatter and wider.</summary>
    public void Stretch(string joint, float amount) =>
        joints
            .GetValueOrDefault(joint)
            ?.LocalScale *= new Vector3(1 - amount / 2, 1 + amount, 1 - amount / 2);

    /// <summary>Lifts both arms or wings out to the side.</summary>
    public void Spread(float degrees)
    {
        Turn(Joints.LeftArm, z: -degrees);
        Turn(Joints.RightArm, z: degrees);
    }
}

namespace Numbloom.Engine;

/// <summary>The joints that an animator moves, with their rest pose and the pose that a blend starts from.</summary>
internal sealed class Skeleton(SceneObject[] joints)
{
    private readonly Pose[] rest = Array.ConvertAll(joints, Pose.Of);
    private readonly Pose[] remembered = new Pose[joints.Length];

    public void Rest()
    {
        for (var i = 0; i < joints.Length; i++)
            rest[i].ApplyTo(joints[i]);
    }

    public void Remember()
    {
        for (var i = 0; i < joints.Length; i++)
            remembered[i] = Pose.Of(joints[i]);
    }

    /// <summary>Takes the joints back toward the remembered pose: all the way at 0, not at all at 1.</summary>
    public void BlendFromRemembered(float amount)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var (from, to) = (remembered[i], Pose.Of(joints[i]));
            new Pose(
                Vector3.Lerp(from.Position, to.Position, amount),
                Quaternion.Lerp(from.Rotation, to.Rotation, amount),
                Vector3.Lerp(from.Scale, to.Scale, amount)
            ).ApplyTo(joints[i]);
        }
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(SceneObject joint) =>
            new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);

        public void ApplyTo(SceneObject joint) =>
            (joint.LocalPosition, joint.LocalRotation, joint.LocalScale) = (Position, Rotation, Scale);
    }
}

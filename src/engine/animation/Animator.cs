namespace Numbloom.Engine;

/// <summary>
/// A state machine that poses the joints of a model. A trigger plays the state of the same name. Each state
/// starts from the rest pose, so it only says what differs.
/// </summary>
public sealed partial class Animator(params SceneObject[] joints) : Component
{
    /// <summary>Seconds over which one state blends into the next.</summary>
    private const float FadeTime = 0.12f;

    private readonly Skeleton skeleton = new(joints);
    private readonly List<Motion> motions = [];
    private readonly List<(Motion From, Func<Animator, bool> Condition, Motion To)> transitions = [];

    // Keeps a crowd from breathing in step.
    private readonly float loopOffset = Chance.Range(0f, 10f);
    private Motion? current;
    private Motion? resting;
    private float elapsed;
    private bool fading;

    private enum Ending
    {
        Never,
        Return,
        Hold,
    }

    /// <summary>When false, it starts over in its first state after being disabled.</summary>
    public bool KeepsStateWhenDisabled { get; set; } = true;
    public string? State => current?.Name;

    /// <summary>Adds an endless state, posed by seconds. The first state added is the one to start in.</summary>
    public Animator Loop(string name, Action<float> pose) => Add(new(name, Ending.Never, 0, pose));

    /// <summary>Adds a state posed by its progress from 0 to 1, which then gives way to the one before.</summary>
    public Animator Once(string name, float duration, Action<float> pose) =>
        Add(new(name, Ending.Return, duration, pose));

    /// <summary>Adds a state posed by its progress from 0 to 1, which then keeps its last pose.</summary>
    public Animator Hold(string name, float duration, Action<float> pose) =>
        Add(new(name, Ending.Hold, duration, pose));

    /// <summary>Goes from one state to another whenever a condition is met. Add both states first.</summary>
    public Animator When(string from, Func<Animator, bool> condition, string to)
    {
        transitions.Add((Named(from), condition, Named(to)));
        return this;

        Motion Named(string name) =>
            Find(StringToHash(name)) ?? throw new ArgumentException($"There is no state named {name}.");
    }

    /// <summary>Starts a state now, whatever is playing. A layer before the name, as in "Layer.Idle", is ignored.</summary>
    public void Play(string state)
    {
        if (Find(StringToHash(state.AsSpan(state.LastIndexOf('.') + 1))) is { } motion)
            Enter(motion);
    }

    protected override void OnDisabled()
    {
        if (!KeepsStateWhenDisabled && motions is [var first, ..])
            Enter(first);
    }

    protected override void EndOfFrame()
    {
        if (current is null)
            return;
        TakeTriggers();
        foreach (var (from, condition, to) in transitions)
            if (from == resting && condition(this))
                Request(to);

        elapsed += Time.Delta;
        if (current.Ending == Ending.Return && elapsed >= current.Duration && resting is not null)
            Enter(resting);
        if (InSight())
            Pose(current);
    }

    private Animator Add(Motion motion)
    {
        motions.Add(motion);
        current ??= resting = motion;
        return this;
    }

    private Motion? Find(int hash)
    {
        foreach (var motion in motions)
            if (motion.Hash == hash)
                return motion;
        return null;
    }

    private void Request(Motion motion)
    {
        switch (motion.Ending, current!.Ending)
        {
            case (Ending.Never, Ending.Return):
                resting = motion;
                break;
            // What has died or opened no longer flinches.
            case (Ending.Return, Ending.Hold):
                break;
            default:
                if (motion != current || motion.Ending == Ending.Return)
                    Enter(motion);
                break;
        }
    }

    private void Enter(Motion motion)
    {
        if (motion.Ending != Ending.Return)
            resting = motion;
        (current, elapsed, fading) = (motion, 0, true);
        skeleton.Remember();
    }

    private void Pose(Motion motion)
    {
        skeleton.Rest();
        motion.Pose(
            motion.Ending == Ending.Never ? elapsed + loopOffset
            : elapsed < motion.Duration ? elapsed / motion.Duration
            : 1
        );
        if (fading &= elapsed < FadeTime)
            skeleton.BlendFromRemembered(elapsed / FadeTime);
    }

    private bool InSight()
    {
        // Larger than any model, so that none stands still at the edge of the screen.
        const float Reach = 5;
        return Camera.Main is not { } camera
            || camera.Frustum.Touches(
                new Bounds(Vector3.UnitY, new Vector3(Reach)).Transform(Owner.LocalToWorld)
            );
    }

    private sealed class Motion(string name, Ending ending, float duration, Action<float> pose)
    {
        public string Name => name;
        public int Hash { get; } = StringToHash(name);
        public Ending Ending => ending;
        public float Duration => duration;
        public Action<float> Pose => pose;
    }
}

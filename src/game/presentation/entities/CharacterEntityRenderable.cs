namespace Cobblestep.Rendering;

/// <summary>
/// The visual of something that walks. It grows with its level, and is drawn between its places at the last
/// two ticks, so that it moves evenly at any frame rate.
/// </summary>
public class CharacterEntityRenderable(SceneObject model) : GenericEntityRenderable(model)
{
    public const float AdditionalScalePerLevel = 0.6f;

    /// <summary>Anything further in one tick is a leap, and is not smoothed.</summary>
    private const float LongestStep = 0.9f;
    private const float ShortestStep = 0.001f;
    private const float TurnDegreesPerSecond = 900;

    private long lastUpdateTick;
    private Vector3 lastPos;
    private (Vector3 From, Vector3 To, long Tick) step;
    private bool stepping;
    private bool turning;

    /// <summary>Where the character is drawn in this frame.</summary>
    public Vector3 SmoothPos =>
        step.Tick == Entity.Sim.CurrTick
            ? Vector3.Lerp(step.From, step.To, Entity.Sim.TickProgress)
            : step.To;

    public override void Init(SimRendering rendering, GenericEntity genericEntity, CreateReasonArgs reason)
    {
        // First, because an arrival grows or bounces back to the scale it finds.
        Owner.LocalScale *= 1 + AdditionalScalePerLevel * genericEntity.Level;
        base.Init(rendering, genericEntity, reason);
        lastPos = step.From = step.To = Entity.VisualPos;
    }

    protected override void Update()
    {
        if (stepping)
        {
            Owner.Position = SmoothPos;
            stepping = step.Tick == Entity.Sim.CurrTick;
        }
        if (turning)
        {
            var turned = Spatial.RotateTowards(
                Owner.Rotation,
                Entity.Rotation,
                TurnDegreesPerSecond * Time.Delta
            );
            (Owner.Rotation, turning) = (turned, turned != Entity.Rotation);
        }

        if (lastUpdateTick == Entity.Sim.CurrTick)
            return;
        SimUpdate();
        (lastUpdateTick, lastPos) = (Entity.Sim.CurrTick, Entity.VisualPos);
    }

    /// <summary>Runs in each frame in which the world has ticked.</summary>
    protected virtual void SimUpdate() =>
        Animator?.SetFloat("Speed", Vector3.Distance(lastPos, Entity.VisualPos) > ShortestStep ? 1 : 0);

    protected override void OnMove()
    {
        var (to, tick) = (Entity.VisualPos, Entity.Sim.CurrTick);
        var from = step.Tick == tick ? step.From : step.To;
        step = (Vector3.Distance(from, to) > LongestStep ? to : from, to, tick);
        stepping = true;
    }

    protected override void OnRotate() => turning = true;
}

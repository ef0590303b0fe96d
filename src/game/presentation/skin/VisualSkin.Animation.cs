/*
 * Supplies the durations, offsets and scales that time and shape the world's animations, plus
 * factories for their effects. The values are init-only, so a skin's tuning is fixed once it is
 * built; the numbers have defaults, while a factory is null unless an initializer sets it.
 */
namespace Cobblestep.Rendering;

// The world's animations: their effects, and their timings in seconds of game time.
public sealed partial class VisualSkin
{
    public float GridElementDragMoveDuration { get; init; } = 0.25f;
    public float FallingDuration { get; init; } = 0.5f;
    public Vector3 RewardBounceFactor { get; init; } = new(0.95f, 0.65f, 0.95f);
    public float BounceDuration { get; init; } = 0.15f;
    public Func<SceneObject>? RewardLandingPoofFX { get; init; }

    public float EnemyDeathFXYOffset { get; init; } = 0.5f;
    public float EnemyDeathScaleUp { get; init; } = 1.1f;
    public float EnemyDeathFXDelay { get; init; } = 0.1f;
    public float EnemyDeathScaleUpDuration { get; init; } = 0.1f;
    public float EnemyDeathScaleDownDuration { get; init; } = 0.2f;
    public Func<SceneObject>? EnemyDeathFX { get; init; }
    public Func<SceneObject>? CoinEffectTemplate { get; init; }

    public Func<SceneObject>? PartialHeartGainFX { get; init; }
    public Func<SceneObject>? FullHeartGainFX { get; init; }
    public float HeartGainOffset { get; init; } = 0.25f;
    public float FullHeartRewardPause { get; init; } = 1;

    public float ChestScaleOutDuration { get; init; } = 0.5f;
    public float ChestPauseDuration { get; init; } = 2;
    public float TransformScaleOutDuration { get; init; } = 0.2f;
    public float TransformScaleInDuration { get; init; } = 1.2f;
    /// <summary>
    /// The lower end of a range, 0.2 to 1 second by default; the ends are set separately, so keep
    /// this one the smaller.
    /// </summary>
    public float BlockFlyInMinTime { get; init; } = 0.2f;
    public float BlockFlyInMaxTime { get; init; } = 1;
    public float DebugTimeScale { get; init; } = 1;
}

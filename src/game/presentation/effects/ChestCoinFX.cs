/*
 * Bursts coins from a particle system and steers them towards a chest until a trigger volume
 * swallows them. Init must run first: it sets the callback and the pull point, then starts the
 * burst, and Update bends the flight frame by frame. CoinImpactTriggerFX ends a coin that enters a
 * volume and reports the place to OnParticleEntered.
 */
namespace Cobblestep.Rendering;

/// <summary>Coins that burst out of something looted and are then drawn into a chest.</summary>
public sealed class ChestCoinFX : Component
{
    /// <summary>The name of the child of a chest's visual whose colliders swallow the coins.</summary>
    public const string VacuumName = "CoinVacuumCollider";

    private readonly ParticleSystem coinSystem;
    private readonly CoinImpactTriggerFX impactTrigger;
    private readonly Func<SceneObject> sourceImpactTemplate;
    private SimRendering rendering = null!;
    private GenericEntityRenderable target = null!;
    private Vector3 targetPos;

    public ChestCoinFX(ParticleSystem coinSystem, Func<SceneObject> sourceImpactTemplate)
    {
        this.coinSystem = Owner.Add(coinSystem);
        this.sourceImpactTemplate = sourceImpactTemplate;
        impactTrigger = Owner.Add(new CoinImpactTriggerFX(coinSystem));
    }

    public float PullDelay { get; init; } = 0.5f;
    public float AccelerationInner { get; init; } = 50;
    public float AccelerationOuter { get; init; } = 5;
    public float AccelerationInnerBound { get; init; } = 3;
    public float AccelerationOuterBound { get; init; } = 10;
    public float ParticleMaxSpeed { get; init; } = 7;
    public int MaxCoins { get; init; } = 30;
    public float ChestYOffset { get; init; } = 0.5f;

    public void Init(SimRendering rendering, GenericEntityRenderable target, int totalLoot)
    {
        (this.rendering, this.target) = (rendering, target);
        impactTrigger.Init(OnParticleEntered);
        // Read once, so the coins keep flying to this point even if the chest moves later.
        targetPos = target.Owner.Position + new Vector3(0, ChestYOffset, 0);
        SpawnCoinBurstNow(totalLoot);
    }

    public void SpawnCoinBurstNow(int totalLoot)
    {
        var holder = target.Owner.Children.FirstOrDefault(child => child.Name == VacuumName) ?? target.Owner;
        coinSystem.Triggers.Clear();
        coinSystem.Triggers.AddRange(holder.GetAllInChildren<BoxCollider>());
        coinSystem.Bursts.Clear();
        // Loot of 45 shows 30 coins by default, loot of 12 shows 12.
        coinSystem.Bursts.Add(new Burst(coinSystem.Elapsed, Math.Min(MaxCoins, totalLoot)));
    }

    public void OnParticleEntered(Vector3 pos) => rendering.SpawnEffect(sourceImpactTemplate, pos);

    protected override void Update()
    {
        foreach (ref var coin in coinSystem.Particles)
        {
            var way = targetPos - coin.Position;
            // A coin exactly at the target has no direction, and dividing by its zero distance
            // would make the velocity NaN.
            if (coin.Age < PullDelay || way == Vector3.Zero)
                continue;
            var distance = way.Length();
            // With the defaults, a distance of 6.5 gives (6.5 - 3) / 7 = 0.5, and so an
            // acceleration of 27.5, halfway between 50 and 5.
            var farness =
                (distance - AccelerationInnerBound) / (AccelerationOuterBound - AccelerationInnerBound);
            var acceleration = float.Lerp(AccelerationInner, AccelerationOuter, Math.Clamp(farness, 0, 1));
            // Stepping from zero towards the new velocity by at most ParticleMaxSpeed caps the
            // speed and keeps the direction.
            coin.Velocity = Spatial.MoveTowards(
                Vector3.Zero,
                coin.Velocity + way / distance * acceleration * Time.Delta,
                ParticleMaxSpeed
            );
        }
    }
}

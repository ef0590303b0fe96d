/*
 * Counts waterings and replaces the entity by its next form when the count reaches the required
 * number. A tap goes through NeedsNextInteraction, then WaterPlant, then the growth check, and the
 * statistic is queued last. The saved count and last watering time are the state behind all of
 * these.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>Something the child tends once a day, until it turns into its next form.</summary>
public sealed class GrowWhenWatered : EntityComponent, IDirectlyTappable
{
    public static readonly TimeSpan FastGrowthTime = TimeSpan.FromMinutes(5);

    [Saved]
    private readonly GenericEntityType createType;

    [Saved, Within(0, GenericEntity.MaxLevel)]
    private readonly int createLevel;

    /// <summary>
    /// Zero means never watered: it reads as a date in year 1, so the first watering is due at
    /// once.
    /// </summary>
    [Saved, Within(0, SerializableDateTime.LatestTicks)]
    private long lastWaterTime;

    [Saved]
    private readonly int requiredWaterCount = 2;

    [Saved]
    private int currWaterCount;

    public GrowWhenWatered(
        GenericEntity entity,
        GenericEntityType createType,
        int createLevel,
        int requiredWaterCount,
        bool startInWateredState
    )
        : base(entity)
    {
        this.createType = createType;
        this.createLevel = createLevel;
        this.requiredWaterCount = requiredWaterCount;
        // Starting watered uses up one of the required waterings: with 2 required, a single later
        // tap makes it grow. WaterPlant reaches the world through the entity, so the entity must
        // already belong to one.
        if (startInWateredState)
            WaterPlant();
    }

    private GrowWhenWatered()
        : base(null!) { }

    public DateTime LastWaterTime
    {
        get => new(lastWaterTime);
        set => lastWaterTime = value.Ticks;
    }

    /// <summary>The first thing in a world that waits to be watered or built.</summary>
    public static GenericEntity? FirstWaitingIn(BaseSim sim) =>
        sim.AllGenericEntities.FirstOrDefault(entity =>
            entity.GetComponent<GrowWhenWatered>()?.NeedsNextInteraction() == true
        );

    /// <summary>Whether it may be watered now: from each midnight on, and never before it is paid for.</summary>
    public bool NeedsNextInteraction() =>
        !Entity.IsPreview
        && (
            DebugHelper.FastTimers
                ? Clock.Now - LastWaterTime >= FastGrowthTime
                : Clock.Now.Date > LastWaterTime.Date
        );

    /// <summary>
    /// The added 1 stands for the coming tap: with 2 required and 1 done, the next watering
    /// completes the growth.
    /// </summary>
    public bool ReadyToGrow() => NeedsNextInteraction() && currWaterCount + 1 >= requiredWaterCount;

    public bool OnTap()
    {
        // Returning false leaves the tap free for something else.
        if (!NeedsNextInteraction())
            return false;
        WaterPlant();
        if (currWaterCount >= requiredWaterCount)
        {
            Transform(createType, createLevel, new(CreateReason.Transformed));
            // Entity is still the old form here, so the event pairs what was tended with what it
            // became.
            LogInteractStat(createType, createLevel);
        }
        return true;
    }

    /// <summary>
    /// Does not check whether watering is due; callers who care must ask NeedsNextInteraction
    /// first.
    /// </summary>
    public void WaterPlant()
    {
        currWaterCount++;
        LastWaterTime = Clock.Now;
        Sim.ParentState.User.PlaysSinceWatering = 0;
    }

    public void LogInteractStat(GenericEntityType creationType, int creationLevel)
    {
        // A seed is reported when it blooms, along with what it turned out to hold.
        if (Entity is { GenericEntityType: GenericEntityType.RewardSeed, Level: 0 })
            return;
        SimHost.Current.StatsQueue.Enqueue(
            new SeedInteractEvent
            {
                EntityType = Entity.GenericEntityType,
                EntityLevel = Entity.Level,
                EntityCreatedType = creationType,
                EntityCreatedLevel = creationLevel,
            }
        );
    }

    /// <summary>
    /// Moves the last watering back by one full wait: 10:00 today becomes 10:00 yesterday, which is
    /// an earlier date and so due. Stopping at 0 matters because DateTime rejects negative ticks.
    /// </summary>
    public void DebugCompleteTimer() =>
        lastWaterTime = Math.Max(
            0,
            lastWaterTime - (DebugHelper.FastTimers ? FastGrowthTime.Ticks : TimeSpan.TicksPerDay)
        );
}

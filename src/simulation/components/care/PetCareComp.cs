/*
 * Spends one food per meal, adds a point of affection and starts a random wait until the next
 * hunger. OnTap checks the place and the hunger, and TryToFeed then pays and compares whole hearts
 * before and after. A newly filled heart goes to LevelUp, which replaces the pet and leaves a
 * chest beside it; any other meal releases a gold bubble. Affection and feeding times are handed
 * to the new form, so progress carries on across the change.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>Feeding a pet. Every meal is a point of affection, and every whole heart makes the pet grow.</summary>
public sealed class PetCareComp : EntityComponent, IDirectlyTappable
{
    public const float ChestOpenDelay = 1.75f;
    public const int FeedGoldReward = 100;
    public const int FeedMinSec = 120;
    public const int FeedMaxSec = 420;
    public const int MaxFeedsPerDay = 3;
    public static readonly TimeSpan FastFeedTime = TimeSpan.FromSeconds(5);

    private const string Reason = "feeding pet";
    /// <summary>
    /// Points needed for each successive heart, so hearts fill at 1, 3, 6, 10 and 15 points in
    /// total.
    /// </summary>
    private static readonly int[] PointsPerHearts = [1, 2, 3, 4, 5];

    [Saved]
    private readonly GenericEntityType createType;

    [Saved, Within(0, GenericEntity.MaxLevel)]
    private readonly int createLevel;

    /// <summary>
    /// Belongs to the date of the last meal only; read it through FeedsToday, which treats an older
    /// count as 0.
    /// </summary>
    [Saved]
    private int feedTimesDailyCount;

    [Saved, Within(0, SerializableDateTime.LatestTicks)]
    private long lastFeedTime;

    [Saved, Within(0, SerializableDateTime.LatestTicks)]
    private long nextFeedTime;

    [Saved("affectionLevel"), Within(0, int.MaxValue / 2)]
    public int AffectionLevel { get; private set; }

    public PetCareComp(
        GenericEntity entity,
        GenericEntityType createType,
        int createLevel,
        bool startInFedState
    )
        : base(entity)
    {
        this.createType = createType;
        this.createLevel = createLevel;
        if (startInFedState)
            StartDigesting();
    }

    private PetCareComp()
        : base(null!) { }

    public static int MaxHearts => PointsPerHearts.Length;
    public static int MaxAffectionLevel => GetCumulativePointsToLevel(MaxHearts);

    public DateTime LastFeedTime
    {
        get => new(lastFeedTime);
        set => lastFeedTime = value.Ticks;
    }

    public DateTime NextFeedTime
    {
        get => new(nextFeedTime);
        set => nextFeedTime = value.Ticks;
    }

    /// <summary>The whole hearts, plus the filled part of the next.</summary>
    public float HeartLevel
    {
        // Takes off the cost of each full heart in turn: 4 points less 1 and 2 leaves 1 of the 3
        // for the third heart, giving 2.33. From 15 points on the result stays at 5.
        get
        {
            var points = AffectionLevel;
            for (var heart = 0; heart < MaxHearts; points -= PointsPerHearts[heart++])
                if (points < PointsPerHearts[heart])
                    return heart + (float)points / PointsPerHearts[heart];
            return MaxHearts;
        }
    }

    private int FeedsToday => LastFeedTime.Date == Clock.Now.Date ? feedTimesDailyCount : 0;

    /// <summary>
    /// Asking for more hearts than exist gives the full total, and zero or fewer gives 0.
    /// </summary>
    public static int GetCumulativePointsToLevel(int hearts) => PointsPerHearts.Take(hearts).Sum();

    /// <summary>Whether the pet is hungry now. One that has not been paid for never is.</summary>
    public bool NeedsNextInteraction() =>
        !Entity.IsPreview
        && (
            DebugHelper.FastTimers
                ? Clock.Now - LastFeedTime >= FastFeedTime
                : FeedsToday < MaxFeedsPerDay && Clock.Now >= NextFeedTime
        );

    public bool OnTap() => !Sim.IsLevel && NeedsNextInteraction() && TryToFeed();

    /// <summary>
    /// Leaves hunger to the caller, and returns false without changing anything for a preview or
    /// when there is no food.
    /// </summary>
    public bool TryToFeed()
    {
        if (Entity.IsPreview || Sim.Inventory.Food < 1)
            return false;
        Sim.Inventory.SubtractResource(ResourceType.Food, 1, Reason);

        var heartsBefore = (int)HeartLevel;
        AffectionLevel++;
        // Must come before StartDigesting, which stamps today's date: after three meals yesterday
        // this gives 1, but in the other order the old count would pass for today's and give 4.
        feedTimesDailyCount = FeedsToday + 1;
        StartDigesting();

        // Going from 2 to 3 points lifts the level from 1.5 to 2 and so grows the pet. Past the
        // last heart the whole number no longer rises, so meals earn gold instead.
        if ((int)HeartLevel > heartsBefore)
        {
            LevelUp();
        }
        else
        {
            Entity.Animate(AnimationTypes.Jump);
            var thanks = new ResourceRewardInfo(ResourceType.Gold, FeedGoldReward, Reason);
            ReleaseBubble(thanks, Vector3.UnitY, Entity, CreateReason.RewardInstant);
        }
        return true;
    }

    /// <summary>
    /// Takes over the feeding times as well, so growing does not make the pet hungry again early.
    /// </summary>
    public void InitFrom(PetCareComp source)
    {
        AffectionLevel = source.AffectionLevel;
        lastFeedTime = source.lastFeedTime;
        feedTimesDailyCount = source.feedTimesDailyCount;
        nextFeedTime = source.nextFeedTime;
    }

    /// <summary>
    /// Clears both the wait and the daily count, since either alone could still keep the pet from
    /// being hungry. A pet with full affection is left as it is.
    /// </summary>
    public void DebugCompleteTimer()
    {
        if (AffectionLevel >= MaxAffectionLevel)
            return;
        NextFeedTime = Clock.Now;
        feedTimesDailyCount = 0;
    }

    private void StartDigesting()
    {
        LastFeedTime = Clock.Now;
        NextFeedTime = LastFeedTime.AddSeconds(Chance.Range(FeedMinSec, FeedMaxSec));
    }

    private void LevelUp()
    {
        var beside = Entity.Pos + new Vector3(-1, 0, -1);
        // Falls back to the spot beside the pet when no open one is found, so the gift is created
        // either way.
        var giftSpot = Sim.FindOpenEntitySpot(GridCell.Nearest(beside)) ?? beside;
        // The chest opens by world ticks, 1.75 seconds from now, so the delay follows the
        // simulation's clock.
        var openTick = Sim.CurrTick + SimTimeUtil.SecondsToTicks(ChestOpenDelay);

        Transform(createType, createLevel, new(CreateReason.PetLevelUp, Entity), HandDownTo);
        Sim.CreateAndAddEntity(
            GenericEntityType.RewardChest,
            giftSpot,
            Spatial.Yaw(180),
            reason: new(CreateReason.SpawnedAsPetLevelUpReward, Entity),
            customCreation: gift => gift.GetComponent<ChestReward>()?.SetOpenTimeTick(openTick)
        );
    }

    /// <summary>
    /// Runs while the new form is being created. A form lacking either component simply does not
    /// inherit that part.
    /// </summary>
    private void HandDownTo(GenericEntity grown)
    {
        grown.GetComponent<PetCareComp>()?.InitFrom(this);
        if (Entity.TryGetComponent(out NameComp? name))
            grown.GetComponent<NameComp>()?.Copy(name);
    }
}

/*
 * Follows what the player looks after over days: pets that are fed, trees and buildings that are
 * tended, seeds that bloom, and shop previews that must wait until they are bought. Meals and
 * growth depend on the clock, so tests advance it by minutes or to midnight, while gifts and
 * blooms open after ticks. FeedAllMorning offers six meals and counts those accepted, which makes
 * the daily limit visible.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class CareTests : IDisposable
{
    private readonly TestWorld world = new();

    /// <summary>
    /// Looks the cat up anew at each use and fails unless there is exactly one, so tests need not
    /// hold a reference across days.
    /// </summary>
    private GenericEntity Pet => world.The(Cat);

    /// <summary>
    /// A new game already holds 2 food, so tests start with a round 100.
    /// </summary>
    public CareTests() => world.Inventory.AddResource(ResourceType.Food, 98, "test");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Three_meals_a_day_raise_a_pet_to_five_hearts_in_five_days_and_it_keeps_its_name()
    {
        world.Add(Cat).GetComponent<NameComp>()!.Name = "Pudding";
        var levels = new List<int>();
        for (var day = 0; day < 6; day++)
        {
            // Three of the six offered meals are refused because the day's limit is reached, not
            // because of the pause between them.
            Assert.Equal(3, FeedAllMorning());
            levels.Add(Pet.Level);
            world.SleepUntilMidnight();
        }

        Assert.Equal([2, 3, 3, 4, 5, 5], levels);
        Assert.Equal(5, Pet.GetComponent<PetCareComp>()!.HeartLevel);
        Assert.Equal(
            ("Pudding", true),
            (Pet.GetComponent<NameComp>()!.Name, Pet.GetComponent<NameComp>()!.SetByPlayer)
        );
        Assert.Same(Pet, world.Home.ActivePet);
        // Six days of three meals at one food each make 18. The sixth day is included, so a pet
        // with full hearts still eats.
        Assert.Equal(100 - 18, world.Inventory.Food);
        // The gifts pile up because nothing collects them during the six days.
        Assert.Equal(5, world.All(RewardChest).Count);
        world.CollectBubbles();
        Assert.Equal(13 * 400, world.Inventory.Gold);
    }

    [Fact]
    public void A_fed_pet_needs_a_few_minutes_before_the_next_meal_and_some_food_for_it()
    {
        world.Tap(world.Add(Cat));
        // Too soon at 119 seconds. The 300 that follow bring the gap since the first meal to 419,
        // which is enough.
        world.Clock.Advance(TimeSpan.FromSeconds(119));
        Assert.False(world.Tap(Pet));

        world.Clock.Advance(TimeSpan.FromSeconds(300));
        Assert.True(world.Tap(Pet));
        Assert.Equal(1.5f, Pet.GetComponent<PetCareComp>()!.HeartLevel);

        // A new day rules out both the pause and the daily limit, so only the empty larder can
        // cause the refusal.
        world.SleepUntilMidnight();
        world.Inventory.SubtractResource(ResourceType.Food, world.Inventory.Food, "test");
        Assert.False(world.Tap(Pet));
    }

    [Fact]
    public void Meals_of_the_same_day_a_year_ago_do_not_count_against_today()
    {
        world.Add(Cat);
        FeedAllMorning();
        // Lands on the same day and month, so a comparison that left out the year would still
        // count the old meals.
        world.Clock.SetUtcNow(world.Clock.GetUtcNow().AddYears(1));
        Assert.Equal(3, FeedAllMorning());
    }

    [Fact]
    public void A_new_heart_brings_a_gift_that_opens_by_itself_and_leaves_a_decoration()
    {
        var first = world.Add(Fox);
        world.Tap(world.Add(Cat, x: 2, z: 2));
        // The fox came first and stays the active pet, although the cat is the one that was fed.
        Assert.Same(first, world.Home.ActivePet);
        Assert.Equal(new Vector3(1, 0, 1), world.The(RewardChest).Pos);

        Assert.Equal(88, world.TickUntil(() => world.Bubbles.Count > 0));
        // The opened gift stays until its bubble is collected, however long that takes, and goes
        // on the next tick.
        world.Tick(50);
        Assert.Single(world.All(RewardChest));
        world.CollectBubbles();
        world.Tick();

        Assert.Empty(world.All(RewardChest));
        // The newest entity stands last in the list. It must take the gift's own spot.
        var prize = world.Sim.AllGenericEntities[^1];
        Assert.Equal(
            (EntityCategory.Decoration, new Vector3(1, 0, 1), true),
            (prize.EntityCategory, prize.Pos, prize.IsMovable)
        );
    }

    [Theory]
    [InlineData(GrowingTree, 6)]
    [InlineData(BuildingChain, 8)]
    public void Tended_once_a_day_it_grows_a_stage_a_day_until_it_is_finished(
        GenericEntityType type,
        int finalLevel
    )
    {
        world.Add(type);
        // The first visit only starts the growth, at level 0, so reaching level 6 takes seven
        // visits.
        for (var day = 0; day <= finalLevel; day++)
        {
            // Set to a value other than 0 so that the check below can see the tap reset it.
            world.User.PlaysSinceWatering = 2;
            Assert.Equal(day > 0, world.The(type).GetComponent<GrowWhenWatered>()!.ReadyToGrow());
            Assert.True(world.Tap(world.The(type)));
            Assert.False(world.Tap(world.The(type)));
            Assert.Equal((day, 0), (world.The(type).Level, world.User.PlaysSinceWatering));
            world.SleepUntilMidnight();
        }

        // A finished plant refuses care even on a new day, when an unfinished one would accept it.
        Assert.False(world.Tap(world.The(type)));
        // One record for each stage reached. The first watering leaves none.
        Assert.Equal(
            Enumerable.Range(1, finalLevel),
            world.Host.Records.OfType<SeedInteractEvent>().Select(growth => growth.EntityCreatedLevel)
        );
    }

    [Fact]
    public void A_seed_blooms_on_its_second_day_and_is_reported_once_with_what_it_held()
    {
        world.Tap(world.Add(RewardSeed, x: 2));
        world.SleepUntilMidnight();
        world.Tap(world.The(RewardSeed));

        Assert.Equal(25, world.TickUntil(() => world.Bubbles.Count > 0));
        var prize = Assert.IsType<EntityRewardInfo>(world.Bubbles[0].RewardInfo);
        // Two taps were made, but only the bloom is recorded, with the seed's level of 0 and the
        // type of the prize in the bubble.
        var report = Assert.Single(world.Host.Records.OfType<SeedInteractEvent>());
        Assert.Equal(
            (RewardSeed, 0, prize.EntityType),
            (report.EntityType, report.EntityLevel, report.EntityCreatedType)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_developer_can_skip_the_wait_whether_or_not_the_tree_was_ever_watered(int level)
    {
        var tree = world.Add(GrowingTree, level: level);
        tree.GetComponent<GrowWhenWatered>()!.DebugCompleteTimer();
        Assert.True(world.Tap(tree));
    }

    [Fact]
    public void With_fast_timers_care_comes_round_in_minutes()
    {
        DebugHelper.FastTimers = true;
        world.Add(Cat);
        var tree = world.Add(GrowingTree, level: 1);
        // A tree added at level 1 begins with a wait. The 42 minutes that FeedAllMorning takes are
        // enough to end it.
        Assert.False(world.Tap(tree));
        Assert.Equal(6, FeedAllMorning());
        Assert.True(world.Tap(tree));
    }

    [Theory]
    [InlineData(Cat)]
    [InlineData(GrowingTree)]
    [InlineData(RewardSeed)]
    public void A_shop_preview_takes_no_care_until_it_is_bought(GenericEntityType type)
    {
        var preview = world.Add(type, reason: CreateReason.Preview);
        Assert.False(world.Tap(preview));
        // Feeding is also tried directly, since a refused tap alone does not show that the pet
        // itself declines. Types without pet care count as a refusal.
        Assert.False(preview.GetComponent<PetCareComp>()?.TryToFeed() ?? false);

        // The same entity goes from preview to real, so the reference stays usable.
        world.Home.ConvertPreviewToRealObj(preview);
        Assert.True(world.Tap(preview));
    }

    [Fact]
    public void A_previewed_animal_becomes_the_active_pet_only_when_it_is_bought()
    {
        world.Add(Cat, reason: CreateReason.Preview);
        // Only one preview exists at a time, so the fox pushes out the cat.
        var fox = world.Add(Fox, reason: CreateReason.Preview);
        Assert.Empty(world.All(Cat));
        Assert.Null(world.Home.ActivePet);
        Assert.Empty(world.Home.CreateAvailablePetList());

        world.Home.ConvertPreviewToRealObj(fox);
        // A bought animal is no longer the preview, so clearing the preview must leave it in
        // place.
        world.Home.RemovePreviewObj();
        Assert.Same(fox, world.Home.ActivePet);
        Assert.Equal([fox], world.Home.CreateAvailablePetList());
    }

    /// <returns>How many of six meals, offered seven minutes apart, were eaten.</returns>
    private int FeedAllMorning() =>
        Enumerable
            .Range(0, 6)
            .Count(_ =>
            {
                // The clock moves before the offer, so the first meal too comes seven minutes
                // after whatever went before.
                world.Clock.Advance(TimeSpan.FromMinutes(7));
                return world.Tap(Pet);
            });
}

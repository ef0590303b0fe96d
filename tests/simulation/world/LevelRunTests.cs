/*
 * Plays levels in a simulated world and checks what they pay, when their chests open and how the
 * prize reaches home. Each test starts a level, which becomes the world's current sim, then taps
 * and ticks until something happens. Gold, XP and shop coins land in one inventory that outlives
 * the level, while the prize appears only when the home sim is current again and ticks. xUnit
 * builds the class anew for each test case, so no world is shared.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class LevelRunTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_child_fights_and_answers_through_a_level_and_finds_the_prize_at_home()
    {
        var level = world.StartLevel();
        var locks = new List<bool>();
        LevelSummaryData? summary = null;
        level.OnFightLockChanged += locks.Add;
        level.OnLevelCompletion += result => summary = result;
        var ghosts = world.All(Ghost1);
        var chests = world.All(Chest);

        // Walking to the first chest wakes the ghost on the way, and the fight comes first.
        world.Tap(chests[0]);
        world.TickUntil(level.HasFightLockedEnemies);
        // The chest was tapped a moment ago, but the fight lock refuses it until the ghost is
        // beaten.
        Assert.False(world.Tap(chests[0]));
        world.Defeat(level.GetFightLockedEntity()!);
        // Exactly one lock and one release, so a repeated event would fail here too.
        Assert.Equal([true, false], locks);
        Assert.Equal(12 + 5, chests[0].GetComponent<ChestComp>()!.GoldReward);

        Assert.Equal(1, level.LevelInfo!.GetKeyFragmentsRequired());
        foreach (var chest in chests)
        {
            world.OpenChest(chest);
            world.CollectBubbles();
        }
        // All the chests are open by now, yet the count stands at the 1 that is required.
        Assert.Equal(1, level.LevelInfo.KeyFragmentsCollected);

        world.Defeat(ghosts[1]);
        world.Tap(world.The(LevelChest));
        world.TickUntil(() => LevelRewardChest.HasLevelRewardAction(world.Hero));
        // TickUntil returns the ticks it took, so this also pins the delay between starting on the
        // reward and the summary: 38 ticks, or 0.76 seconds.
        Assert.Equal(38, world.TickUntil(() => summary is not null));

        // Three chests at 12 and two ghosts at 5 make 46, and four times that is 184. The same
        // factor turns 12 into the 48 of the single chest below.
        Assert.Equal(4 * (3 * 12 + 2 * 5), summary!.GoldGained);
        Assert.Equal(3 * GameConfigs.ChestXPReward + GameConfigs.LevelXPReward, summary.XPGained);
        Assert.Equal(summary.GoldGained, world.Inventory.Gold);
        Assert.Equal(3, world.Inventory.LoadableShopCoins);
        Assert.Equal(Cat, summary.Reward);
        Assert.Equal(1, world.User.LevelsCompleted);
        Assert.Equal("Tutorial", Assert.Single(world.Host.Records.OfType<LevelEvent>()).Level);

        world.Sim = world.Home;
        world.Host.ViewCenter = new Vector3(1.2f, 0, 1.9f);
        // Ending the level has not placed the prize yet. The first tick at home does, on the whole
        // cell nearest to the view's center: (1.2, 1.9) becomes (1, 2).
        Assert.Empty(world.All(Cat));
        world.Tick();
        Assert.Equal(new Vector3(1, 0, 2), world.The(Cat).Pos);
        Assert.Same(world.The(Cat), world.Home.ActivePet);
    }

    /// <summary>
    /// One wrong answer still pays 4 * 12 = 48 gold and a crystal, while two pay neither. XP, the
    /// key fragment, the sounds and the chest's removal are the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, AnimationTypes.Open, 48, 1)]
    [InlineData(2, AnimationTypes.OpenBroken, 0, 0)]
    public void A_chest_pays_only_for_one_of_the_first_two_answers_but_always_gives_its_key(
        int wrongAnswers,
        string cue,
        int gold,
        int crystals
    )
    {
        var level = world.StartEmptyLevel();
        var chest = AddChests(3)[0];
        var cues = new List<string>();
        chest.OnAnimationTrigger += cues.Add;

        world.OpenChest(chest, wrongAnswers);
        world.CollectBubbles();

        Assert.Equal([cue], cues);
        Assert.Equal((gold, crystals), (world.Inventory.Gold, world.Inventory.LoadableShopCoins));
        Assert.Equal(GameConfigs.ChestXPReward, world.Inventory.XP);
        Assert.Equal(1, level.LevelInfo!.KeyFragmentsCollected);
        Assert.Equal([SoundType.ChestReward, SoundType.ChestCreak], world.Host.Sounds);
        Assert.False(level.ExistsInSim(chest));
    }

    [Fact]
    public void A_chest_whose_question_went_unanswered_can_be_tried_again_after_a_second()
    {
        world.StartEmptyLevel();
        var chest = world.Add(Chest, x: 1);
        world.Tap(chest);
        world.Tick();
        // Nobody answers the question. At 0.02 seconds a tick, 50 ticks are the second that the
        // chest stays closed to another try.
        Assert.Equal(50, world.TickUntil(chest.GetComponent<ChestComp>()!.CanInteract));
    }

    [Fact]
    public void The_level_chest_stays_shut_until_the_fragments_are_picked_up()
    {
        var level = world.StartEmptyLevel();
        var chests = AddChests(4);
        var levelChest = world.Add(LevelChest, z: 3);
        var refusals = 0;
        levelChest.GetComponent<LevelRewardChest>()!.OnFailedOpenAttempt += () => refusals++;

        // Two opened chests yield just the two fragments that a level with four chests requires,
        // but they still float in bubbles and do not count yet.
        world.OpenChest(chests[0]);
        world.OpenChest(chests[1]);
        world.Tap(levelChest);
        // 300 ticks are six seconds, enough for the hero to walk over and try the chest.
        world.Tick(300);
        Assert.Equal((1, false), (refusals, level.LevelSummary!.Completed));
        Assert.Equal(2, level.LevelInfo!.GetKeyFragmentsRequired());

        world.CollectBubbles();
        world.Tap(levelChest);
        world.Tick(300);
        // The refusals stay at 1, so the second attempt went through.
        Assert.Equal((1, true), (refusals, level.LevelSummary.Completed));
    }

    [Fact]
    public void Ending_a_level_twice_pays_once()
    {
        var level = world.StartEmptyLevel();
        var events = 0;
        level.OnLevelCompletion += _ => events++;
        level.EndLevel(Cat);
        level.EndLevel(Cat);
        world.Sim = world.Home;
        world.Tick();
        // The event fires for both calls, but the level count and the prize must not double. The
        // tick at home comes first because the cat is placed there.
        Assert.Equal((2, 1, 1), (events, world.User.LevelsCompleted, world.All(Cat).Count));
    }

    [Fact]
    public void The_summary_counts_only_gains_and_only_while_the_level_is_current()
    {
        var level = world.StartEmptyLevel();
        level.ResumeSim();
        world.Inventory.AddResource(ResourceType.Gold, 10, "test");
        world.Inventory.SubtractResource(ResourceType.Gold, 5, "test");
        world.Inventory.AddResource(ResourceType.XP, 2.7f, "test");
        world.Sim = world.Home;
        world.Inventory.AddResource(ResourceType.Gold, 10, "test");
        // Spending 5 does not lower the 10 gained, the 2.7 XP are cut to 2 rather than rounded to
        // 3, and the 10 gold earned at home are left out.
        Assert.Equal((10, 2), (level.LevelSummary!.GoldGained, level.LevelSummary.XPGained));
    }

    [Fact]
    public void A_sparkle_gives_one_coin_a_tap_and_each_coin_pays_once()
    {
        world.StartEmptyLevel();
        var sparkle = world.Add(SparklesUncommon, x: 2);
        // Two of the nine taps are refused, because the sparkle holds seven coins.
        var taps = Enumerable.Range(0, 9).Count(_ => world.Tap(sparkle));
        var coin = world.All(Coin)[0];
        world.Tap(coin);
        world.Tap(coin);
        // Only one coin was tapped, and twice, yet seven pay 4 each: the others come in by
        // themselves, and the second tap adds nothing.
        world.Tick(10);

        Assert.Equal((7, 7 * 4), (taps, world.Inventory.Gold));
        Assert.Equal([world.Hero], world.Sim.AllGenericEntities);
    }

    /// <summary>
    /// Call this after the level has started, since the chests go into the sim that is current.
    /// They stand in a row at x = 1 up to the count.
    /// </summary>
    private List<GenericEntity> AddChests(int count) =>
        [.. Enumerable.Range(1, count).Select(x => world.Add(Chest, x))];
}

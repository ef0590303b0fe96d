/*
 * Plays levels by changing the simulation directly, with no taps or screens, and measures what the
 * winnings can buy. WinNextLevel is the motor of the tests: it empties a level of monsters, solves
 * its chests, collects the bubbles and completes the reward chest, with ticks between the steps so
 * that the world can react. The tests then compare the gold, the shop offers or the quests with
 * the pace they expect. The game is a field, and xUnit builds a new instance for each test, so
 * levels and gold don't carry over from one test to another.
 */
using Cobblestep.Simulation.LevelEditor;

namespace Numbloom.Tests;

/// <summary>A child who plays three levels a day and answers well, fast-forwarded through the rules alone.</summary>
public sealed class EconomyTests : IDisposable
{
    private const int LevelsPerDay = 3;

    private readonly TestGame game = TestGame.AtHome(arrange: state => state.User.LevelsCompleted = 0);

    private float Gold => game.User.Inventory.Gold;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_level_pays_for_something_in_every_offer_and_no_offer_repeats_the_last()
    {
        WinNextLevel();

        List<GenericEntityType> offer = [];
        for (var day = 0; day < 200; day++)
        {
            // The first offer is compared with an empty list, so the check for repeats starts to
            // matter on the second day.
            var yesterday = offer;
            offer = game.User.GenerateShopInventory(yesterday);
            Assert.Contains(offer, item => Price(item) <= Gold);
            Assert.Empty(offer.Intersect(yesterday));
            // Several items may share a category, but the offer as a whole must cover exactly
            // four.
            Assert.Equal(4, offer.DistinctBy(SimulationStats.GetShopCategory).Count());
        }
    }

    [Fact]
    public void A_pet_takes_a_few_levels_and_the_largest_house_about_a_week()
    {
        var pets = game
            .Root.Stats.AnimalInfos.Select(row => Price(row.EntityType))
            .Where(price => price > 0)
            .ToList();

        // The test buys nothing, so gold and the level count run on from one call to the next.
        // Each result is a total since the start, and the prices must therefore be asked in rising
        // order. The house has to come after 18 to 24 levels.
        Assert.InRange(LevelsUntil(pets.Min()), 2, 4);
        Assert.InRange(LevelsUntil(pets.Max()), 4, 8);
        Assert.InRange(
            LevelsUntil(Price(GenericEntityType.HouseBigBlue)),
            6 * LevelsPerDay,
            8 * LevelsPerDay
        );

        int LevelsUntil(float price)
        {
            while (Gold < price)
            {
                WinNextLevel();
                FeedPets();
            }
            return game.User.LevelsCompleted;
        }
    }

    [Fact]
    public void All_of_Merlins_quests_can_be_finished_and_they_give_the_whole_island()
    {
        var quests = game.User.Quests;
        var finished = 0;
        for (; quests.GetNextMainlineQuest() is { } next; finished++)
        {
            var quest = quests.AssignQuest(next);
            while (!quest.Progress.IsCompleted())
            {
                WinNextLevel();
                // Ends the loop with a failure if a quest can't be completed by winning levels.
                Assert.InRange(game.User.LevelsCompleted, 1, 400);
            }
            quests.ClaimReward(game.Root.State!, quest);
        }
        RunOneTick(game.Home);

        Assert.Equal(31, finished);
        Assert.All(
            game.Root.Stats.Base,
            land => Assert.True(game.Home.IsExpansionUnlocked(land.Info.ExpansionId))
        );
    }

    private float Price(GenericEntityType type) =>
        game.Root.Stats.GetEntityInfo(type).GetStat(SimStatType.Cost);

    // Sparkles are left unfound.
    private void WinNextLevel()
    {
        var level = LevelManager.GetNextLevel().CreateSim(game.Root.State!, game.User.AbilityDatas);
        RunOneTick(level);
        foreach (var monster in level.AllGenericEntities.Where(entity => entity.IsMonster).ToList())
            monster.HP = 0;
        RunOneTick(level);
        All<ChestComp>(level).ForEach(chest => chest.OnMathProblemCompletion(success: true));
        CollectBubbles(level);
        // Checks that the opened chests gave the needed key fragments before the reward chest is
        // completed.
        Assert.False(level.LevelInfo!.IsMissingKeyFragments());
        Assert.Single(All<LevelRewardChest>(level)).CompleteLevel();
    }

    // A meal pays gold too, so food is part of a level's winnings.
    private void FeedPets()
    {
        // Three levels a day put eight hours between meals.
        game.Clock.Advance(TimeSpan.FromDays(1) / LevelsPerDay);
        CollectBubbles(game.Home);
        All<PetCareComp>(game.Home).ForEach(pet => pet.OnTap());
        CollectBubbles(game.Home);
    }

    private static void CollectBubbles(BaseSim world)
    {
        RunOneTick(world);
        All<RewardBubble>(world).ForEach(bubble => bubble.CollectReward());
        RunOneTick(world);
    }

    /// <summary>
    /// The extra hundredth keeps float rounding from leaving the time just short of a whole tick.
    /// </summary>
    private static void RunOneTick(BaseSim world) => world.Update(BaseSim.TimeStep * 1.01f);

    /// <summary>
    /// Returns a new list, so a callback may add or remove entities while the caller goes through
    /// it.
    /// </summary>
    private static List<T> All<T>(BaseSim world)
        where T : class, IEntityComponent =>
        [.. world.AllGenericEntities.SelectMany(entity => entity.GetComponents<T>())];
}

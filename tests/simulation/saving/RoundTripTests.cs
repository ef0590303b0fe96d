/*
 * Checks that saving and loading lose nothing from a game in progress. One test loads a save made
 * in a fight and plays on to the prize, comparing text, shared objects and later results. Another
 * saves at every tick of a long session and demands that each text loads and saves to itself. The
 * last makes sure that shop previews are left out.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class RoundTripTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_saved_in_mid_fight_loads_as_it_was_and_plays_on_to_the_prize(bool pretty)
    {
        world.PlayIntoAFight();
        var text = world.State.ToJson(pretty);

        world.Continue(GameState.FromJson(text));

        Assert.Equal(text, world.State.ToJson(pretty));
        var level = world.Sim;
        // Equal text does not prove that shared objects are still shared. If the level got its own
        // copy of the inventory, or a sim its own ability data, changes in one place would be lost
        // in the other.
        Assert.Same(world.Inventory, level.Inventory);
        Assert.Same(world.Hero, world.The(Player));
        Assert.Same(level, level.LevelInfo!.Sim);
        Assert.Contains(world.Home.ActivePet, world.Home.AllGenericEntities);
        Assert.All(
            [level, world.Home],
            sim => Assert.Same(world.User.AbilityDatas[0], sim.GetAbility<AutoTapAbility>()!.Data)
        );
        Assert.NotEmpty(world.Bubbles);

        world.TickUntil(level.HasFightLockedEnemies);
        Assert.Equal(2, level.GetFightLockedEntity()!.HP);
        world.Defeat(level.GetFightLockedEntity()!);
        world.OpenChest(world.All(Chest)[0]);
        world.CollectBubbles();
        world.Defeat(world.The(Ghost1));
        world.Tap(world.The(LevelChest));
        world.TickUntil(() => level.LevelSummary!.Completed);
        // The second quest is Gwen's: one chest was opened before the save, another after it, and
        // the level chest makes three. Progress thus continues across the load.
        Assert.Equal(
            ["3 / 11", "3 / 5"],
            world.User.Quests.AssignedQuests.Select(quest =>
                quest.Progress.TaskProgresses[0].GetProgressString()
            )
        );

        world.Sim = world.Home;
        world.Tick();
        // Land 2 was opened directly, and land 1 by the command that waited in the save until the
        // island ticked again, hence the order. The Fox counted below comes from the other waiting
        // command.
        Assert.Equal([0, 2, 1], world.Home.ExpansionsUnlocked);
        Assert.Equal(
            (2, 1, 1, 1),
            (world.All(Cat).Count, world.All(Fox).Count, world.All(Merlin).Count, world.All(Gwen).Count)
        );
        Assert.Equal("Pudding \"’\"", world.Home.ActivePet!.GetComponent<NameComp>()!.Name);
    }

    // The checks that refuse damaged saves must never refuse one that play has made.
    [Fact]
    public void A_save_made_at_any_moment_of_play_loads_and_saves_again_to_the_same_text()
    {
        world.PlayIntoAFight();
        var saves = 0;
        // Only the level and island that exist now are watched, not the new level that
        // TouchEverything starts at its end.
        foreach (var sim in new[] { world.Sim, world.Home })
            SaveAfterEachTick(sim);

        world.TouchEverything();

        // Guards against a test that passes because the action stopped running and few saves were
        // compared.
        Assert.True(saves > 300);
        Assert.Equal(1, world.User.LevelsCompleted);

        // A delayed action runs once, so it registers itself again after each comparison.
        void SaveAfterEachTick(BaseSim sim) =>
            sim.AddDelayedAction(() =>
            {
                var text = world.State.ToJson(pretty: false);
                Assert.Equal(text, GameState.FromJson(text).ToJson(pretty: false));
                saves++;
                SaveAfterEachTick(sim);
            });
    }

    [Fact]
    public void A_shop_preview_is_not_saved()
    {
        world.Add(Cat, reason: CreateReason.Preview);
        world.SaveAndLoad();
        Assert.Empty(world.All(Cat));
        Assert.Null(world.Home.ActivePet);
    }
}

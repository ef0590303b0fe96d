/*
 * Checks how the sim turns frame times into ticks, and in which order it tells of changes, runs
 * callbacks and regrows plants. Changes made inside a tick are held back until its end, whereas
 * those made between ticks are told at once. During puts code inside a tick by way of the hero's
 * action queue, and Listener writes down what the sim tells. The last test guards against garbage
 * from ticking.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class TickTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A tick lasts 0.02 seconds. A frame of exactly that runs none, 0.021 runs one, and 0.05 runs
    /// two and keeps 0.01. The last row adds up 100 seconds of frames, which would come out short
    /// if remainders were dropped.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1, 0)]
    [InlineData(0.021f, 1, 1)]
    [InlineData(0.04f, 1, 1)]
    [InlineData(0.05f, 1, 2)]
    [InlineData(1f, 1, 50)]
    [InlineData(1 / 60f, 6000, 5000)]
    public void Frames_become_whole_ticks_and_the_rest_carries_over(float seconds, int frames, int ticks)
    {
        for (var i = 0; i < frames; i++)
            world.Sim.Update(seconds);
        Assert.Equal(ticks, world.Sim.CurrTick);
    }

    [Fact]
    public void Changes_made_during_a_tick_are_told_at_its_end_with_additions_first()
    {
        var heard = new List<string>();
        var listener = new Listener(heard.Add);
        world.Sim.AddListener(listener);
        // Adding the same listener again must not make it hear things twice.
        world.Sim.AddListener(listener);
        During(() =>
        {
            world.Sim.AddDelayedAction(() => heard.Add("delayed"));
            world.Sim.RemoveEntity(world.The(Tree3));
            var barrel = world.Add(Barrel);
            barrel.OnRemove += args => heard.Add($"gone {args.Entity.GenericEntityType}");
            world.Sim.RemoveEntity(barrel);
            // The second removal changes nothing: the list below holds a single "-Barrel".
            world.Sim.RemoveEntity(barrel);
            // A removed entity vanishes from searches at once, but it counts as existing until the
            // tick ends and its removal is told.
            Assert.Empty(world.All(Barrel));
            Assert.True(world.Sim.ExistsInSim(barrel));
            Assert.Empty(heard);
        });

        world.Tick();

        // The barrel's addition comes before the tree's removal although it happened later.
        // OnRemove follows the listeners, and delayed callbacks come last.
        Assert.Equal(["+Barrel", "-Tree3", "-Barrel", "gone Barrel", "delayed"], heard);
    }

    [Fact]
    public void A_listener_that_leaves_while_being_told_does_not_cost_the_next_one_its_turn()
    {
        var heard = new List<string>();
        Listener? leaver = null;
        // The first listener removes itself in the middle of the round. A plain loop by index
        // would then skip the one that moves into its place.
        world.Sim.AddListener(leaver = new Listener(_ => world.Sim.RemoveListener(leaver!)));
        world.Sim.AddListener(new Listener(heard.Add));
        world.Add(Barrel);
        Assert.Equal(["+Barrel"], heard);
    }

    [Fact]
    public void A_callback_added_by_a_callback_waits_one_tick_and_each_runs_once()
    {
        var ticks = new List<long>();
        world.Sim.AddDelayedAction(() =>
        {
            ticks.Add(world.Sim.CurrTick);
            // Added while callbacks are running, this one must wait for tick 2. Running it in the
            // same round could go on forever if callbacks kept adding more.
            world.Sim.AddDelayedAction(() => ticks.Add(world.Sim.CurrTick));
        });
        world.Tick(4);
        Assert.Equal([1, 2], ticks);
    }

    [Fact]
    public void A_cut_plant_pays_once_and_is_whole_again_after_its_respawn_time()
    {
        var carrot = world.Sim.CreateAndAddPlant(PlantType.Carrot, new(1, 0, 1));
        var weed = world.Sim.CreateAndAddPlant(PlantType.Cabbage, new(2, 0, 1));
        carrot.HP = weed.HP = 0;
        // Hitting a plant that is already cut must neither pay again nor delay its return.
        carrot.HP = -1;

        Assert.Equal(101, world.TickUntil(() => carrot.HP == 2));
        Assert.Equal(12, world.Inventory.Gold);
        Assert.Equal(0, weed.HP);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowded_world_ticks_without_allocating(bool inLevel)
    {
        world.Sim.UnlockExpansion(2);
        if (inLevel)
            world.StartEmptyLevel();
        GenericEntityType[] kinds = [Cat, Ghost1, Barrel, Chest, RewardChest];
        // The remainders by 5, 7 and 4 mix the kinds over 28 cells, so about ten entities crowd
        // each one.
        for (var i = 0; i < 300; i++)
            world.Add(kinds[i % kinds.Length], x: i % 7 - 2, z: i % 4 - 2);
        // Lists grow and code is first used during these ticks. Measuring from the start would
        // count that as garbage.
        world.Tick(500);

        // The counter covers this thread alone, so it sees the ticks only because they run on it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Tick(500);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The action runs in the hero's turn of the next tick, so nothing happens until the test
    /// ticks.
    /// </summary>
    private void During(Action action) => world.Hero.SimActions.AddSimAction(new LambdaAction(action, false));

    private sealed class Listener(Action<string> hear) : ISimListener
    {
        public void OnEntityAdded(GenericEntity entity, CreateReasonArgs reason) =>
            hear($"+{entity.GenericEntityType}");

        public void OnEntityRemoved(GenericEntity entity, RemoveEntityArgs reason) =>
            hear($"-{entity.GenericEntityType}");

        public void OnPlantAdded(Plant plant) { }

        public void OnPlantRemoved(Plant plant) { }
    }
}

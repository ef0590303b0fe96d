/*
 * Wires a fake host, a default game state and a controllable clock into one playable world. A test
 * adds entities to the current Sim, taps them, and moves time by ticks for the simulation or
 * through the clock for days and meals. Assigning Sim switches worlds, and the helpers below act
 * on whichever one is current.
 */
using System.Runtime.CompilerServices;

namespace Cobblestep.Simulation.Tests;

/// <summary>A new child's game with no view, played by tapping entities and letting ticks pass.</summary>
public sealed class TestWorld : TestEngine
{
    public TestWorld(string? dataFolder = null, int seed = 1)
        : base(dataFolder, seed)
    {
        // The order matters: Home is read through Host.State, so the state must be in place before
        // Sim is assigned.
        SimHost.Current = Host;
        Host.State = GameState.CreateDefaultState();
        Sim = Home;
    }

    public FakeHost Host { get; } = new();
    public GameState State => Host.State!;
    public User User => State.User;
    public Inventory Inventory => User.Inventory;
    public BaseSim Home => State.YourSim;

    /// <summary>The current world, which is the one that ticks.</summary>
    public BaseSim Sim
    {
        get;
        set
        {
            // The old world stops before the new one resumes. On the first assignment there is
            // none to stop.
            field?.StopSim();
            field = value;
            field.ResumeSim();
        }
    }

    public GenericEntity Hero => Sim.Player;
    public List<RewardBubble> Bubbles =>
        [.. Sim.AllGenericEntities.SelectMany(entity => entity.GetComponents<RewardBubble>())];

    /// <summary>
    /// Without a setup this takes the next level in the player's order. The new world becomes both
    /// the state's level and the ticking one.
    /// </summary>
    public BaseSim StartLevel(ISimSetup? setup = null) =>
        Sim = State.LevelSim = (setup ?? LevelManager.GetNextLevel()).CreateSim(State, User.AbilityDatas);

    /// <summary>Starts a level with nobody in it but the hero.</summary>
    public BaseSim StartEmptyLevel() =>
        StartLevel(new ManualLevel(new LevelLayout("Empty", FixtureTables.Grass(-9, -9, 19, 19), [])));

    public GenericEntity Add(
        GenericEntityType type,
        float x = 0,
        float z = 0,
        int level = 0,
        CreateReason reason = default
    ) => Sim.CreateAndAddEntity(type, new(x, 0, z), Quaternion.Identity, level, new(reason));

    public List<GenericEntity> All(GenericEntityType type) =>
        [.. Sim.AllGenericEntities.Where(entity => entity.GenericEntityType == type)];

    public GenericEntity The(GenericEntityType type) => Assert.Single(All(type));

    /// <summary>
    /// Stops at the first component that accepts the tap, so later ones are not asked.
    /// </summary>
    public bool Tap(GenericEntity entity) =>
        entity.GetComponents<IDirectlyTappable>().Exists(component => component.OnTap());

    public void Tick(int ticks = 1)
    {
        // Progress is read from CurrTick and not from the number of updates, because one update
        // covers only half a time step.
        for (var end = Sim.CurrTick + ticks; Sim.CurrTick < end; )
            Sim.Update(BaseSim.TimeStep / 2);
    }

    /// <returns>How many ticks it took.</returns>
    public int TickUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var ticks = 0;
        // The condition is checked before the first tick, so one that already holds returns 0. The
        // test fails when the count reaches 5000, which keeps a condition that never holds from
        // hanging the run.
        for (; !condition(); Tick())
            Assert.True(++ticks < 5000, $"This never came true: {what}");
        return ticks;
    }

    public void Defeat(GenericEntity monster) =>
        TickUntil(() =>
        {
            // Orders a new blow only when the hero has nothing queued, so taps do not pile up
            // while one is carried out.
            if (monster.HP > 0 && Hero.SimActions.IsEmpty)
                Tap(monster);
            return monster.HP <= 0;
        });

    public void OpenChest(GenericEntity chest, int wrongAnswers = 0)
    {
        Assert.True(Tap(chest));
        // No problem may be open beforehand, or this wait ends at once and the answers go to the
        // older one.
        TickUntil(() => Host.OpenProblem is not null);
        for (var i = 0; i < wrongAnswers; i++)
            Host.Answer(right: false);
        Host.Answer(right: true);
    }

    public void CollectBubbles() => Bubbles.ForEach(bubble => bubble.CollectReward());

    /// <summary>
    /// Moves to the start of the next day: six hours from 18:00, a full day from midnight itself.
    /// </summary>
    public void SleepUntilMidnight() =>
        Clock.Advance(Numbloom.Engine.Clock.Now.Date.AddDays(1) - Numbloom.Engine.Clock.Now);
}

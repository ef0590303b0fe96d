/*
 * Drives a TestWorld into rich states and through every kind of action, for the tests of saving
 * and loading. PlayIntoAFight builds the starting state, SaveAndLoad passes it through text, and
 * Continue makes a loaded state the one being played. TouchEverything then uses whatever that
 * state holds, so that a bad value which got through loading has a chance to show itself.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

/// <summary>Plays a world into states that have something of everything to save, and on from them.</summary>
internal static class BusyGame
{
    /// <summary>
    /// A furnished island with commands waiting, both quests open, and a level with bubbles lying about and
    /// a fight half won.
    /// </summary>
    public static void PlayIntoAFight(this TestWorld world)
    {
        world.Home.UnlockExpansion(2);
        world.Home.CreateAndAddPlant(PlantType.Carrot, new(2, 0, -2));
        // The name holds plain and curly quotation marks, so saving has to carry both through the
        // text unharmed.
        world.Add(Cat, x: 1, z: 1).GetComponent<NameComp>()!.Name = "Pudding \"’\"";
        world.Tap(world.The(Cat));
        world.Tap(world.Add(GrowingTree, x: -2, z: 2));
        world.User.GetShopInventory();
        world.State.UserMath.NewProblem(ProblemGrade.First);
        world.State.UserMath.OnProblemAnswer(1, correct: true);
        // The first problem is answered and this second one is left open, so both a past answer
        // and a pending problem are in the save.
        world.State.UserMath.NewProblem(ProblemGrade.First);
        world.TalkTo(Merlin);
        world.TalkTo(Gwen);

        // The cat is looked up before StartLevel, while the island is still the current sim.
        var pet = world.The(Cat);
        world.StartLevel().AddPetToLevel(pet);
        // These two commands wait on the island, which is not ticking while the level is played,
        // so they are still pending when the game is saved.
        world.Home.AddSimAction(new UnlockLandAction(1));
        world.Home.AddSimAction(new RewardAction(Fox));
        world.Tap(world.Add(SparklesUncommon, x: 1));
        world.Defeat(world.All(Ghost1)[0]);
        world.OpenChest(world.All(Chest)[0]);
        var ghost = world.Add(Ghost1, z: 10);
        world.TickUntil(world.Sim.HasFightLockedEnemies);
        // The one point of damage leaves this ghost with 2 HP, a number that RoundTripTests
        // expects after loading.
        ghost.DoDamage(world.Hero, 1);
    }

    /// <summary>
    /// Serves both for taking a quest and for claiming its reward.
    /// </summary>
    public static void TalkTo(this TestWorld world, GenericEntityType giver)
    {
        world.Tap(world.The(giver));
        world.Host.FinishDialog();
    }

    /// <summary>
    /// State and current sim have to change together, or the world would go on ticking a sim of the
    /// old state. A level under way is preferred to the island.
    /// </summary>
    public static void Continue(this TestWorld world, GameState state)
    {
        world.Host.State = state;
        world.Sim = state.LevelSim ?? state.YourSim;
    }

    /// <summary>
    /// Entities, quests and sims fetched before this call belong to the old state and must be
    /// looked up again.
    /// </summary>
    public static void SaveAndLoad(this TestWorld world) =>
        world.Continue(GameState.FromJson(world.State.ToJson(pretty: false)));

    /// <summary>Does everything a child could do in both worlds, whatever they hold.</summary>
    public static void TouchEverything(this TestWorld world)
    {
        // OfType drops the level when there is none, since LevelSim is then null.
        foreach (var sim in new[] { world.State.LevelSim, world.Home }.OfType<BaseSim>())
        {
            world.Sim = sim;
            sim.StartAutoTap();
            world.Tick(5);
            // False sorts before true, so the level chest is touched last, after the rest of the
            // level. The list is a copy because touching entities adds and removes them.
            foreach (
                var entity in sim
                    .AllGenericEntities.OrderBy(entity => entity.GenericEntityType == LevelChest)
                    .ToList()
            )
            {
                sim.Player.Pos = entity.Pos + Vector3.UnitX / 2;
                world.Tick(2);
                // Monsters within 6 units are beaten with damage equal to their HP before the
                // entity is tapped.
                foreach (
                    var monster in sim
                        .AllGenericEntities.Where(near =>
                            near.IsMonster && Vector3.Distance(near.Pos, entity.Pos) < 6
                        )
                        .ToList()
                )
                    monster.DoDamage(sim.Player, monster.HP);
                world.Tick();
                world.Tap(entity);
                world.Tick(5);
                if (world.Host.OpenProblem is not null)
                    world.Host.Answer(right: true);
                if (world.Host.OpenDialog is not null)
                    world.Host.FinishDialog();
                world.CollectBubbles();
            }
            world.Tick(100);
        }

        foreach (var quest in world.User.Quests.AssignedQuests.ToList())
            world.User.Quests.ClaimReward(world.State, quest);
        world.Tick();
        world.User.GetShopInventory();
        for (var i = 0; i < 3; i++)
        {
            // The first answer is wrong and the next two are right, so both paths of the maths
            // record are used.
            world.State.UserMath.NewProblem(world.User.Grade);
            world.State.UserMath.OnProblemAnswer(1, correct: i > 0);
        }
        world.StartLevel();
        world.Tick();
    }
}

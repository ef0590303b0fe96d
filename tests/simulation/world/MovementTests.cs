/*
 * Checks how queued actions move the hero and pets, tick by tick at 50 ticks a second. A test
 * queues an action or places the hero, ticks the world, and compares positions, events or the
 * number of ticks that TickUntil returns. The exact counts pin speeds and the handover between
 * actions, so a change to either shows up here. Every test gets a world of its own.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly TestWorld world = new();

    private SimActionQueue Queue => world.Hero.SimActions;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_next_action_waits_a_tick_unless_the_one_before_finishes_instantly()
    {
        var ticks = new List<long>();
        // Idling for 0.06 seconds fills ticks 1 to 3. The first lambda runs in tick 4 and finishes
        // instantly, so the second shares that tick. The second does not, so the third waits for
        // tick 5.
        Queue.AddSimAction(new IdleAction(world.Hero, 0.06f));
        foreach (var instant in new[] { true, false, false })
            Queue.AddSimAction(new LambdaAction(() => ticks.Add(world.Sim.CurrTick), instant));
        world.Tick(9);
        Assert.Equal([4, 4, 5], ticks);
    }

    [Fact]
    public void An_action_that_replaces_its_own_queue_does_not_lose_the_replacement()
    {
        var next = new IdleAction(world.Hero, 1);
        // The action clears the queue while it is itself the current one. A queue that dropped its
        // head after the action returned would throw away the replacement instead.
        Queue.AddSimAction(new LambdaAction(Replace, instantFinish: false));
        world.Tick();
        Assert.Same(next, Queue.CurrAction);

        void Replace()
        {
            Queue.ClearActions();
            Queue.AddSimAction(next);
        }
    }

    [Fact]
    public void Walking_up_to_something_stops_just_inside_reach()
    {
        // False means that the barrel is not in range yet and the hero has to walk. He stops 1.09
        // short of it, at z = 1.91.
        Assert.False(world.Hero.MoveInRange(world.Add(Barrel, z: 3), clearOtherActions: true));
        Assert.Equal(41, world.TickUntil(() => !world.Hero.IsMoving()));
        Assert.Equal(3 - 1.09f, world.Hero.Pos.Z, 0.001f);
    }

    [Fact]
    public void Walking_to_a_point_ends_exactly_on_it_and_then_idles()
    {
        var cues = new List<string>();
        world.Hero.OnAnimationTrigger += cues.Add;
        Queue.AddSimAction(new MoveTowardAction(world.Hero, new(-2.39f, 0, 0)));

        Assert.Equal(51, world.TickUntil(() => Queue.IsEmpty));
        // This comparison has no tolerance, so the last step must land on the target and not pass
        // it.
        Assert.Equal(new Vector3(-2.39f, 0, 0), world.Hero.Pos);
        Assert.Equal(-1, world.Hero.LookDir.X, 0.001f);
        Assert.Equal([AnimationTypes.Idle], cues);
    }

    [Fact]
    public void A_half_turn_takes_half_a_second()
    {
        // The tree stands behind the hero: 180 degrees at 360 a second take 0.5 seconds, or 25
        // ticks.
        Queue.AddSimAction(new RotateTowardsAction(world.Hero, world.The(Tree3), 360));
        Assert.Equal(25, world.TickUntil(() => Queue.IsEmpty));
        Assert.True(RotateTowardsAction.IsFacing(world.Hero, world.The(Tree3)));
    }

    [Fact]
    public void A_pet_in_a_level_lets_the_hero_get_ahead_before_catching_up()
    {
        var homePet = world.Add(Cat, level: 2);
        // The level gets a pet of its own, which takes over the level of the one at home.
        world.StartEmptyLevel().AddPetToLevel(homePet);
        var pet = world.Sim.ActivePet!;
        var start = pet.Pos;
        world.Tick();

        // The pet ignores a lead of 2.4 but follows at 2.5, and then closes up to about 1. The gap
        // between the two distances keeps it from starting and stopping at every step of the hero.
        world.Hero.Pos = start + new Vector3(2.4f, 0, 0);
        world.Tick(50);
        Assert.Equal(start, pet.Pos);

        world.Hero.Pos = start + new Vector3(2.5f, 0, 0);
        world.Tick(200);
        Assert.InRange(Vector3.Distance(pet.Pos, world.Hero.Pos), 0.97f, 1);
        Assert.Equal((2, false), (pet.Level, world.Tap(pet)));
    }

    [Fact]
    public void A_pet_at_home_roams_but_never_crosses_water_and_stands_still_when_held()
    {
        world.Sim.UnlockExpansion(3);
        var pet = world.Add(Cat);
        var visited = new HashSet<GridCell>();
        pet.OnPosChange += () => visited.Add(pet.GridPos);
        world.Tick(20_000);
        // Without enough visited cells the next check would prove nothing, as it also passes for a
        // pet that hardly moved.
        Assert.True(visited.Count > 15);
        // Expansion 3 is unlocked too, but the pet must stay on expansion 0, where it began.
        Assert.All(visited, cell => Assert.Equal(0, world.Sim.BlockMap.GetExpansionId(cell)));

        var wander = pet.SimActions.GetAction<WanderAction>()!;
        var heldAt = pet.Pos;
        wander.SetHold(true);
        world.Tick(2000);
        wander.SetHold(false);
        // Letting go does not set the pet off at once: it stands for at least another 100 ticks,
        // and only then must it move again.
        world.Tick(100);
        Assert.Equal(heldAt, pet.Pos);
        world.TickUntil(() => pet.Pos != heldAt);
    }

    [Fact]
    public void Dropping_a_dragged_entity_where_it_was_still_tells_its_view()
    {
        var tree = world.The(Tree3);
        var (drags, moves) = (0, 0);
        tree.OnPreviewPosChange += () => drags++;
        tree.OnPosChange += () => moves++;

        // A chained assignment calls the setter twice with the same value, and only the first call
        // may raise the event.
        tree.PreviewPos = tree.PreviewPos = Vector3.One;
        Assert.Equal(Vector3.One, tree.VisualPos);
        // The position does not change, but the first assignment ends the preview, so the view
        // must hear of it. The second has nothing left to tell.
        tree.Pos = tree.Pos = tree.Pos;

        Assert.Equal((1, 1, tree.Pos), (drags, moves, tree.VisualPos));
    }
}

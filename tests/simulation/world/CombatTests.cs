/*
 * Checks fights and what they pay out: damage, death, the lock that holds the hero, and where
 * loot, food and coins end up. Every test begins in an empty level and adds its own monsters,
 * which have 3 hit points and a loot of 5 unless the test changes that. Blows are struck directly,
 * by tapping, or by setting the hit points to 0.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class CombatTests : IDisposable
{
    private readonly TestWorld world = new();

    public CombatTests() => world.StartEmptyLevel();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_monster_dies_once_however_often_it_is_struck()
    {
        var ghost = world.Add(Ghost1, x: 8);
        var (changes, deaths) = (0, 0);
        ghost.OnHPChange += _ => changes++;
        ghost.OnDeath += _ => deaths++;

        // Hit points go 1.75, 0.5, -0.75, -2. The fourth blow lands on a dead ghost and still
        // reports a change, but not a second death.
        for (var i = 0; i < 4; i++)
            ghost.DoDamage(world.Hero, 1.25f);
        world.Tick();

        Assert.Equal((4, 1, -2), (changes, deaths, ghost.HP));
        // With no chest in the level, the loot of 5 is paid straight to the player as 20 gold.
        Assert.Equal(5 * 4, world.Inventory.Gold);
        Assert.Empty(world.All(Ghost1));
    }

    [Fact]
    public void The_hero_is_held_from_the_first_monster_to_arrive_until_the_last_is_beaten()
    {
        var locks = new List<bool>();
        world.Sim.OnFightLockChanged += locks.Add;
        var far = world.Add(Ghost1, z: -2.9f);
        var near = world.Add(Ghost1, z: 1.5f);
        world.Add(Ghost1, x: -3);

        world.Tick();
        Assert.True(world.Sim.IsPlayerBeingAttacked());
        // An approaching monster already counts as an attack, but the lock waits for one to
        // arrive.
        Assert.Empty(locks);

        world.Tick(100);
        Assert.Same(near, world.Sim.GetFightLockedEntity());
        Assert.Equal(1, world.Hero.LookDir.Z, 0.001f);
        world.Defeat(near);
        Assert.Same(far, world.Sim.GetFightLockedEntity());
        world.Defeat(far);
        // The lock passes from the near ghost to the far one without a signal between them. The
        // ghost at x -3 is out of range and does not keep the hero.
        Assert.Equal([true, false], locks);
        Assert.False(world.Sim.IsPlayerBeingAttacked());
    }

    /// <summary>
    /// Halves round to the even number, so 2.5 pays 2 and 3.5 pays 4. Negative loot pays nothing.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-1, 0)]
    public void Loot_flies_to_the_first_of_the_nearest_closed_chests(float loot, int gold)
    {
        GenericEntity[] chests =
        [
            world.Add(Chest, x: 1),
            world.Add(LevelChest, x: 5),
            world.Add(Chest, x: 7),
        ];
        // The level chest at 5 and the chest at 7 are equally near, so the one added first gets
        // the loot.
        var ghost = world.Add(Ghost1, x: 6);
        ghost.Stats.SetFloat(SimStatType.Loot, loot);
        ghost.HP = 0;
        world.Tick();

        Assert.Equal(gold, chests[1].GetComponent<LevelRewardChest>()!.GoldReward);
        Assert.All(world.All(Chest), chest => Assert.Equal(12, chest.GetComponent<ChestComp>()!.GoldReward));
        Assert.Equal(0, world.Inventory.Gold);
    }

    [Fact]
    public void About_one_monster_in_eleven_drops_food()
    {
        for (var i = 0; i < 1000; i++)
            world.Add(Ghost1).HP = 0;
        world.CollectBubbles();
        // One in eleven of 1000 is about 91, and the range leaves room for chance. The 2 food of a
        // new game are taken off.
        Assert.InRange(world.Inventory.Food - 2, 60, 120);
    }

    [Fact]
    public void Coins_per_attack_follow_the_share_of_hit_points_lost()
    {
        var ghost = world.Add(Ghost1, x: 8);
        ghost.AddComponent(new CoinsPerAttack(ghost));
        int[] coins = [.. Enumerable.Range(0, 3).Select(_ => Strike())];
        // The ghost is worth 20 coins over 3 hit points: 6.67, 13.33 and 20, rounded down. Working
        // from the running total keeps the fractions from being lost.
        Assert.Equal([6, 13, 20], coins);

        int Strike()
        {
            ghost.DoDamage(world.Hero, 1);
            world.Tick();
            return world.All(Coin).Count;
        }
    }

    [Fact]
    public void An_absurd_loot_does_not_bury_the_world_in_coins()
    {
        var ghost = world.Add(Ghost1, x: 8);
        ghost.Stats.SetFloat(SimStatType.Loot, 10_000);
        ghost.AddComponent(new CoinsPerAttack(ghost));
        ghost.DoDamage(world.Hero, 1);
        world.Tick();
        // A third of the loot alone would be over 3000 coins, so the limit of 1000 decides.
        Assert.Equal(1000, world.All(Coin).Count);
    }

    /// <summary>
    /// A normal blow takes 1 of 3 hit points and a minimal one 0.01. With both switches on, the
    /// instant kill wins.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(false, true, 2.99f)]
    [InlineData(true, true, 0)]
    public void The_developer_switches_decide_how_hard_a_blow_is(bool instantKills, bool minDamage, float hp)
    {
        (DebugHelper.InstantKills, DebugHelper.MinDamage) = (instantKills, minDamage);
        var ghost = world.Add(Ghost1, x: 1);
        world.Tap(ghost);
        world.Tick();
        Assert.Equal(hp, ghost.HP, 0.0001f);
    }
}

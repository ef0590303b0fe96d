/*
 * Checks the hero's abilities in small levels: how long lightning lasts and rests, what it chooses
 * to tap, when it stops, and how boosts change stats. Tests place entities around the hero, start
 * an ability and count ticks until something changes. Times are in ticks, and the expected numbers
 * depend on the ability's level.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class AbilityTests : IDisposable
{
    private readonly TestWorld world = new();

    private AutoTapAbility Lightning => world.Sim.GetAbility<AutoTapAbility>()!;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The rows for levels 100 and 250 are equal, so going past 100 must change nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 475, 165, 12)]
    [InlineData(12, 419, 195, 16)]
    [InlineData(50, 225, 300, 30)]
    [InlineData(100, 150, 400, 40)]
    [InlineData(250, 150, 400, 40)]
    public void Lightning_taps_lasts_and_rests_as_its_level_says(
        int level,
        int cooldown,
        int duration,
        int tapsPerSecond
    )
    {
        world.StartEmptyLevel();
        world.User.AbilityDatas[0].Level = level;
        var taps = 0;
        // Counting starts before the idle ticks, so a tap made without the ability would spoil the
        // total below.
        world.Sim.OnAutoTap += _ => taps++;
        world.Tick(1000);
        world.Sim.StartAutoTap();

        world.Tick(100);
        // A hundred ticks are two seconds here, so level 1 with 12 taps a second must give 24.
        Assert.Equal(2 * tapsPerSecond, taps);
        // The 100 ticks already spent are added back. At level 1 lightning stops at tick 166,
        // which is 66 ticks into this wait.
        Assert.Equal(duration + 1, 100 + world.TickUntil(() => !world.Sim.IsAutoTapping()));
        // The rest is measured from the end of the activity and not from its start: 474 further
        // ticks at level 1.
        Assert.Equal(cooldown - 1, world.TickUntil(Lightning.CanActivate));
    }

    [Fact]
    public void Abilities_do_nothing_at_home_or_while_locked()
    {
        world.Tick();
        world.Sim.StartAutoTap();
        Assert.False(world.Sim.IsAutoTapping());

        // Without ability data the hero still carries three abilities, but none of them can be
        // activated.
        world.Sim = new BaseSim(world.State, isLevel: true, "Locked", abilityDatas: null);
        world.Tick();
        Assert.Equal(
            [false, false, false],
            world.Hero.GetComponents<CooldownPlayerAbility>().Select(ability => ability.CanActivate())
        );
    }

    [Fact]
    public void Lightning_fights_its_way_to_a_chest_and_is_ready_again_after_any_answer()
    {
        world.StartEmptyLevel();
        world.Add(Ghost1, x: 2);
        world.Add(Chest, x: 4);
        world.Tick();
        world.Sim.StartAutoTap();

        world.TickUntil(() => world.Host.OpenProblem is not null);
        Assert.Empty(world.All(Ghost1));
        Assert.True(Lightning.IsActive());
        // Even a wrong answer ends the lightning, and it can be used again at once instead of
        // after its usual rest.
        world.Host.Answer(right: false);
        Assert.Equal((false, true), (Lightning.IsActive(), Lightning.CanActivate()));
    }

    [Fact]
    public void Lightning_that_wins_the_level_does_not_go_on_to_the_next_chest()
    {
        world.StartEmptyLevel();
        world.Add(LevelChest, x: 1);
        world.Add(Chest, x: 5);
        world.Tick();
        world.Sim.StartAutoTap();

        world.TickUntil(() => world.Sim.LevelSummary!.Completed);
        // Lightning is still running when the level is won, so it is not a lack of time that
        // spares the second chest. The 500 ticks then outlast its 165.
        Assert.True(Lightning.IsActive());
        world.Tick(500);
        Assert.Null(world.Host.OpenProblem);
    }

    [Fact]
    public void Lightning_prefers_what_lies_ahead_and_passes_over_coins_and_a_locked_level_chest()
    {
        world.StartEmptyLevel();
        world.Add(Coin, x: 0.1f);
        world.Add(LevelChest, x: 0.2f);
        // The coin is nearer but is passed over, and the level chest is returned only because
        // nothing else is there.
        Assert.Same(world.The(LevelChest), world.Sim.GetNextInteraction(out _));

        // One chest is nearer but behind, and one is just as far but to the side. The one at x 2
        // must win over both, and over the level chest at 0.2.
        world.Add(Chest, x: -1.5f);
        world.Add(Chest, z: 2);
        var ahead = world.Add(Chest, x: 2);
        Assert.Same(ahead, world.Sim.GetNextInteraction(out var tappable));
        Assert.Same(ahead.GetComponent<ChestComp>(), tappable);
    }

    [Fact]
    public void A_boost_raises_its_own_stat_only_while_it_lasts()
    {
        world.StartEmptyLevel();
        // The new list replaces the old one, so lightning is gone afterwards.
        world.Sim.ReplaceAbilities([
            new(PlayerAbilityType.DamageMultiplier, 51),
            new(PlayerAbilityType.MoveSpeedMultiplier, 50),
        ]);
        Assert.Null(world.Sim.GetAbility<AutoTapAbility>());
        world.Tick();

        world.Sim.ActivateAbility<DamageBoostAbility>();
        // Damage starts from the fixture's 1, so level 51 multiplies it by 1.756, while speed
        // keeps its 2.4 until its own boost doubles it. The first boost is still on when the
        // second starts, which shows that they do not disturb each other.
        AssertStats(damage: 1.756f, speed: 2.4f);
        world.Sim.ActivateAbility<MoveSpeedBoostAbility>();
        AssertStats(damage: 1.756f, speed: 4.8f);
        world.Tick(500);
        AssertStats(damage: 1, speed: 2.4f);

        void AssertStats(float damage, float speed)
        {
            Assert.Equal(damage, world.Hero.GetStat(SimStatType.Damage), 0.001f);
            Assert.Equal(speed, world.Hero.GetStat(SimStatType.MoveSpeed), 0.001f);
        }
    }
}

/*
 * Checks which level comes next and what a layout turns into once it is built. The first tests ask
 * LevelManager for setups by order or by name without starting them. The others start a level and
 * inspect its entities and blocks, where some things are chosen at random, so they assert sets,
 * counts and positions instead of exact picks.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class LevelBuildingTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_tutorial_repeats_until_it_is_won_and_then_the_levels_go_round_in_order()
    {
        Assert.Equal(["Tutorial", "Tutorial"], NextLevels(2));
        // One completed level is enough to leave the tutorial behind.
        world.User.LevelsCompleted = 1;
        Assert.Equal("0 1 5 3 4 6 2 0 1".Split().Select(index => $"Level {index}"), NextLevels(9));
        // The history keeps the last six picks, so the first three of the nine have dropped out.
        Assert.Equal([3, 4, 6, 2, 0, 1], world.User.RecentLevelHistory);

        // A last entry that matches no level starts the order again from level 0.
        world.User.RecentLevelHistory.Add(99);
        Assert.Equal(["Level 0"], NextLevels(1));
    }

    /// <summary>
    /// Numbered and debug levels are both found by name. An unknown name falls back to a numbered
    /// level instead of failing.
    /// </summary>
    [Theory]
    [InlineData("Level 4", "Level 4")]
    [InlineData("Sandbox", "Sandbox")]
    [InlineData("Nowhere", "Level 0")]
    public void A_level_can_be_asked_for_by_name(string name, string expected) =>
        Assert.Equal(expected, LevelManager.GetLevelSetup(name).LevelName);

    [Fact]
    public void Each_usable_decoration_hides_at_most_one_sparkle_and_the_rarest_come_first()
    {
        var rock = LayoutObject.Entity(RockBlue2, new(1, 0, 0));
        LayoutObject[] decorations =
        [
            rock,
            rock with
            {
                Position = new(2, 0, 0),
            },
            rock with
            {
                Position = new(3, 0, 0),
            },
            rock with
            {
                Position = new(4, 0, 0),
                HasTapShape = false,
            },
            rock with
            {
                Position = new(5, 0, 0),
                Tag = null,
            },
        ];
        // Only the first three rocks can hide something: the fourth has no tap shape and the fifth
        // no tag.
        Start(new("Rocks", [], [new(LevelLayout.DecorationsGroup, decorations)]) { LootContainer = new() });

        GenericEntity[] sparkles =
        [
            world.The(SparklesRare),
            world.The(SparklesUncommon),
            world.The(SparklesCommon),
        ];
        // The positions are sorted because any of the three rocks may hold any of the sparkles.
        // What matters is that no rock holds two.
        Assert.Equal([1, 2, 3], sparkles.Select(sparkle => sparkle.GridPos.X).Order());
        Assert.Equal(5, world.All(RockBlue2).Count);
    }

    [Fact]
    public void Trees_vary_bats_are_replaced_and_untagged_ground_is_sand()
    {
        // Thirty copies of one tree make it very likely that all three kinds turn up.
        LayoutObject[] things =
        [
            .. Enumerable.Repeat(LayoutObject.Entity(Tree1, default), 30),
            LayoutObject.Entity(Bat, new(1.4f, 0, 2.6f), level: 2),
        ];
        Start(
            new("Wood", [new("Patch", default, 0, Tag: null)], [new("Things", things)])
            {
                LevelInfo = new(SoundType.CasualGameMusic07),
            }
        );

        Assert.All([Tree1, Tree2, Tree3], type => Assert.NotEmpty(world.All(type)));
        Assert.True(world.All(Tree2).DistinctBy(tree => tree.Rotation).Count() > 1);
        Assert.False(world.All(Tree3)[0].IsMovable);
        // The replacement keeps the bat's level, and its position is rounded to whole cells: 1.4
        // becomes 1 and 2.6 becomes 3.
        Assert.Equal("CiclopMohawk lv2 [(1.0, 0.0, 3.0)]", world.The(CiclopMohawk).ToString());
        Assert.Equal(BlockType.Sand, world.Sim.BlockMap.GetBlock(default).BlockType);
        Assert.Equal(SoundType.CasualGameMusic07, world.Sim.MusicType);
    }

    [Fact]
    public void A_fast_level_is_two_ghosts_and_a_chest_that_needs_no_key()
    {
        DebugHelper.FastLevels = true;
        var level = world.StartLevel();

        Assert.Equal([new(1, 0, 1), new Vector3(1, 0, 4)], world.All(Ghost1).Select(ghost => ghost.Pos));
        Assert.Equal(new Vector3(0.5f, 0, 7.5f), world.The(LevelChest).Pos);
        // The land is 34 blocks in all, with none left over from the ordinary level.
        Assert.Equal(2 * 9 + 16, level.BlockMap.Blocks.Count);
        Assert.Equal(0, level.LevelInfo!.GetKeyFragmentsRequired());
    }

    [Fact]
    public void Every_branch_of_a_branching_level_has_ten_stops_and_a_level_chest_all_on_land()
    {
        var level = world.StartLevel(new BranchingLevel(1));
        // A branch ends in one level chest, so their number gives the number of branches.
        var branches = world.All(LevelChest).Count;

        Assert.True(branches > 1);
        Assert.Equal(10 * branches, world.All(Ghost1).Count + world.All(Chest).Count);
        // The first entity is left out, and the land check covers the rest.
        Assert.All(
            level.AllGenericEntities.Skip(1),
            entity => Assert.True(level.BlockMap.IsGround(entity.GridPos))
        );
    }

    [Fact]
    public void Levels_without_a_set_prize_give_a_decoration_but_never_a_big_house()
    {
        // A hundred levels are enough for all five prizes to turn up. HouseWooden is for sale in
        // the fixture too, but must not appear.
        var prizes = Enumerable.Range(117, 100).Select(world.Host.Stats.GetLevelReward).ToHashSet();
        Assert.Equal([Barn, Barrel, RockBlue2, Tree3, GrowingTree], prizes.Order());
        // Level 116 is the last before that range and has a set prize.
        Assert.Equal(Turkey, world.Host.Stats.GetLevelReward(116));
    }

    /// <summary>
    /// Asking for a level adds it to the history, so the number of calls decides where the next one
    /// starts.
    /// </summary>
    private static string[] NextLevels(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => LevelManager.GetNextLevel().LevelName)];

    private void Start(LevelLayout layout) => world.StartLevel(new ManualLevel(layout));
}

/*
 * Checks the level layouts as plain data, without running a world. Things flattens a level's
 * entity groups, Goals picks the monsters and chests from them, and TypeOf and Stat look up what
 * the tables say of a thing. The tests use these to prove that a level can be walked, seen and
 * finished from its start, which is the origin throughout. Debug levels are included just in the
 * checks of footing and of names.
 */
using Cobblestep.Simulation.Land;
using Cobblestep.Simulation.LevelEditor;
using Numbloom.Content;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Numbloom.Tests;

public sealed class LevelLayoutTests
{
    private static readonly SimulationStats Tables = GameTables.Create();
    /// <summary>
    /// Static fields are set in the order they are written, so Tables must stay above this one.
    /// </summary>
    private static readonly LevelLayout[] Playable = [Tables.TutorialLevel, .. Tables.ManualLevel];

    /// <summary>
    /// Theories pass the name and find the level again with Single, which fails if two playable
    /// levels share a name.
    /// </summary>
    public static TheoryData<string> PlayableNames => [.. Playable.Select(level => level.Name)];

    [Fact]
    public void Everything_stands_on_land_and_all_that_can_be_tapped_can_be_walked_to()
    {
        foreach (var level in Playable.Concat(Tables.DebugLevels))
        {
            var land = level.Blocks.Select(block => block.Cell).ToHashSet();
            // Land is any block, while dry land is where something can be placed. Things may stand
            // on the former, but routes from the start use the latter.
            var dry = level
                .Blocks.Where(block => block.Tag!.CanPlace)
                .Select(block => block.Cell)
                .ToHashSet();
            var onFoot = LandShapes.RoutesFrom(default, dry.Contains);

            Assert.All(Things(level), thing => Assert.Contains(thing.Cell, land));
            // The Scenery group needs no route, since it is the one group left out here.
            Assert.All(
                level.EntityGroups.Where(group => group.Name != "Scenery").SelectMany(group => group.Objects),
                thing => Assert.True(onFoot.ContainsKey(thing.Cell), $"{level.Name}: {thing}")
            );
        }
    }

    [Fact]
    public void Every_level_has_its_own_name_and_music()
    {
        Assert.Distinct(Playable.Concat(Tables.DebugLevels).Select(level => level.Name));
        Assert.Distinct(Playable.Select(level => level.LevelInfo!.Music));
    }

    [Theory]
    [MemberData(nameof(PlayableNames))]
    public void A_level_starts_in_peace_and_ends_with_a_big_monster_that_can_be_sneaked_past(string name)
    {
        var level = Playable.Single(level => level.Name == name);
        var monsters = Things(level).Where(IsMonster).ToList();
        var bigChest = Assert.Single(Things(level), thing => TypeOf(thing) == LevelChest);
        // Exactly one monster may have 20 HP or more, and that one is the big monster.
        var big = Assert.Single(monsters, monster => Stat(monster, SimStatType.MaxHP) >= 20);
        var isTutorial = level == Tables.TutorialLevel;

        Assert.InRange(monsters.Count, isTutorial ? 12 : 15, 30);
        Assert.InRange(Things(level).Count(thing => TypeOf(thing) == Chest), isTutorial ? 3 : 5, 8);
        Assert.InRange(
            level.EntityGroups.Single(g => g.Name == LevelLayout.DecorationsGroup).Objects.Count,
            6,
            99
        );
        // The distance from the origin is the distance from the start, so no monster's aggro
        // radius reaches a child who has just arrived.
        Assert.All(monsters, m => Assert.True(m.Position.Length() > Stat(m, SimStatType.AggroRadius)));
        // The chest lies no nearer to the big monster than its aggro radius, which leaves room to
        // sneak past, and at most 5 away, so that the monster still stands by it.
        Assert.InRange(
            Vector3.Distance(big.Position, bigChest.Position),
            Stat(big, SimStatType.AggroRadius),
            5
        );
    }

    [Theory]
    [MemberData(nameof(PlayableNames))]
    public void No_scenery_or_cliff_hides_a_monster_a_chest_or_the_start_from_the_camera(string name)
    {
        using var engine = new TestEngine();
        var level = Playable.Single(level => level.Name == name);
        // The camera looks along its own Z axis, so the reverse of that direction leads from the
        // scene back to it.
        var toCamera = -CameraDebugToggle.OrthoSettings.Rotation.Rotate(Vector3.UnitZ);
        var goals = Goals(level).ToList();
        // Goals are left out, so one monster in front of another is allowed. Top is a height in
        // the world: a thing at height 1 with a model 2 high reaches 3. A block counts up to its
        // own position, so flat ground at 0 never rises above a line of sight that starts at 0.3.
        var obstacles = Things(level)
            .Except(goals)
            .Where(thing => TypeOf(thing) != FloatingDust)
            .Select(thing => (thing.Position, Top: Models.Of(TypeOf(thing)).Model.Max.Y + thing.Position.Y))
            .Concat(level.Blocks.Select(block => (block.Position, Top: block.Position.Y)))
            .ToList();

        // Follows the line of sight from each goal, and from the start, towards the camera in
        // quarter steps until it is 3 high. An obstacle blocks it where its top is above the line
        // and its middle is less than 0.6 away, seen from above. Something 1 high thus matters
        // just while the line is below 1.
        foreach (var goal in goals.Select(goal => goal.Position).Append(Vector3.Zero))
            for (var sight = goal with { Y = 0.3f }; sight.Y < 3; sight += toCamera / 4)
                Assert.DoesNotContain(
                    obstacles,
                    other => other.Top > sight.Y && ((other.Position - sight) with { Y = 0 }).Length() < 0.6f
                );
    }

    [Theory]
    [MemberData(nameof(PlayableNames))]
    public void From_the_start_each_monster_or_chest_leads_on_to_another_in_sight(string name)
    {
        const float Sight = 6;
        var unseen = Goals(Playable.Single(level => level.Name == name)).ToList();

        // Spreads out from the start: each goal within sight of a visited place becomes a place to
        // look from in turn. With goals 5 and 10 away on one line, the second is too far from the
        // start but is found from the first. Whatever remains can't be reached by such hops.
        for (Queue<Vector3> visited = new([Vector3.Zero]); visited.TryDequeue(out var here); )
            foreach (var goal in unseen.FindAll(goal => Vector3.Distance(goal.Position, here) <= Sight))
            {
                // FindAll returned a list of its own, so removing from unseen doesn't disturb the
                // loop.
                unseen.Remove(goal);
                visited.Enqueue(goal.Position);
            }

        Assert.Empty(unseen);
    }

    // The arrow appears with the last key and points straight at the big chest, and a walk ends at the shore.
    [Theory]
    [MemberData(nameof(PlayableNames))]
    public void A_child_who_follows_the_guide_arrow_is_never_led_into_the_sea(string name)
    {
        const int SpareChests = 2;
        var level = Playable.Single(level => level.Name == name);
        var land = level.Blocks.Select(block => block.Cell).ToHashSet();
        var bigChest = Things(level).Single(thing => TypeOf(thing) == LevelChest);
        var routes = LandShapes.RoutesFrom(default, land.Contains);
        // Sorted by walking distance from the start. When the nearer chests are opened first and
        // two are left over, the last key comes from the third farthest, so the three farthest are
        // the ones to check.
        var chests = Things(level)
            .Where(thing => TypeOf(thing) == Chest)
            .OrderBy(chest => routes[chest.Cell].Length);

        foreach (var chest in chests.TakeLast(SpareChests + 1))
            for (var share = 0f; share < 1; share += 0.01f)
            {
                // Samples the straight line in hundredths and rounds each point to its cell; over
                // 20 units the points are 0.2 apart.
                var cell = GridCell.Nearest(Vector3.Lerp(chest.Position, bigChest.Position, share));
                Assert.True(land.Contains(cell), $"{cell}, coming from {chest.Cell}");
            }
    }

    private static IEnumerable<LayoutObject> Things(LevelLayout level) =>
        level.EntityGroups.SelectMany(group => group.Objects);

    private static IEnumerable<LayoutObject> Goals(LevelLayout level) =>
        Things(level).Where(thing => IsMonster(thing) || TypeOf(thing) is Chest or LevelChest);

    private static GenericEntityType TypeOf(LayoutObject thing) => thing.Tag!.GenericEntityType;

    /// <summary>
    /// The category comes from the stat tables, so a new monster type needs no change here.
    /// </summary>
    private static bool IsMonster(LayoutObject thing) =>
        Tables.GetEntityInfo(TypeOf(thing)).EntityCategory == EntityCategory.Monster;

    private static float Stat(LayoutObject thing, SimStatType stat) =>
        Tables.GetEntityInfo(TypeOf(thing)).GetStat(stat);
}

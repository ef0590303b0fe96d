/*
 * Plays whole levels in a running game, with LevelBot doing the tapping, and then checks the
 * user's progress. One test goes from the tutorial back home to claim a quest, one wins each
 * manual level by name, and one starts from an awkward place in the water.
 */
using Numbloom.Content;

namespace Numbloom.Tests;

public sealed class PlaythroughTests
{
    public static TheoryData<string> Levels =>
        [.. GameTables.Create().ManualLevel.Select(level => level.Name)];

    [Fact]
    public void A_new_child_wins_the_tutorial_level_by_taps_and_with_it_the_first_quest()
    {
        using var game = TestGame.AtHome(arrange: state => state.User.LevelsCompleted = 0);
        // Assigned before the level starts, so that the win can count towards it.
        var quest = game.User.Quests.AssignQuest(game.User.Quests.GetNextMainlineQuest()!);
        game.Root.ScreenManager.ShowNewLevel(null);
        game.WaitForScene();
        Assert.Equal(GameTables.Create().TutorialLevel.Name, game.Sim.LevelName);

        new LevelBot(game) { Mistakes = 1 }.Win();
        game.Tap("Claim");
        // The cat's arrival shows that the claim has taken effect at home.
        game.WaitUntil(() => game.Home.GetEntity(GenericEntityType.Cat) is not null);

        Assert.True(quest.Progress.IsCompleted());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_is_won_by_taps_alone(string name)
    {
        using var game = TestGame.InLevel(name);

        new LevelBot(game).Win();

        Assert.Equal(name, game.Sim.LevelName);
        // The child starts here with one level completed, so a single win makes two.
        Assert.Equal(2, game.User.LevelsCompleted);
        Assert.DoesNotContain(game.Sim.AllGenericEntities, entity => entity.IsMonster);
    }

    [Fact]
    public void A_hero_left_standing_in_the_sea_wades_ashore_and_wins()
    {
        using var game = TestGame.InLevel("Coconut Cove");
        // In the water between two islets, with no monster or chest in sight, as a walk cut short can leave him.
        game.Sim.Player.Pos = new(4.2f, 0, 22.1f);

        new LevelBot(game).Win();

        Assert.Equal(2, game.User.LevelsCompleted);
    }
}

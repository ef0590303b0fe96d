/*
 * Checks what a second start over the same data folder brings back. A test plays a first run by
 * tapping buttons and world entities, notes what it needs from the live game, quits and disposes
 * it, then starts another from SameFolder and compares. The private helpers hold the taps the
 * tests share and turn state into plain values or strings that outlive the first run. The halfway
 * test also has a case that only goes home and resumes within one run.
 */
using Network.DTOs.Avatar;

namespace Numbloom.Tests;

/// <summary>The game from end to end, by taps alone, with a real data folder between one run and the next.</summary>
public sealed class MainRoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the folder is shared by the runs inside
    /// one case and never between cases.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    private GameSetup SameFolder => new() { DataFolder = folder.Path };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_child_wins_a_cat_names_and_feeds_it_and_finds_it_all_after_a_restart()
    {
        (float Gold, int Food, int XP) purse;
        // A block rather than a using declaration, because this run must be disposed before the
        // next one opens the same folder.
        using (var game = TestGame.Start(SameFolder))
        {
            game.ChooseHeroAndGrade("1st Grade");
            // Play cannot be tapped until Merlin has been spoken to, so TalkToMerlin has to come
            // before SetOut here.
            Assert.False(game.CanTap("Play"));
            TalkToMerlin(game);
            SetOut(game);
            // The one mistake gives the restarted game a skill with frustration above zero to be
            // checked for.
            new LevelBot(game) { Mistakes = 1 }.Win();
            game.Tap("Claim");

            game.NamePet("Tom");
            game.Wait(3);
            var food = game.User.Inventory.Food;
            game.Tap("Feed");
            Assert.Equal(food - 1, game.User.Inventory.Food);
            game.Wait(4);
            TalkToMerlin(game);

            // Taken after the last step of play, as a tuple of plain numbers, so it can still be
            // compared once this game is gone.
            purse = PurseOf(game);
            game.Quit();
            Assert.Empty(game.Log.Errors);
        }

        using var next = TestGame.Start(SameFolder);
        next.Wait(1);
        Assert.IsType<HomeBaseUI>(next.Screen);
        Assert.True(next.CanTap("Play"));
        var cat = next.Nearest(GenericEntityType.Cat);
        Assert.Equal("Tom", cat.GetComponent<NameComp>()!.Name);
        Assert.Equal(1, cat.GetComponent<PetCareComp>()!.AffectionLevel);
        // Without this, a purse that was empty in both runs would pass the comparison below.
        Assert.True(purse is { Gold: > 0, XP: > 0 });
        Assert.Equal(purse, PurseOf(next));
        Assert.Equal((ProblemGrade.First, 1), (next.User.Grade, next.User.LevelsCompleted));
        Assert.True(next.User.Quests.HasCompletedQuest("MainQuest_1"));
        Assert.True(next.Home.IsExpansionUnlocked(1));
        Assert.Contains(next.Root.UserMath.Masteries.MasteryValues, skill => skill.FrustrationLevel > 0);
        Assert.Equal(TutorialScript.Of(TutorialStep.FeedPet1).Text, next.Hint);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_left_halfway_is_resumed_as_it_was_and_can_still_be_won(bool quits)
    {
        // Disposed in the finally block instead of by using, since the quitting case puts a second
        // game into the same variable.
        var game = TestGame.Start(SameFolder);
        try
        {
            game.ChooseHeroAndGrade();
            TalkToMerlin(game);
            SetOut(game);
            var level = game.Sim;
            var monsters = level.AllGenericEntities.Count(entity => entity.IsMonster);
            // The halving is in whole numbers: from 5 monsters, 5 / 2 is 2, so play stops with 1
            // left. The level needs at least two, as 1 / 2 is 0 and no count falls below that.
            new LevelBot(game).PlayUntil(() =>
                level.AllGenericEntities.Count(entity => entity.IsMonster) < monsters / 2
                && game.CanTap("Pause")
            );

            game.Tap("Pause");
            game.Tap(quits ? "Quit" : "Go Home");
            if (quits)
                game.Tap("Yes");
            // Kept as text before any restart, so the comparison does not lean on the first run's
            // level.
            var left = StandingOf(level);
            if (quits)
            {
                Assert.Equal(0, Application.ExitCode);
                game.Quit();
                game.Dispose();
                game = TestGame.Start(SameFolder);
            }
            // Time passes at home while the level is left; its monsters, chests and hero must not
            // change meanwhile.
            game.Wait(5);

            Assert.Equal(left, StandingOf(game.Root.LevelSim!));
            SetOut(game);
            new LevelBot(game).Win();
            // Going back in must not count as a second start.
            Assert.Equal((1, 1), (game.User.LevelsStarted, game.User.LevelsCompleted));
            Assert.True(game.User.Quests.GetMainlineQuest()!.Progress.IsCompleted());
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_changed_hero_pet_grade_and_volume_are_kept()
    {
        AvatarDefinition hero;
        int music;
        using (var game = TestGame.AtHome(SameFolder, AdoptCatAndPanda))
        {
            // The expected volume is relative to this reading: two taps on Music down take off 20,
            // so 70 would become 50.
            music = ClientPrefs.GetInt(PreferenceType.MusicVolume);
            game.Tap("Gear");
            game.Tap("My Hero");
            game.Step();
            game.Tap(Scenes.FindAll<CharacterSelectButton>()[3]);
            game.Tap("OK");
            game.Tap("Sound");
            foreach (var stepper in (string[])["All sound down", "Music down", "Music down"])
                game.Tap(stepper);
            game.Tap("Close");
            game.Tap("Close");

            game.Tap("Play");
            game.Tap("Change pet");
            game.Step();
            // AdoptCatAndPanda makes the cat first and the panda second; index 1 is expected to
            // pick the panda.
            game.Tap(Scenes.FindAll<CharacterSelectButton>()[1]);
            game.Tap("OK");
            game.Tap("Play");
            game.WaitForScene();
            new LevelBot(game).PlayUntil(() => game.MathScreen is not null);
            game.Tap("Grade");
            game.Tap("3rd Grade");

            hero = game.User.PlayerAvatar;
            game.Quit();
        }

        using var next = TestGame.Start(SameFolder);
        // Shows that a real choice was made, so the equality below cannot be met by two default
        // heroes.
        Assert.NotEqual(BodyType.Default, hero.Body);
        Assert.Equal(hero, next.User.PlayerAvatar);
        Assert.Equal(GenericEntityType.Panda, next.Home.ActivePet?.GenericEntityType);
        Assert.Equal(ProblemGrade.Third, next.User.Grade);
        Assert.Equal(0.9f, AudioEngine.MasterVolume);
        Assert.Equal(music - 20, ClientPrefs.GetInt(PreferenceType.MusicVolume));
    }

    private static void TalkToMerlin(TestGame game)
    {
        game.Tap(game.Nearest(GenericEntityType.Merlin));
        game.FinishDialog();
    }

    /// <summary>
    /// Needs the home screen with Play open to taps. The first Play opens the map and the second,
    /// on the map, enters the level; callers use the level's state only after the scene wait.
    /// </summary>
    private static void SetOut(TestGame game)
    {
        game.Tap("Play");
        Assert.IsType<SagaMapScreen>(game.Screen);
        game.Tap("Play");
        game.WaitForScene();
    }

    /// <summary>
    /// Both pets get a name, "Cat" and "Panda", so that the island has no unnamed pet to ask about
    /// when it opens.
    /// </summary>
    private static void AdoptCatAndPanda(GameState state)
    {
        foreach (var kind in (GenericEntityType[])[GenericEntityType.Cat, GenericEntityType.Panda])
            state
                .YourSim.CreateAndAddEntity(kind, Vector3.UnitX, Quaternion.Identity)!
                .GetComponent<NameComp>()!
                .Name = $"{kind}";
    }

    private static (float Gold, int Food, int XP) PurseOf(TestGame game) =>
        (game.User.Inventory.Gold, game.User.Inventory.Food, game.User.Inventory.XP);

    /// <summary>Where the hero is, and what is still to be fought and opened.</summary>
    private static string StandingOf(BaseSim level) =>
        string.Join(
            ", ",
            level
                .AllGenericEntities.Where(entity =>
                    entity.IsMonster || entity.GenericEntityType == GenericEntityType.Chest
                )
                .Select(entity => $"{entity.GenericEntityType} {entity.HP}")
                .Append($"{level.Player.Pos}")
        );
}

/*
 * Checks the windows in which a player picks a hero, a school grade or a pet, from the first start
 * to changes made later from the settings or the level map. The tests tap controls by their
 * visible names and then read the user's state, the preferences or the stats that reached the
 * server. Where a choice has to survive a restart, two games run one after the other on the same
 * data folder, and the first must have quit before the second starts.
 */
using Network.DTOs.Avatar;
using Numbloom.StandIn;

namespace Numbloom.Tests;

public sealed class ChooserTests
{
    [Theory]
    [InlineData("Kindergarten", ProblemGrade.Kindergarten, true)]
    [InlineData("1st Grade", ProblemGrade.First, true)]
    [InlineData("2nd Grade", ProblemGrade.Second, false)]
    [InlineData("3rd Grade", ProblemGrade.Third, false)]
    public void The_grade_decides_whether_problems_are_read_aloud(
        string card,
        ProblemGrade grade,
        bool readsAloud
    )
    {
        using var game = TestGame.Start();
        // Begins with the opposite value, so the test passes only if choosing the grade really
        // writes the preference.
        ClientPrefs.Set(PreferenceType.AutoPlayMathSpeech, !readsAloud);
        game.ChooseHeroAndGrade(card);

        Assert.Equal(
            (grade, readsAloud),
            (game.User.Grade, ClientPrefs.GetBool(PreferenceType.AutoPlayMathSpeech))
        );
        Assert.Null(game.Find<GradeChooser>());
    }

    [Fact]
    public void A_new_player_hears_one_question_at_a_time_and_is_never_asked_again()
    {
        using var folder = new TemporaryFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        SkinDisplayData hero;
        using (var game = TestGame.Start(setup))
        {
            game.Wait(3);
            // Exactly one text spoken after three seconds shows that the grade question waits for
            // the hero to be confirmed.
            Assert.StartsWith("Pick your hero", Assert.Single(game.Voice.Spoken));
            Assert.False(game.CanTap("Kindergarten"));
            hero = game.Root.Visuals.Skins[7];
            game.Tap(hero.Name);
            game.Tap("OK");
            // Escape must not dismiss the grade question, which is still there to be answered
            // below.
            game.Press(Key.Escape);
            game.Wait(3);
            Assert.Equal(2, game.Voice.Spoken.Count);
            Assert.StartsWith("What grade", game.Voice.Spoken[1]);
            game.Tap("2nd Grade");
            // Ends the first run, so that what it leaves in the folder is there for the second to
            // read.
            game.Quit();
        }

        using var again = TestGame.Start(setup);
        Assert.Null(again.Find<CharacterSelectWindow2>());
        Assert.Null(again.Find<GradeChooser>());
        Assert.Equal((AvatarOf(hero), ProblemGrade.Second), (again.User.PlayerAvatar, again.User.Grade));
    }

    [Fact]
    public void A_tone_filter_keeps_the_costumes_and_the_pick_and_nothing_changes_before_the_confirmation()
    {
        using var game = TestGame.AtHome();
        var (skins, before) = (game.Root.Visuals.Skins, game.User.PlayerAvatar);
        var dark = skins.First(skin => skin.SkinTone == SkinTones.Dark);
        game.Tap("Gear");
        game.Tap("My Hero");
        game.Tap(dark.Name);

        game.Tap("Light skin");
        // Filters out the opposite tone instead of matching the chosen one, so costumes with
        // neither tone stay in the list.
        Assert.Equal(
            skins.Where(skin => skin.SkinTone != SkinTones.Dark).Select(skin => skin.Icon),
            Listed()
        );
        game.Tap("Dark skin");
        Assert.Equal(
            skins.Where(skin => skin.SkinTone != SkinTones.Light).Select(skin => skin.Icon),
            Listed()
        );
        // Tapping the active filter again clears it, and the whole list returns.
        game.Tap("Dark skin");
        Assert.Equal(skins.Count, Listed().Count);
        // Hides the picked dark hero from the list, yet OK must still take that hero. Until then
        // the avatar stays as it was.
        game.Tap("Light skin");
        Assert.Equal(before, game.User.PlayerAvatar);

        game.Tap("OK");
        Assert.Equal(AvatarOf(dark), game.User.PlayerAvatar);
        // The settings menu beneath shows the new hero on its button.
        game.Tap(dark.Name);
        Assert.Same(dark, game.Find<CharacterSelectWindow2>()!.SelectedSkin);

        List<Sprite?> Listed() =>
            Scenes
                .FindAll<CharacterSelectButton>()
                .ConvertAll(button => button.Owner.GetAllInChildren<Image>()[1].Sprite);
    }

    [Fact]
    public void The_hero_chooser_opens_above_the_level_map()
    {
        using var game = TestGame.AtHome();
        game.Tap("Play");
        game.Tap(game.Root.Visuals.IconOf(game.User.PlayerAvatar)!.Name!);

        // The last hero in the list, which has to be scrolled to before it can be tapped.
        var skin = game.Root.Visuals.Skins[^1];
        game.Step();
        game.TurnWheel(Display.Size / 2, -40);
        game.Tap(skin.Name);
        game.Wait(1);
        Assert.True(game.CanTap(skin.Name), "The list stays where it was scrolled to.");
        game.Tap("OK");
        Assert.Equal(AvatarOf(skin), game.User.PlayerAvatar);
        Assert.IsType<SagaMapScreen>(game.Screen);
        // The map's button carries the name of the current hero, so the new name shows that it was
        // refreshed.
        Assert.True(game.CanTap(skin.Name));
    }

    [Fact]
    public void The_older_chooser_takes_a_hero_with_one_tap()
    {
        // Here the tap alone sets the avatar and closes the window, without an OK.
        using var game = TestGame.AtHome();
        game.Root.ScreenManager.ShowWindow(() => new CharacterSelectWindow());
        game.Tap("Fire Male Dark");

        Assert.Equal(SkinType.FireManDark.ToAvatar(), game.User.PlayerAvatar);
        Assert.Null(game.Find<CharacterSelectWindow>());
    }

    [Theory]
    [InlineData(GenericEntityType.Cat)]
    [InlineData(GenericEntityType.Panda)]
    public void Only_another_pet_replaces_the_one_that_waits_in_an_unfinished_level(GenericEntityType picked)
    {
        using var game = TestGame.InLevel(arrange: state =>
        {
            state.YourSim.ActivePet = AddPet(state.YourSim, GenericEntityType.Cat);
            AddPet(state.YourSim, GenericEntityType.Panda);
        });
        // Remembers the level's simulation and its pet before going home, as game.Sim no longer
        // leads to the level afterwards.
        var (level, waiting) = (game.Sim, game.Sim.ActivePet!);
        game.Tap("Pause");
        game.Tap("Go Home");
        game.WaitForScene();

        game.Tap("Play");
        game.Tap("Change pet");
        game.Tap(game.Root.Visuals.GetIcon(picked, 0)!.Name!);
        Assert.Contains($"<b>{picked}", game.Texts);
        game.Tap("OK");

        Assert.Equal(picked, game.Home.ActivePet!.GenericEntityType);
        Assert.Contains(
            game.Root.Visuals.GetIcon(picked, 0)!.Name,
            UiProbe.Names(UiProbe.Control("Change pet")!)
        );
        // The level must hold exactly one pet, so a swap has to take the old one out and not
        // merely add the new one.
        Assert.Same(level.ActivePet, Assert.Single(level.CreateAvailablePetList()));
        Assert.Equal(picked, level.ActivePet!.GenericEntityType);
        // Picking the cat again keeps the very same entity, with whatever state it has, while
        // picking the panda puts a new one in its place.
        Assert.Equal(picked == GenericEntityType.Cat, level.ActivePet == waiting);

        static GenericEntity AddPet(BaseSim home, GenericEntityType type)
        {
            var pet = home.CreateAndAddEntity(type, Vector3.One with { Y = 0 }, Quaternion.Identity);
            // Puts markup into the name, so that the check on game.Texts proves it is shown as
            // plain characters.
            pet.GetComponent<NameComp>()!.Name = $"<b>{type}";
            return pet;
        }
    }

    [Fact]
    public void The_chosen_pet_still_comes_along_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        using (var game = TestGame.AtHome(setup))
        {
            game.Home.ActivePet = game.Place(GenericEntityType.Cat);
            game.Place(GenericEntityType.Fox);
            foreach (var control in (string[])["Play", "Change pet", "Fox", "OK"])
                game.Tap(control);
            game.Quit();
        }

        using var again = TestGame.Start(setup);
        // Goes straight into a level, which must take the pet from the loaded save, since nothing
        // is chosen in this run.
        again.Root.ScreenManager.ShowLevel();

        Assert.Equal(GenericEntityType.Fox, again.Sim.ActivePet?.GenericEntityType);
    }

    [Fact]
    public void A_chosen_grade_and_the_wish_for_another_player_reach_the_server()
    {
        using var server = StandInServer.Start();
        using var game = TestGame.AtHome(new() { Deployment = new() { Live = server.Deployed } });
        game.Tap("Gear");
        game.Tap("Change Player");
        game.Root.ScreenManager.ShowWindow(() => new GradeChooser());
        game.Tap("3rd Grade");

        // Stats wait in a queue, so it has to be sent before the server's records are read.
        game.Await(game.Root.StatsQueue.Process(force: true));
        var click = Assert.Single(server.Child.StatsOf<ButtonClick>());
        Assert.Equal(("SettingsMenu", "OnChangePlayer"), (click.ScreenId, click.ButtonId));
        Assert.Equal(ProblemGrade.Third, Assert.Single(server.Child.StatsOf<ChangedGradeLevel>()).Grade);
    }

    private static AvatarDefinition AvatarOf(SkinDisplayData skin) =>
        new(skin.BodyType, skin.Gender, skin.SkinTone);
}

/*
 * Plays through the settings and pause menus by tapping their controls, and reads the result from
 * ClientPrefs, AudioEngine, the shown texts and the running Sim. Each test starts its own game, at
 * home or in a level. Where a setting has to outlast the run, two games share one data folder, and
 * the first quits and is disposed before the second starts.
 */
namespace Numbloom.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("Music", new[] { PreferenceType.MusicVolume })]
    [InlineData("Effects", new[] { PreferenceType.WorldVolume, PreferenceType.UiVolume })]
    [InlineData("Voice", new[] { PreferenceType.SpeechVolume })]
    public void A_stepper_moves_its_own_channel_in_tens_and_stops_at_the_ends(
        string name,
        PreferenceType[] moved
    )
    {
        using var game = TestGame.AtHome();
        PreferenceType[] all =
        [
            PreferenceType.MusicVolume,
            PreferenceType.WorldVolume,
            PreferenceType.UiVolume,
            PreferenceType.SpeechVolume,
        ];
        // All four start at 90, so a channel that moves by mistake stands out from the expected
        // row at any step.
        foreach (var preference in all)
            ClientPrefs.Set(preference, 90);
        game.Tap("Gear");
        game.Tap("Sound");

        // From 90, the first up gives 100 and the second is held there; eleven downs run from 90
        // to 0 at the tenth and stay at 0 for the last; one up then gives 10.
        foreach (
            var (button, expected) in (IEnumerable<(string, int)>)
                [
                    ("up", 100),
                    ("up", 100),
                    .. Enumerable.Range(1, 11).Select(n => ("down", Math.Max(100 - 10 * n, 0))),
                    ("up", 10),
                ]
        )
        {
            game.Tap($"{name} {button}");
            Assert.Equal(
                all.Select(preference => moved.Contains(preference) ? expected : 90),
                all.Select(ClientPrefs.GetInt)
            );
        }

        // Going back and opening the page again must show the 10 left by the last step.
        game.Press(Key.Escape);
        game.Tap("Sound");
        Assert.Contains("10", game.Texts);
    }

    [Fact]
    public void The_overall_volume_and_the_read_aloud_switch_are_kept()
    {
        using var folder = new TemporaryFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        bool before;
        using (var game = TestGame.AtHome(setup))
        {
            before = ClientPrefs.GetBool(PreferenceType.AutoPlayMathSpeech);
            foreach (
                var control in (string[])["Gear", "Sound", "All sound down", "All sound down", "Read aloud"]
            )
                game.Tap(control);
            Assert.Equal(0.8f, AudioEngine.MasterVolume);
            game.Quit();
        }

        using var again = TestGame.Start(setup);
        Assert.Equal(
            (0.8f, !before),
            (AudioEngine.MasterVolume, ClientPrefs.GetBool(PreferenceType.AutoPlayMathSpeech))
        );
    }

    [Fact]
    public void A_second_tap_on_the_gear_closes_the_settings()
    {
        using var game = TestGame.AtHome();
        // The point is taken before the menu opens, so the second tap lands on the same spot
        // whatever then lies over it.
        var gear = UiProbe.PressPoint(UiProbe.Control("Gear")!)!.Value;
        game.Tap(gear);
        Assert.False(game.CanTap("Reminders"));
        game.Tap("Change Player");
        Assert.Contains("Coming Soon", game.Texts);
        game.Tap("OK");

        game.Tap(gear);
        Assert.Null(game.Find<SettingsMenu>());
    }

    [Fact]
    public void The_pause_menu_asks_before_it_starts_a_new_level_or_quits()
    {
        using var game = TestGame.InLevel();
        var level = game.Sim;
        game.Tap("Pause");
        game.Tap("Settings");
        Assert.Equal(
            (true, false, false),
            (game.CanTap("Sound"), game.CanTap("My Hero"), game.CanTap("Parent Mode"))
        );
        foreach (var control in (string[])["Close", "New Level", "No", "Quit", "No", "Keep Playing"])
            game.Tap(control);
        // Refusing both questions must leave the same Sim running, no exit code and no pause menu.
        Assert.Equal((level, null, null), (game.Sim, Application.ExitCode, game.Find<PauseMenu>()));

        foreach (var control in (string[])["Pause", "New Level", "Yes"])
            game.Tap(control);
        game.WaitForScene();
        Assert.True(game.Sim.IsLevel && game.Sim != level);

        foreach (var control in (string[])["Pause", "Quit", "Yes"])
            game.Tap(control);
        Assert.Equal(0, Application.ExitCode);
    }
}

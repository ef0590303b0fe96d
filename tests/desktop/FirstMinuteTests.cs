/*
 * Plays a new child's first minute in the real window, then opens the same data folder in a
 * TestGame to see what was saved. GuidedMouse finds each control in a windowless game, waits for
 * its colour on the virtual screen, clicks there and taps the same control in its guide, so the
 * clicks have to follow the order of the game's own screens.
 */
using Cobblestep.UI;
using Network.DTOs;

namespace Numbloom.Desktop.Tests;

public sealed class FirstMinuteTests
{
    private static readonly string ScreenSize = $"{VirtualScreen.Width}x{VirtualScreen.Height}";

    [LinuxFact]
    public void A_new_child_clicks_through_the_choosers_and_Merlins_quest_into_a_level_and_quits_there()
    {
        using var folder = new TemporaryFolder();
        using var screen = new VirtualScreen();
        // The whole screen, as the game played alongside has it, which a window leaves room around unless told.
        using var window = new RunningGame(screen, folder.Path, "--size", ScreenSize);

        // The block ends the guide, itself a TestGame, before the program's exit is awaited and
        // another TestGame is started on the saved folder.
        using (var mouse = new GuidedMouse(screen, window))
        {
            mouse.Click("OK", Theme.Green);
            mouse.Click("2nd Grade", Theme.Purple);
            mouse.Click("Exclamation", Theme.Orange);

            // Three green buttons follow each other in one corner, so their neighbours tell them apart.
            var speaker = mouse.WaitFor("Speaker", Theme.Blue);
            for (var line = 0; line < 3; line++)
                mouse.Click("Continue", Theme.Green);
            // Uses the area kept from before the clicks, since WaitUntilGone needs a place and not
            // a control that the guide can still find.
            mouse.WaitUntilGone(speaker, Theme.Blue);
            mouse.Click("Play", Theme.Green);
            mouse.WaitFor("Home", Theme.Blue);
            mouse.Click("Play", Theme.Green);

            mouse.Click("Go!", Theme.Green);
            mouse.Click("Pause", Theme.Teal);
            mouse.Click("Quit", Theme.Red);
            mouse.Click("Yes", Theme.Green);
        }

        Assert.Equal(0, window.WaitForExit().Code);
        Assert.DoesNotMatch("Error|Exception", window.Log);
        // Starting from the saved folder shows that the choices reached the disk: the grade
        // clicked above, the quest and the level that was quit.
        using var next = TestGame.Start(new GameSetup { DataFolder = folder.Path });
        Assert.Equal(ProblemGrade.Second, next.User.Grade);
        Assert.NotNull(next.User.Quests.GetMainlineQuest());
        Assert.Equal(next.Root.Stats.TutorialLevel.Name, next.Root.LevelSim?.LevelName);
    }
}

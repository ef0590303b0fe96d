/*
 * Drives the packaged program's window on a virtual screen under Wine, and reads the results from
 * pixels, window places, the log and the saved data. One test sets the scale before the start and
 * checks the window's rectangle. The other plays from the first click to the end of the session,
 * then opens the same data folder twice more: in a TestGame, to read the grade, and in the
 * program, to see the island.
 */
using Cobblestep.UI;
using Network.DTOs;

namespace Numbloom.Desktop.Tests;

/// <summary>The Windows program's window: its size at a Windows scale, real clicks, and the end of the session.</summary>
public sealed class WindowsWindowTests : IDisposable
{
    private readonly WinePrefix prefix = new();

    public void Dispose() => prefix.Dispose();

    [WindowsTheory]
    [InlineData(96, 1280, 720)]
    [InlineData(144, 1632, 918)]
    public void The_window_opens_at_the_scale_of_Windows_centred_on_the_hero_picker(
        int dotsPerInch,
        int width,
        int height
    )
    {
        prefix.ScaleTo(dotsPerInch);
        using var screen = new VirtualScreen((1920, 1080));
        using var game = WindowsProgram.FromATerminal(prefix, screen);
        game.WaitForPicture();

        // Centring gives (320, 180) for 1280 by 720 and (144, 81) for 1632 by 918. At 144 dots per
        // inch, 1.5 times 1280 by 720 would cover the whole screen; the size expected is 85
        // percent of it.
        var (x, y) = ((1920 - width) / 2, (1080 - height) / 2);
        Assert.Equal((x, y, width, height), screen.PlaceOf(screen.Windows("^Numbloom$")[0]));
        // The chooser's picture fills the window: hardly anything in it is black.
        var window = new Rect(x, y, width, height);
        game.WaitUntil(() => screen.ShareOf(Color.Hex(0), window) < 0.05f);
    }

    [WindowsFact]
    public void A_new_child_picks_a_hero_and_a_grade_and_the_end_of_the_session_keeps_the_island()
    {
        using var screen = new VirtualScreen();
        Rect quest;
        // The whole screen, as the game played alongside has it.
        using (var game = WindowsProgram.FromATerminal(prefix, screen, "--size", "1280x720"))
        {
            using (var mouse = new GuidedMouse(screen, game))
            {
                mouse.Click("OK", Theme.Green);
                mouse.Click("2nd Grade", Theme.Purple);
                // Kept for the second run, which looks in the same place; both runs have to use
                // the same size for that.
                quest = mouse.WaitFor("Exclamation", Theme.Orange);
            }
            prefix.EndTheSession();
            // The program must be gone before its folder is opened again below.
            game.WaitForExit();
        }

        using (var saved = TestGame.Start(new GameSetup { DataFolder = prefix.DataFolder }))
            Assert.Equal(ProblemGrade.Second, saved.User.Grade);
        Assert.Contains(
            "Windows is ending the session.",
            File.ReadAllText(Path.Combine(prefix.DataFolder, "numbloom.log"))
        );

        using var next = WindowsProgram.FromATerminal(prefix, screen, "--size", "1280x720");
        next.WaitUntil(() => screen.ShareOf(Theme.Orange, quest) > 0.15f, "the island's quest shows");
        Assert.Empty(next.ErrorsLogged());
    }
}

/*
 * Brings a game in any state back to calm and then plays it with plain clicks. Both public methods
 * start with CalmDown, which lifts the pause, sets an ordinary window and frame time and releases
 * every pointer. FindTheWayHome then clicks until IsHome holds or the application has an exit
 * code, while PlayOn hands a running level to a LevelBot.
 */
namespace Numbloom.Soak;

/// <summary>Takes the mouse from a <see cref="Masher"/>, to show that the game can still be played.</summary>
internal static class Sibling
{
    private const int MostTaps = 80;

    // csharpier-ignore
    private static readonly string[] Exits =
        ["Go Home", "Claim", "Go!", "Close", "No", "Later", "Cancel", "OK", "Confirm", "Continue", "Home", "Pause"];

    /// <summary>From any screen to the bare island, without the keyboard.</summary>
    public static void FindTheWayHome(TestGame game, Random random)
    {
        CalmDown(game);
        for (var taps = 0; !IsHome(game) && Application.ExitCode is null; game.Wait(0.4f))
        {
            Assert.True(taps++ < MostTaps, "There is no way out.");
            var controls = UiProbe.Pressable();
            // The first match in the order of Exits wins, so Pause is clicked only if no other
            // exit can be. Without an exit, the right answer to a math question comes next, then a
            // random control; with none of these the pass only waits.
            if (Exits.FirstOrDefault(game.CanTap) is { } exit)
                game.Click(exit);
            else if (RightOption(game) is { } option)
                game.Click(option);
            else if (controls.Count > 0)
                game.Click(random.Pick(controls));
        }
    }

    /// <summary>Plays the level that is running up to a question or its prize, unless the server interrupts.</summary>
    public static void PlayOn(TestGame game, Random random)
    {
        CalmDown(game);
        if (game.Screen is not LevelScreenUI || !game.CanTap("Pause"))
            return;
        new LevelBot(game).PlayUntil(() => !game.CanTap("Pause"));
    }

    private static MathButtonLogic? RightOption(TestGame game) =>
        game.MathScreen?.Problem.CorrectAnswer.PlainText is { } answer
            ? UiProbe
                .Pressable()
                .OfType<MathButtonLogic>()
                .FirstOrDefault(option => option.AnswerText == answer)
            : null;

    private static void CalmDown(TestGame game)
    {
        game.Loop.SetPaused(false);
        (Display.Size, game.FrameSeconds) = (new Vector2(800, 600), 1 / 20f);
        foreach (var pointer in Input.Pointers)
            Input.Feed.SetPointerDown(false, pointer.Id);
        game.Step(4);
    }

    /// <summary>
    /// An upgrade screen counts as home too, as does the first tutorial step when no widget covers
    /// the point (1, 1).
    /// </summary>
    private static bool IsHome(TestGame game) =>
        game.Find<UpgradeRequiredScreen>() is not null
        || game.Screen is HomeBaseUI
            && (
                game.CanTap("Play")
                || (
                    game.User.CurrTutorialStep == TutorialStep.Initial
                    && PointerRouter.WidgetAt(Vector2.One) is null
                )
            );
}

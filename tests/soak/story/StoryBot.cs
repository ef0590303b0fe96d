using Cobblestep.UI.Common;

namespace Numbloom.Soak;

/// <summary>A child who does all that the game asks, by taps alone. It reads the game's state but never changes it.</summary>
internal sealed class StoryBot(TestGame game, Random random)
{
    private const int MostActsAtHome = 1500;

    private static readonly string[] Grades = ["Kindergarten", "1st Grade", "2nd Grade", "3rd Grade"];
    private static readonly string[] WaysHome = ["Claim", "Go Home", "Pause"];

    private readonly IslandBot island = new(game, random);

    /// <summary>Until nothing on the island asks for anything.</summary>
    public void TendIsland()
    {
        // Prizes and bubbles take a moment to appear.
        for (var (acts, idle) = (0, 0); idle < 8; game.Wait(0.3f))
        {
            Assert.True(acts++ < MostActsAtHome, "The chores at home never end.");
            idle = AnswerWindow() || island.DoAChore() ? 0 : idle + 1;
        }
    }

    public void Spend()
    {
        if (!game.CanTap("Shop"))
            return;
        if (random.OneIn(4))
            island.BuyLand();
        else
            island.GoShopping();
        TendIsland();
    }

    /// <summary>Starts or resumes a level.</summary>
    public void SetOut()
    {
        for (var tries = 0; game.Screen is not LevelScreenUI; game.Wait(0.5f))
        {
            Assert.True(tries++ < 50, "There is no way into a level.");
            if (game.Screen is not SagaMapScreen)
                TendIsland();
            game.Tap("Play");
        }
    }

    /// <summary>Plays on for so long, or until the level is won.</summary>
    public void PlayLevel(float seconds = float.PositiveInfinity)
    {
        var fighter = new LevelBot(game) { Mistakes = random.Pick([0, 0, 0, 1, 2]) };
        var end = Time.UnscaledElapsed + seconds;
        fighter.PlayUntil(() =>
        {
            ReadHint();
            UseLightning();
            return game.CanTap("Claim") || (Time.UnscaledElapsed > end && game.CanTap("Pause"));
        });
    }

    /// <summary>With the prize, or else by the pause menu.</summary>
    public void GoHome()
    {
        // The hero finishes a walk behind the pause menu, and may yet arrive at a chest.
        for (var tries = 0; game.Screen is LevelScreenUI; game.Wait(1))
        {
            Assert.True(tries++ < 20, "There is no way home.");
            if (game.MathScreen is not null)
                game.Answer(right: true);
            else if (WaysHome.FirstOrDefault(game.CanTap) is { } way)
                game.Click(way);
        }
    }

    private bool AnswerWindow()
    {
        if (game.Screen is DialogScreenUI)
            game.FinishDialog();
        else if (game.Screen is NamePetScreen)
        {
            game.Tap("Dice");
            game.Tap("Tick");
        }
        else if (game.Find<CharacterSelectWindow2>() is not null)
            game.ChooseHeroAndGrade(random.Pick(Grades));
        else if (game.Find<InformationWindow>() is not null)
            game.Tap("OK");
        else
            return ReadHint();
        return true;
    }

    private bool ReadHint()
    {
        if (game.Hint is null || !game.CanTap("Next"))
            return false;
        game.Click("Next");
        return true;
    }

    private void UseLightning()
    {
        if (game.Sim.HasFightLockedEnemies() && game.Sim.GetAbility<AutoTapAbility>()?.CanActivate() == true)
            if (game.CanTap("Lightning"))
                game.Click("Lightning");
    }
}

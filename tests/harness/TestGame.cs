using Numbloom.Content;

namespace Numbloom.Testing;

/// <summary>The whole game with its shipped content and no window, played through synthetic input.</summary>
public sealed partial class TestGame : TestEngine
{
    private TestGame(GameSetup setup)
        : base(setup.DataFolder, setup.Seed, setup.Now)
    {
        Deployment.Current = setup.Deployment;
        ClientOptions.Current = setup.IsDeveloperBuild ? ClientOptions.Debug : ClientOptions.Live;
        GameScenes.Launch();
    }

    public Game Root => Game.Current;
    public User User => Root.User;
    public BaseSim Home => Root.YourSim;

    /// <summary>The world that is running.</summary>
    public BaseSim Sim => Root.CurrSim!;

    /// <summary>The current screen; none during start-up and between two scenes.</summary>
    public BaseScreenUI? Screen => Game.IsLoaded() ? Root.ScreenManager.CurrentScreen?.BaseScreenUI : null;

    /// <summary>Before its first frame.</summary>
    public static TestGame Launch(GameSetup? setup = null) => new(setup ?? new GameSetup());

    /// <summary>Started as the program starts it: with an empty data folder, a new player's first sight.</summary>
    public static TestGame Start(GameSetup? setup = null)
    {
        var game = Launch(setup);
        game.Await(() => Game.IsLoaded() && game.Root.State is not null);
        game.WaitForScene();
        return game;
    }

    /// <summary>On the island of a child who has a hero and a grade, has won a level and needs no more hints.</summary>
    /// <param name="arrange">Changes the state before its scene loads.</param>
    public static TestGame AtHome(GameSetup? setup = null, Action<GameState>? arrange = null)
    {
        var game = Start(setup);
        var state = GameState.CreateDefaultState();
        state.User.HasChosenGradeAndCharacter = true;
        state.User.CurrTutorialStep = TutorialStep.Complete;
        state.User.LevelsStarted = (int)GameConfigs.MaxTimesShowingLevelGoal;
        state.User.LevelsCompleted = 1;
        game.Root.SeenOnboarding = true;
        game.Root.NewGameState(state);
        arrange?.Invoke(state);
        game.WaitForScene();
        return game;
    }

    /// <summary>On the developers' ready-made full island, where every pet is hungry.</summary>
    public static TestGame OnFullIsland(GameSetup? setup = null)
    {
        var game = Start(setup);
        game.Root.SeenOnboarding = true;
        game.Root.NewGameState(GameState.FromJson(Presets.FullIsland.Text));
        game.WaitForScene();
        return game;
    }

    /// <summary>The full island in a window of that size, once the places seen at the old size are forgotten.</summary>
    public static TestGame OnFullIsland(int width, int height)
    {
        var game = OnFullIsland();
        Display.Size = new(width, height);
        game.Wait(1);
        return game;
    }

    /// <summary>The same child at the start of a level, by default the next one.</summary>
    public static TestGame InLevel(
        string? levelName = null,
        GameSetup? setup = null,
        Action<GameState>? arrange = null
    )
    {
        var game = AtHome(setup, arrange);
        game.Root.ScreenManager.ShowNewLevel(levelName);
        game.WaitForScene();
        return game;
    }

    /// <summary>Steps until a scene that is loading shows its screen.</summary>
    public void WaitForScene()
    {
        WaitUntil(() => Screen is not null);
        Step();
    }

    /// <summary>The first such component that is active, such as an open window.</summary>
    public T? Find<T>()
        where T : class => Scenes.Find<T>();

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit() => Loop.Quit();
}

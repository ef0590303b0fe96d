namespace Cobblestep.UI;

// Going between the home island and the levels, and what the world asks of its screen.
public sealed partial class ScreenManager
{
    private int sceneLoads;

    private static BaseSim? UnfinishedLevel =>
        Game.Current.LevelSim is { LevelSummary.Completed: not true } level ? level : null;

    public void ShowHomeBase()
    {
        var game = Game.Current;
        if (UnfinishedLevel is { } level && level == game.CurrSim)
            Report(level.LevelName, LevelEventType.ReturnedHome);
        game.CurrSim = game.YourSim;
        LoadScene(SceneNames.HomeBase);
    }

    /// <summary>Starts the named level or, for no name, the next one.</summary>
    public void ShowNewLevel(string? levelName = null)
    {
        var game = Game.Current;
        UnfinishedLevel?.CollectFloatingRewards();
        var setup = string.IsNullOrEmpty(levelName)
            ? LevelManager.GetNextLevel()
            : LevelManager.GetLevelSetup(levelName);
        game.User.LevelsStarted++;
        var level = game.LevelSim = setup.CreateSim(game.State!, game.User.AbilityDatas);
        if (game.YourSim.ActivePet is { } pet)
            level.AddPetToLevel(pet);
        game.CurrSim = level;
        LoadScene(SceneNames.GenericLevel);
        Report(setup.LevelName, LevelEventType.Started);
    }

    /// <summary>Resumes the unfinished level, or else starts the next one.</summary>
    public void ShowLevel()
    {
        if (UnfinishedLevel is not { } level)
        {
            ShowNewLevel();
            return;
        }
        Report(level.LevelName, LevelEventType.Resumed);
        Game.Current.CurrSim = level;
        LoadScene(SceneNames.GenericLevel);
    }

    /// <summary>Replaces the scene. There is no current screen until the new one's world screen has started.</summary>
    public void LoadScene(string sceneName) => LoadSceneAndRegister(sceneName).Forget();

    public BaseSimScreenUI? GetCurrSimScreen()
    {
        for (var i = screenStack.Count - 1; i >= 0; i--)
            if (screenStack[i].BaseScreenUI is BaseSimScreenUI screen)
                return screen;
        return null;
    }

    public SimRendering? GetCurrentSimRendering() => Scenes.Find<SimRendering>();

    public void ShowMathProblem(int attemptsRemaining, Action<bool>? onCompletion)
    {
        if (GetCurrSimScreen() is { } screen)
        {
            screen.ShowMathScreen(attemptsRemaining, onCompletion);
            return;
        }
        ClientLog.Error(Tag, "Can't find a BaseSimScreenUI with math UI to show, auto completing");
        onCompletion?.Invoke(true);
    }

    public void ShowCongratsBanner() => GetCurrSimScreen()?.ShowCongratsBanner();

    private static void Report(string levelName, LevelEventType what) =>
        Game.Current.StatsQueue.Enqueue(new LevelEvent { Level = levelName, Event = what });

    private async Task LoadSceneAndRegister(string sceneName)
    {
        // A pushed screen that outlived the stack could never be closed.
        Owner.DestroyChildren();
        screenStack.Clear();
        currScreen = null;

        var thisLoad = ++sceneLoads;
        await Scenes.Load(sceneName);
        await Frame.Next();
        if (thisLoad != sceneLoads || Scenes.Find<BaseSimScreenUI>() is not { } screen)
            return;

        currScreen = new ScreenRoot(screen.Owner.Parent ?? screen.Owner, screen);
        screenStack.Add(currScreen);
        screen.OnShow();
    }
}

namespace Numbloom.Bench;

/// <summary>Makes data folders that hold the saved games which are measured.</summary>
internal sealed class Islands : IDisposable
{
    private readonly TemporaryFolder root = new();
    private readonly string newIsland;
    private readonly string fullIsland;
    private readonly string fullIslandWatered;
    private int folders;

    public Islands()
    {
        using var game = TestGame.AtHome();
        newIsland = GameStateManager.CreateSaveString(game.Root.State!);
        fullIsland = GameStateManager.CreateSaveString(GameState.FromJson(Presets.FullIsland.Text));
        var watered = GameState.FromJson(Presets.FullIsland.Text);
        foreach (var entity in watered.YourSim.AllGenericEntities)
            entity.GetComponent<GrowWhenWatered>()?.LastWaterTime = DateTime.Now;
        fullIslandWatered = GameStateManager.CreateSaveString(watered);
    }

    /// <summary>The starting land, of a child who is far enough to see the whole HUD.</summary>
    public string New() => FolderWith(newIsland);

    /// <summary>Last visited long ago, so that every pet asks for food.</summary>
    public string Full() => FolderWith(fullIsland);

    /// <summary>
    /// The same, with every plant watered today: the game reminds a child who leaves for a third level with a
    /// plant unwatered, and would not go on to the map until it is.
    /// </summary>
    public string FullAndWatered() => FolderWith(fullIslandWatered);

    public void Dispose() => root.Dispose();

    private string FolderWith(string savedGame)
    {
        using var engine = new TestEngine(Directory.CreateDirectory(root.File($"{++folders}")).FullName);
        GameStateManager.SaveGameStateStr(GameStateManager.CurrSaveLoc, savedGame);
        return engine.DataFolder;
    }
}

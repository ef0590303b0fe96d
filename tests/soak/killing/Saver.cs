namespace Numbloom.Soak;

/// <summary>The victim of the <see cref="KillTrial"/>: a game that does nothing but save, one coin richer each time.</summary>
internal static class Saver
{
    public const string Command = "save";

    /// <summary>Prints the gold that it finds, then the gold of each save as that ends, then any errors.</summary>
    public static void Run(string dataFolder, int saves)
    {
        using var game = TestGame.Launch(new GameSetup { DataFolder = dataFolder });
        game.Await(() => Game.IsLoaded() && game.Root.State is not null);
        var inventory = game.User.Inventory;
        Console.WriteLine(inventory.Gold);

        for (var save = 0; save < saves; save++)
        {
            inventory.AddResource(ResourceType.Gold, 1);
            game.Root.SaveState();
            Console.WriteLine(inventory.Gold);
        }
        foreach (var error in game.Log.Errors)
            Console.Error.WriteLine(error);
    }
}

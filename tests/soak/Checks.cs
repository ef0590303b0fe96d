namespace Numbloom.Soak;

/// <summary>What must hold at any moment of any game.</summary>
internal static class Checks
{
    private static readonly ResourceType[] Resources = Enum.GetValues<ResourceType>();

    public static void AssertNoDebts(this TestGame game)
    {
        foreach (var resource in Resources)
            if (game.User.Inventory.GetResource(resource) is var balance and not >= 0)
                Assert.Fail($"The child has {balance} {resource}.");
    }

    /// <summary>Empties the log and the voice's notes, which would otherwise grow with the game.</summary>
    /// <param name="game">Whose log to read.</param>
    /// <param name="foreseen">Parts of further errors that the occasion explains.</param>
    public static void AssertNoErrors(this TestGame game, params string[] foreseen)
    {
        List<string> errors = [];
        while (game.Log.Entries.TryDequeue(out var entry))
            if (entry.Type == LogType.Error)
                errors.Add(entry.Text);

        // An error may bring its exception along. Any other is a crash.
        var exceptions = game.Log.Exceptions;
        if (
            errors.Exists(error => !foreseen.Any(error.Contains))
            || exceptions.Count > errors.Count
            || Application.ExitCode is not (null or 0)
        )
            Assert.Fail(string.Join('\n', [.. errors, .. exceptions.Select(exception => $"{exception}")]));
        exceptions.Clear();
        game.Voice.Spoken.Clear();
    }

    /// <summary>What a child would miss after a restart.</summary>
    public static string Belongings(this TestGame game) =>
        string.Join(
            ", ",
            [
                .. Resources.Select(resource => $"{game.User.Inventory.GetResource(resource)} {resource}"),
                $"{game.User.LevelsCompleted} levels",
                $"{game.Home.Expansions.Count} lands",
                .. game.User.Quests.AssignedQuests.Select(quest =>
                    $"{quest.Info.QuestId} at {quest.Progress.TaskProgresses[0].GetProgressString()}"
                ),
                .. game
                    .Home.AllGenericEntities.Where(entity => entity.IsMovable && !entity.IsPreview)
                    .Where(entity => entity.GenericEntityType != GenericEntityType.ParentAvatar)
                    .Select(entity =>
                        $"{entity.GenericEntityType} {entity.Level} {entity.GetComponent<NameComp>()?.Name}"
                    )
                    .Order(),
            ]
        );

    /// <summary>Starts the game, and checks what it has loaded before the world moves on.</summary>
    public static TestGame StartAndFind(GameSetup setup, string? belongings)
    {
        var game = TestGame.Launch(setup);
        game.ExpectsExceptions = true;
        game.Await(() => Game.IsLoaded() && game.Root.State is not null);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*unreadable*"));
        if (belongings is not null)
            Assert.Equal(belongings, game.Belongings());
        game.WaitForScene();
        return game;
    }

    /// <summary>For a failure's message.</summary>
    public static string Describe(this TestGame game) =>
        $"On {game.Screen?.GetType().Name}, reading: {string.Join(" | ", game.Texts)}\n"
        + $"Controls: {string.Join(" | ", UiProbe.Pressable().Select(control => string.Join('/', UiProbe.Names(control).Take(3))))}";
}

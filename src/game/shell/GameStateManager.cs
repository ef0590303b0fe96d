using Network.DTOs.GameStateController;

namespace Cobblestep.Persistence;

/// <summary>Keeps the saved game in the device's preference store, and a copy on the server when a child is known there.</summary>
public static class GameStateManager
{
    public const string Tag = "GameStateManager";
    public const string CurrSaveLoc = "CurrSaveLoc";

    /// <summary>By key, the texts that could not be loaded and have not yet been put somewhere safe, and why.</summary>
    private static readonly RunLocal<Dictionary<string, (string Text, string Reason)>> Unreadable = new(() =>
        []
    );

    private static Guid? ChildId => Game.Current.APIUser.Child.Value?.Id;

    public static void SaveState(GameState gameState) => SaveState(CurrSaveLoc, gameState);

    /// <summary>A save that fails is logged and leaves the previous one as it was.</summary>
    public static void SaveState(string saveLoc, GameState gameState)
    {
        // Quitting waits a little for the upload, which would otherwise die with the process.
        Application.DelayQuit(SaveGameStateToServer(gameState));
        try
        {
            if (TryKeepUnreadable(saveLoc))
                SaveGameStateStr(saveLoc, CreateSaveString(gameState));
        }
        catch (InvalidOperationException exception)
        {
            ClientLog.Error(Tag, "Failed to write game state", exception);
        }
    }

    /// <summary>Takes its copy before it first waits, so later play does not reach the upload.</summary>
    public static async Task SaveGameStateToServer(GameState gameState)
    {
        try
        {
            if (ChildId is not { } childId)
                return;
            var upload = new PostNumbloomGameDataRequest
            {
                ChildId = childId,
                GameState = gameState.ToJson(pretty: false),
                LoadableShopCoins = (int)gameState.User.Inventory.LoadableShopCoins,
                Misc = CreateGameSummaryMisc(gameState),
            };
            if (await UploadGuard.Of(childId).Allows(gameState.YourSim.CurrTick))
                await Game.Current.GameServer.PostNumbloomGameData(upload);
        }
        catch (Exception exception)
        {
            ClientLog.Warn(Tag, "Failed to save to game server...", exception);
        }
    }

    public static string CreateSaveString(GameState gameState) =>
        gameState.ToJson(ClientOptions.Current.SavePrettyGameStateJSON);

    public static GameSummaryMisc CreateGameSummaryMisc(GameState gameState) =>
        new(
            (int)gameState.User.Inventory.Gold,
            gameState.User.CoinMultiplier,
            gameState.YourSim.Expansions.Count
        );

    /// <summary>Reads both copies. It never fails: the result tells which could not be had, and why.</summary>
    public static async Task<GameStateLoadingData> LoadState(string saveLoc = CurrSaveLoc)
    {
        var data = new GameStateLoadingData();
        try
        {
            if (ChildId is { } childId)
            {
                var reply = await Game.Current.GameServer.GetNumbloomGameData(childId);
                UploadGuard.Of(childId).OnStartUpReply(reply);
                data.WebLoadStr = reply.Data.GameState;
                data.WebGameState = LoadStateFromJson(data.WebLoadStr);
            }
        }
        catch (Exception exception)
        {
            ClientLog.Warn(Tag, "Game data not available from web.", exception);
        }

        data.LocalLoadStr = LoadGameStateStr(saveLoc);
        if (data.LocalLoadStr is null)
            return data;
        try
        {
            data.LocalGameState = LoadStateFromJson(data.LocalLoadStr);
        }
        catch (DamagedSaveException exception)
        {
            ClientLog.Warn(Tag, "Game data couldn't be loaded from local data", exception);
            Unreadable.Value[saveLoc] = (data.LocalLoadStr, (exception.InnerException ?? exception).Message);
            TryKeepUnreadable(saveLoc);
        }
        return data;
    }

    /// <inheritdoc cref="GameState.FromJson"/>
    public static GameState LoadStateFromJson(string? json) => GameState.FromJson(json);

    public static void SaveGameStateStr(string key, string json)
    {
        Preferences.SetString(key, json);
        Preferences.Save();
    }

    public static string? LoadGameStateStr(string key) =>
        Preferences.HasKey(key) ? Preferences.GetString(key) : null;

    /// <summary>A folder beside the data folder, for saves that a developer wants as files.</summary>
    public static string GetAndCreateSaveFolder() =>
        Directory
            .CreateDirectory(Path.GetFullPath(Path.Combine(Application.DataFolder, "..", "SaveFiles")))
            .FullName;

    public static string GetEditorSaveLoc() => Path.Combine(GetAndCreateSaveFolder(), $"{CurrSaveLoc}.txt");

    // An unreadable save may be a child's only one, and a later version or a person may yet repair it.
    // A parent who finds a fresh game looks in the log, so where it went is said as an error.
    private static bool TryKeepUnreadable(string saveLoc)
    {
        if (!Unreadable.Value.TryGetValue(saveLoc, out var unreadable))
            return true;
        try
        {
            var kept = SafeFile.UnreadableName(Path.Combine(Application.DataFolder, $"{saveLoc}.json"));
            SafeFile.WriteText(kept, unreadable.Text);
            var preferences = Path.Combine(Application.DataFolder, Preferences.FileName);
            ClientLog.Error(
                Tag,
                $"Could not read the saved game in {preferences} ({unreadable.Reason}). It is kept as {kept}."
            );
            return Unreadable.Value.Remove(saveLoc);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            ClientLog.Error(Tag, $"Could not keep the unreadable save, so it stays: {exception.Message}");
            return false;
        }
    }
}

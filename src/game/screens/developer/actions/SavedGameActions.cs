/*
 * Saves the current game, copies the child's ID, or replaces the running game with a new one, a
 * stored preset or another child's game. Both loading routes parse the JSON with GameStateManager
 * first and then pass the state to NewGameState. The asynchronous actions are started with Forget,
 * so nobody awaits them and they must report their own failures. The menu passed in serves only to
 * list the presets.
 */
namespace Cobblestep.UI;

/// <summary>The developer actions that save the game or swap it for another. A failure leaves it as it was.</summary>
public sealed class SavedGameActions(DeveloperMenu menu)
{
    private const int MostAttempts = 5;

    public DebugAction[] All =>
        [
            new("Copy Child ID to Clipboard", CopyChildId),
            new("Load Random Recent User", () => LoadRandomRecentUser().Forget()),
            new("Load Save State", ShowGameStateSelectWindow),
            new("Load User By ID", ShowLoadUserByID),
            new("New Game State", () => Root.NewGameState()),
            new("New User", () => DoNewUser().Forget()),
            new("Save Game", () => Root.SaveState()),
        ];

    private static Game Root => Game.Current;
    /// <summary>
    /// Null while no child is present, which CopyChildId answers with an error message.
    /// </summary>
    private static Guid? ChildId => Root.APIUser.Child.Value?.Id;

    /// <summary>
    /// The text is parsed before NewGameState is called, so a preset that can't be read throws
    /// while the current game is still in place. The exception ends here as a warning that names
    /// the preset.
    /// </summary>
    public static void LoadNewGameState(SaveStateJson jsonAsset)
    {
        try
        {
            Root.NewGameState(GameStateManager.LoadStateFromJson(jsonAsset.Text));
        }
        catch (Exception exception)
        {
            DeveloperLog.Warn($"Failed to load {jsonAsset.Name}", exception);
        }
    }

    /// <summary>Plays on with a copy of another child's game, still signed in as the current child.</summary>
    private static async Task<bool> LoadUserByID(Guid childID)
    {
        // The request, the parsing and the swap share this try, so a failure in one of them
        // becomes a warning and the result false. LoadRandomRecentUser relies on that to go on to
        // its next candidate.
        try
        {
            var reply = await Root.GameServer.GetNumbloomGameData(childID);
            if (reply.Success)
            {
                var state = GameStateManager.LoadStateFromJson(reply.Data.GameState);
                DeveloperLog.Info($"Loading game state from child ID {childID}");
                Root.NewGameState(state);
                return true;
            }
            DeveloperLog.Warn("Request for child data failed");
            // The messages may be null even in a failed reply, hence the empty fallback.
            foreach (var message in reply.Messages ?? [])
                DeveloperLog.Warn($"Message: {OutsideText.ForLog(message.Message)}");
        }
        catch (Exception exception)
        {
            DeveloperLog.Warn("Game data not available from web.", exception);
        }
        return false;
    }

    private static async Task LoadRandomRecentUser()
    {
        var reply = await Root.GameServer.GetRecentChildrenIds();
        if (!reply.Success)
        {
            DeveloperLog.Warn("Failed to get recent users");
            return;
        }

        // The current child is left out, as loading their own game would show nothing new. With no
        // child present, ChildId is null, no ID equals it and the whole list stays. A null list
        // counts as empty.
        var others = reply.Data.ChildIds?.FindAll(id => id != ChildId) ?? [];
        // No return is needed after the warning: shuffling and looping over an empty list do
        // nothing.
        if (others.Count == 0)
            DeveloperLog.Warn("No child IDs found");
        others.Shuffle();
        // Tries at most five, one after another, and stops at the first that loads. If the first
        // two fail and the third works, the other two are never requested.
        foreach (var id in others.Take(MostAttempts))
            if (await LoadUserByID(id))
                return;
    }

    private static async Task DoNewUser()
    {
        if (!await Root.NewUser())
            ScreenManager.Instance.ShowMessage(
                "Failed :(",
                "Could not clear user state. The game is probably in the middle of authenticating the current user. "
                    + "Try again in a couple seconds."
            );
    }

    private static void CopyChildId()
    {
        if (ChildId is { } id)
            Application.CopyToClipboard(id.ToString());
        else
            Root.ShowError("No child ID to copy", "Error");
    }

    private static void ShowLoadUserByID()
    {
        ScreenManager.Instance.ShowWindow(
            Root.UISkin.TextInputWindowTemplate,
            window => window.Init(OnAnswer, "LOAD USER", "Input a child ID to load", "Yes", "No")
        );

        // Any answer but Yes does nothing. The catch is for Guid.Parse, which throws a
        // FormatException on text that is no GUID; what goes wrong later, during the load, is
        // handled inside LoadUserByID, because its forgotten task can't throw back into this
        // method.
        static void OnAnswer(TextInputWindow.Selection answer, string text)
        {
            try
            {
                if (answer == TextInputWindow.Selection.Yes)
                    LoadUserByID(Guid.Parse(text)).Forget();
            }
            catch (FormatException exception)
            {
                DeveloperLog.Warn("Failed to load child", exception);
            }
        }
    }

    private void ShowGameStateSelectWindow() =>
        menu.Choose("Game States", Root.SaveStates.SaveStateJSONs, preset => preset.Name, LoadNewGameState);
}

using Numbloom.Content;
using Numbloom.StandIn;

namespace Numbloom.Tests;

public sealed class LoadingOtherGamesTests : IDisposable
{
    private readonly StandInServer server = StandInServer.Start();
    private readonly TestGame game;
    /// <summary>
    /// Compared by reference: the same object means that nothing was loaded, a different one that
    /// the game was replaced.
    /// </summary>
    private readonly GameState? before;

    public LoadingOtherGamesTests()
    {
        // The server is started by its field initializer, which runs before this body, because the
        // setup needs its Deployed value.
        game = TestGame.AtHome(
            new()
            {
                IsDeveloperBuild = true,
                Deployment = new() { Trunk = server.Deployed },
            }
        );
        before = game.Root.State;
    }

    public void Dispose()
    {
        // The game closes while the server is still up to answer it.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Another_childs_game_is_loaded_by_id_without_signing_in_as_that_child()
    {
        var me = server.Child.Id;
        LoadById($"{AddChild(Presets.PastTutorial.Text)}");
        game.Await(() => game.Root.State != before);
        // The four levels come from the loaded save, while the signed-in child is still the one
        // from the start.
        Assert.Equal((4, me), (game.User.LevelsCompleted, game.Root.APIUser.Child.Value!.Value.Id));
    }

    [Fact]
    public void Each_failure_gives_its_warning_and_leaves_the_game_as_it_was()
    {
        LoadById("not an id");
        Warns("Failed to load child");

        LoadById($"{AddChild("{ cut off")}");
        Warns("Game data not available from web.");

        // The text is valid JSON but an array, so this failure comes from the content and not from
        // the web.
        SavedGameActions.LoadNewGameState(new SaveStateJson("Torn", () => "[]"));
        Warns("Failed to load Torn");

        server.Fail(Fault.Refusal);
        LoadById($"{Guid.NewGuid()}");
        Warns("Request for child data failed");
        Warns("Message: ");

        game.RunDeveloperAction("Load Random Recent User");
        Warns("Failed to get recent users");

        void Warns(string text)
        {
            // The awaited texts all differ, so a warning logged by an earlier step cannot satisfy
            // a later one.
            game.Await(() => game.Log.Has($"[BaseSimScreenUI] {text}"));
            Assert.Same(before, game.Root.State);
        }
    }

    [Fact]
    public void A_random_child_is_sought_among_five_different_others_at_most()
    {
        // With every save damaged no try can succeed, so the search runs on to its limit; eight
        // children leave more to ask than the five allowed.
        var others = Enumerable.Range(0, 8).Select(_ => $"{AddChild("damaged")}").ToList();
        // Requests made before the action, such as those at the start, are skipped in the count
        // below.
        var earlier = server.CountOf(Route.GetGameData);
        game.RunDeveloperAction("Load Random Recent User");
        game.Await(() => game.Log.Entries.Count(entry => entry.Text.Contains("not available from web")) >= 5);
        // One more round trip gives a sixth request time to arrive before the requests are
        // counted.
        game.Await(game.Root.GameServer.Hello());

        var asked = server
            .Requests.Where(request => request.Route == Route.GetGameData)
            .Skip(earlier)
            .ToList();
        Assert.Equal(5, asked.Count);
        // Five requests that name five of the added ids mean that no child was asked for twice and
        // that the player's own was not among them.
        Assert.Equal(5, others.Count(id => asked.Exists(request => request.Target.Contains(id))));
    }

    [Fact]
    public void A_new_user_is_refused_while_a_sign_in_runs()
    {
        game.Root.APIUser.ClearChildId();
        // Holding the answer keeps the sign-in running while "New User" is tried; it is released
        // only afterwards.
        var release = server.Hold(Route.Authenticate);
        game.Root.APIUser.AuthenticateChild().Forget();
        game.RunDeveloperAction("New User");
        release();
        Assert.Contains("Failed :(", game.Texts);
        Assert.Same(before, game.Root.State);
    }

    [Fact]
    public void The_full_island_is_made_without_a_trace_in_the_running_game()
    {
        game.RunDeveloperAction("Load Save State");
        game.ChooseOption("Full Island");
        game.WaitForScene();
        game.Wait(1);

        var things = game.Home.AllGenericEntities;
        Assert.Equal(game.Root.Stats.Base.Count, game.Home.ExpansionsUnlocked.Count);
        Assert.InRange(things.Count, 280, 320);
        Assert.InRange(things.Count(thing => thing.IsAnimal), 24, 48);
        // Animals are left out, so only the other things must each have a grid position of their
        // own.
        Assert.Distinct(things.Where(thing => !thing.IsAnimal).Select(thing => thing.GridPos));
        Assert.True(game.CanTap("Play"));

        // The stats are read after quitting, so that whatever the game sends while closing counts
        // as well.
        game.Quit();
        Assert.Empty(server.Child.StatsOf<QuestEvent>());
        Assert.Empty(server.Child.StatsOf<ResourceChange>());
    }

    private Guid AddChild(string save)
    {
        var child = server.AddChild();
        child.Save = new() { GameState = save };
        return child.Id;
    }

    /// <summary>
    /// Returns once the id is confirmed, without waiting for the load; callers wait for the new
    /// state or the warning.
    /// </summary>
    private void LoadById(string text)
    {
        game.RunDeveloperAction("Load User By ID");
        game.Tap(game.Find<TextField>()!);
        game.Type(text);
        game.Tap("Yes");
    }
}

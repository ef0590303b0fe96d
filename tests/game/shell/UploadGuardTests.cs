/*
 * Checks that a game which could not fetch the server's save at start-up does not overwrite it too
 * early, yet still fills a server that has none. Each test breaks a route before the game starts,
 * then changes the fault, saves, and looks at the copy the server holds.
 */
using Numbloom.StandIn;

namespace Numbloom.Tests;

public sealed class UploadGuardTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no save or fault carries over.
    /// </summary>
    private readonly StandInServer server = StandInServer.Start();
    private readonly TemporaryFolder folder = new();

    private GameSetup Online => new() { Deployment = new() { Live = server.Deployed } };

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(Route.GetGameData)]
    [InlineData(Route.Authenticate)]
    public void A_copy_that_start_up_missed_is_replaced_only_by_one_that_has_caught_up(Route failing)
    {
        using var game = StartOnSecondComputer(failing);
        var precious = server.Child.Save?.GameState;
        server.Recover();
        game.Await(game.Root.APIUser.AuthenticateChild());

        Save(game);
        Assert.Equal(precious, server.Child.Save?.GameState);

        // The first computer played for 50 seconds. These 60 take the second one past it, so its
        // save may now replace the copy.
        game.Home.Update(60);
        Save(game);
        Assert.NotEqual(precious, server.Child.Save?.GameState);
    }

    [Fact]
    public void However_long_an_outage_lasts_it_is_not_taken_for_an_empty_server()
    {
        using var game = StartOnSecondComputer(Route.GetGameData);
        var precious = server.Child.Save?.GameState;
        // Five saves are more than the three that make the game upload after a "No game." answer
        // below, so counting dropped connections the same way would fail here.
        server.Fail(Fault.Disconnect);
        for (var save = 0; save < 5; save++)
            Save(game);

        server.Recover();
        server.Fail(Fault.Disconnect, Route.GetGameData);
        Save(game);
        Assert.Equal(precious, server.Child.Save?.GameState);
    }

    [Theory]
    [InlineData("""{"Success":true,"Data":null}""", 1)]
    [InlineData("""{"Success":true,"Data":{"GameState":"{"}}""", 1)]
    [InlineData("""{"Success":false,"Messages":[{"Type":"Error","Message":"No game."}]}""", 3)]
    [InlineData("<html>Not found</html>", 3)]
    public void A_server_with_no_usable_copy_gets_one_however_it_says_so(string answer, int savesUntilUpload)
    {
        server.Fail(Fault.Disconnect, Route.GetGameData);
        using var game = TestGame.Start(Online);
        server.Fail(Fault.Reply(answer), Route.GetGameData);

        // The copy must appear exactly at the given save: with 3, the server is still empty before
        // the third save and filled after it.
        for (var save = 0; save < savesUntilUpload; save++)
        {
            Assert.Null(server.Child.Save);
            Save(game);
        }
        Assert.NotNull(server.Child.Save);
    }

    private static void Save(TestGame game) =>
        game.Await(GameStateManager.SaveGameStateToServer(game.Root.State!));

    /// <summary>The child has played for a while elsewhere. This computer knows them, but has no save.</summary>
    private TestGame StartOnSecondComputer(Route failing)
    {
        // The first game must end before the fault is set and the second starts, since the running
        // game is reached through static state.
        using (var first = TestGame.Start(Online))
        {
            first.Home.Update(50);
            first.Quit();
        }
        File.WriteAllText(folder.File(Preferences.FileName), $$"""{ "UserId": "{{server.Child.Id}}" }""");
        server.Fail(Fault.Disconnect, failing);
        return TestGame.Start(Online with { DataFolder = folder.Path });
    }
}

using Numbloom.StandIn;

namespace Numbloom.Tests;

/// <summary>A game at home in which problems are asked directly, with what their asker hears written down.</summary>
internal sealed class MathRoom : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly StandInServer server = StandInServer.Start();

    public MathRoom(bool typed = false, bool developer = false)
    {
        var tuning = Path.Combine(folder.Path, "tuning.json");
        // A threshold of 0 turns on typed answers; an empty object leaves the tuning as it is.
        File.WriteAllText(tuning, typed ? """{ "FreeInputThreshold": 0 }""" : "{}");
        Game = TestGame.AtHome(
            new GameSetup
            {
                Deployment = new() { Live = server.Deployed, RemoteConfig = tuning },
                IsDeveloperBuild = developer,
            }
        );
    }

    public TestGame Game { get; }
    public List<bool> Heard { get; } = [];
    public UserMath Practice => Game.Root.UserMath;

    public MathScreenUI Ask(string? skill = null)
    {
        if (skill is not null)
            Practice.TryAddToQueue(new MathProblemID(skill));
        Game.Root.ScreenManager.ShowMathProblem(3, Heard.Add);
        // The screen opens on a problem of its own choosing, so the wanted skill is put in its
        // place.
        if (skill is not null)
            Game.MathScreen!.ShowNewProblem(new MathProblemID(skill));
        Game.Step();
        return Game.MathScreen!;
    }

    /// <summary>The statistics of a kind, as they reach the server.</summary>
    public List<T> Stats<T>()
    {
        // Forces the queued statistics out first, as the server can only return what has reached
        // it.
        Game.Await(Game.Root.StatsQueue.Process(force: true));
        return server.Child.StatsOf<T>();
    }

    public void Dispose()
    {
        // The game goes first because it uses the server and the folder.
        Game.Dispose();
        server.Dispose();
        folder.Dispose();
    }
}

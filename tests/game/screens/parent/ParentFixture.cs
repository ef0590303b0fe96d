using Numbloom.StandIn;

namespace Numbloom.Tests;

/// <summary>A family with a parent account on a stand-in server.</summary>
public abstract class ParentFixture : IDisposable
{
    protected const string Email = "mum+kids@example.org";

    protected ParentFixture() => Parent = Server.AddParent(Email, "CODE", "Ada", "Ben");

    protected StandInServer Server { get; } = StandInServer.Start();
    protected ParentAccount Parent { get; }

    protected GameSetup Online =>
        new()
        {
            Deployment = new() { Live = Server.Deployed },
            Now = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero),
        };

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AwaitText(TestGame game, string text) =>
        game.Await(() => game.Texts.Contains(text), text);

    protected static bool IsPrompting(TestGame game) => game.Find<ParentOnboarding>()!.IsVisible();

    /// <summary>Loads the home screen anew and lets it decide whether to ask for anything.</summary>
    protected static void ComeHome(TestGame game)
    {
        game.Root.ScreenManager.ShowHomeBase();
        game.WaitForScene();
        game.Await(game.Find<ParentOnboarding>()!.SetAccountLink());
    }
}

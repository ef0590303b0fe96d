namespace Numbloom.Services.Tests;

/// <summary>A run of the engine whose services talk to a stand-in over real HTTP.</summary>
internal sealed class Connected : TestEngine
{
    public Connected(StandInServer server, string? dataFolder = null)
        : base(dataFolder)
    {
        Deployment.Current = new() { Live = server.Deployed };
        Client = new GameServer(GameServerConfig.Live!, () => UpgradeDemands++);
        User = new APIUserService(Client);
    }

    public GameServer Client { get; }
    public APIUserService User { get; }
    public int UpgradeDemands { get; private set; }

    public Guid SignIn()
    {
        Assert.True(Await(User.AuthenticateChild()));
        return User.Child.Value!.Value.Id;
    }
}

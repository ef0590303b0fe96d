using Numbloom.StandIn;

namespace Numbloom.Soak;

/// <summary>A game server whose routes work, fail or keep the game waiting, as chance has it.</summary>
internal sealed class ServerWeather : IDisposable
{
    public const string ParentCode = "MUM";

    private static readonly Fault[] Faults =
    [
        Fault.Refusal,
        Fault.Html,
        Fault.Empty,
        Fault.CutOff,
        Fault.WrongTypes,
        Fault.Disconnect,
    ];

    private readonly StandInServer server = StandInServer.Start();
    private readonly Random random;
    private Action? release;

    public ServerWeather(Random random)
    {
        this.random = random;
        server.AddParent("mum@example.org", ParentCode, "Ada", "Ben");
        server.StartingStore =
        [
            StoreItems.Gold(250, cost: 3),
            StoreItems.Entity(GenericEntityType.Panda, cost: 5),
        ];
    }

    public Deployment Deployment => new() { Live = server.Deployed, StorePage = server.WebRoot };
    public int Requests => server.Requests.Count;

    public void Change()
    {
        StopStalling();
        server.Recover();
        if (random.OneIn(60))
            server.Demand(APIMessageType.UpgradeRequired);
        foreach (var child in server.Children)
            child.ParentSetGrade = random.OneIn(3) ? ProblemGrade.Second : null;
        // The chance for each route to fail: two picks in five give none, and 1 gives all, as
        // NextDouble stays below 1.
        var trouble = random.Pick([0, 0, 0.2, 0.5, 1]);
        foreach (var route in Enum.GetValues<Route>().Where(_ => random.NextDouble() < trouble))
            server.Fail(random.Pick(Faults), route);
        // Drawn apart from the faults, so one route can both fail and be held.
        foreach (var route in Enum.GetValues<Route>().Where(_ => random.OneIn(6)))
            release += server.Hold(route);
    }

    /// <summary>Lets the late replies through. Starting and quitting would wait for them in real time.</summary>
    public void StopStalling()
    {
        release?.Invoke();
        release = null;
    }

    public void Dispose() => server.Dispose();
}

/*
 * Brings the game from launch to a playable state. InitOnce chooses the server and builds the
 * services on it, AuthenticateUser signs the child in, and InitializeGameState loads or creates
 * the state and sets its home world running. Signing in must come before loading, since
 * GameStateManager asks the server for a copy only when a child is known. Failures in choosing a
 * server or loading a save are logged, and start-up goes on with the offline server or a new
 * state.
 */
using Cobblestep.NativeInterfaces;
using R3;
using Tamberlyn.QZ.Client.Util;

namespace Cobblestep;

// The steps that the boot screen awaits, in the order it does.
public sealed partial class Game
{
    private const string FirstRunKey = "FirstRun";

    private bool handledInitOnce;
    private IDisposable? childSubscription;

    /// <summary>
    /// Stays offline when no server is configured or setting one up fails.
    /// </summary>
    public IGameServer GameServer { get; private set; } = new OfflineGameServer();
    public IStatsQueue StatsQueue { get; private set; } = new NullStatsQueue();
    public SHA1Service SHA1 { get; } = new();

    /// <summary>Has no child until start-up has chosen a server and signed in.</summary>
    public APIUserService APIUser
    {
        // Made on first read, around the server known then. InitializeServices later puts a new
        // one in its place.
        get => field ??= new APIUserService(GameServer);
        private set;
    }

    /// <summary>
    /// Null when any link is missing, in which case GetProblemGradeLevel falls back to the child's
    /// own grade.
    /// </summary>
    public ProblemGrade? ParentSetGrade => APIUser.Child.Value?.Numbloom?.ParentSetGradeLevel;

    public async Task InitOnce()
    {
        if (handledInitOnce)
            return;
        Scenes.KeepAcrossLoads(ScreenManager.Owner);
        // Comes before the other steps because it puts the server, user service and stats queue in
        // place.
        await InitializeServices();

        ClientPrefs.Initialize();
        DeviceInfoManager.Instance.DeviceInfo.Init();
        AnalyticsManager.Instance.Init();
        NotificationManager.Instance.Init();
        Audio.Enable();
        // Reads the volumes from ClientPrefs, so it must follow ClientPrefs.Initialize.
        ApplyVolumePreferences();

        await GameConfigs.Initialize();
        // Set last, so that after a step has thrown, the next call runs them all again.
        handledInitOnce = true;
    }

    public void SendBootStats()
    {
        // A missing key reads as 1 and so means a first run. Then 0 is stored, and later starts
        // skip the Installed event.
        if (Preferences.GetInt(FirstRunKey, 1) == 1)
        {
            Preferences.SetInt(FirstRunKey, 0);
            StatsQueue.EnqueueImportant(new ApplicationEvent { Event = ApplicationEventType.Installed });
        }
        StatsQueue.Enqueue(
            new ApplicationEvent
            {
                Event = ApplicationEventType.Startup,
                NotifType = NotificationManager.Instance.LaunchNotifType,
            }
        );
        StatsQueue.Enqueue(ClientInfo.Describe(DeviceInfoManager.Instance.DeviceInfo, SHA1));
    }

    public Task AuthenticateUser() => APIUser.AuthenticateChild();

    /// <summary>Tells analytics of every sign-in from now on.</summary>
    public void InitializeSingularSDK() =>
        childSubscription = APIUser.Child.Subscribe(child =>
        {
            // Child is null while nobody is signed in, and such values are passed over.
            if (child is { Id: var id })
                AnalyticsManager.Instance.OnLogin(id);
        });

    /// <summary>Always ends with a state, whatever became of the saved one.</summary>
    public async Task InitializeGameState()
    {
        GameState? state = null;
        try
        {
            var data = await GameStateManager.LoadState();
            // StartOver is reached only when neither copy gave a valid state, and it needs the
            // loading data to see what can be rescued.
            if (!data.TryGetValidState(out state))
                state = StartOver(data);
        }
        catch (Exception exception)
        {
            ClientLog.Error(Tag, "Failed to load save state", exception);
        }
        // After an exception the state is still null, so a default one takes its place.
        State = state ?? CreateDefaultState();
        // The setter also resumes this world, so State is assigned first.
        CurrSim = State.YourSim;
    }

    private GameState StartOver(GameStateLoadingData data)
    {
        var state = CreateDefaultState();
        if (data.NoStateDataFound())
        {
            ClientLog.Info(Tag, "Starting new game state");
        }
        else if (data.TryParseEarnedGold(out var gold))
        {
            ClientLog.Info(
                Tag,
                "Failed to load user state but found TotalGoldEarned",
                new InvalidDataException(
                    $"{gold} found on broken game state, restarting state with that gold"
                )
            );
            // Both resources get the recovered total: if 1200 was ever earned, the new game starts
            // with 1200 to spend and 1200 on record, whatever had been spent. Everything else is
            // as in a default state.
            foreach (var type in (ResourceType[])[ResourceType.Gold, ResourceType.TotalGoldEarned])
                state.User.Inventory.SetResource(type, gold, "recovered broken game state");
        }
        else
        {
            ClientLog.Info(
                Tag,
                "Unrecoverable game state",
                new InvalidDataException(
                    "Failed to load game state or find TotalGoldEarned, Restarting game state altogether. "
                        + $"LocalError:{data.GetLocalLoadError()}, WebError:{data.GetWebLoadError()}"
                )
            );
        }
        return state;
    }

    /// <summary>
    /// The order matters: the user service is built on the chosen server, and the stats queue on
    /// that user service. Without a server configuration the NullStatsQueue stays.
    /// </summary>
    private async Task InitializeServices()
    {
        await InitializeGameServer();
        APIUser = new APIUserService(GameServer);
        if (ClientOptions.Current.GameServerConfig is not null)
            StatsQueue = new StatsQueue(ClientOptions.Current.StatsConfig, APIUser);
        ExceptionLogger.StatQueue = StatsQueue;
    }

    private async Task InitializeGameServer()
    {
        if (ClientOptions.Current.GameServerConfig is not { } config)
            return;
        try
        {
            var server = new GameServer(config, ShowUpgradeRequiredDialog);
            // The server is asked only when a lower environment is configured; otherwise && skips
            // the call to Hello.
            if (
                ClientOptions.Current.GameServerLowerEnvironmentConfig is { } lower
                && await AsksForDowngrade(server)
            )
            {
                ClientLog.Info(Tag, $"Using fallback game server {lower.APIEndpoint}");
                server = new GameServer(lower, ShowUpgradeRequiredDialog);
            }
            // Assigned only once the choice is made. If Hello throws, the offline server therefore
            // stays in use.
            GameServer = server;
        }
        catch (Exception exception)
        {
            ClientLog.Error(Tag, exception.Message);
        }

        // A reply without messages gives null, which the comparison with true turns into no.
        static async Task<bool> AsksForDowngrade(IGameServer server) =>
            (await server.Hello()).Messages?.Any(message => message.Type == APIMessageType.DowngradeRequired)
            == true;
    }
}

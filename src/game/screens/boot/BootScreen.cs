using System.Diagnostics;

namespace Cobblestep.UI;

/// <summary>Drives start-up, step by step, behind the game's name and a progress bar.</summary>
public sealed class BootScreen : Component
{
    private const string Tag = nameof(BootScreen);

    private readonly Label versionInfo = Ui.Label(Theme.Hud with { Size = 22 });
    private readonly ProgressBarUI loadingBarUI = new();

    public BootScreen() =>
        this.Holding(
            Ui.Image(Shapes.Gradient(Theme.Blue, Theme.Sea.Lighter(0.5f))).Fill(),
            Ui.Image(Icons.Cloud, 220).At(Anchor.TopLeft, 110, 70),
            Ui.Image(Icons.Cloud, 160).At(Anchor.Right, 120, -130),
            Ui.Column(
                gap: 28,
                Ui.Spinner(size: 170),
                Ui.Label(Theme.Banner with { Size = 120 }, "Numbloom"),
                loadingBarUI
            ),
            versionInfo.Aligned(Anchor.Left).At(Anchor.BottomLeft, 24, 20)
        );

    public static string GetVersionString() =>
        $"Version: {Application.Version}\nServer:{ClientOptions.Current.ServerName}\nBuild #:{BuildVersion.Value}";

    protected override void Start()
    {
        versionInfo.Text = GetVersionString();
        loadingBarUI.SetProgress(0);
        Boot().Forget();
    }

    private async Task Boot()
    {
        try
        {
            await LoadBootData();
            await StartGame(Game.Current);
        }
        catch (Exception exception)
        {
            ClientLog.Error(Tag, "Failed to load game", exception);
            // Ends the program as any crash does, rather than leave a child watching the spinner.
            throw;
        }
    }

    private async Task LoadBootData()
    {
        var watch = Stopwatch.StartNew();
        await Frame.Next();
        EngineLog.Info(
            $"BootData first frame render: {watch.ElapsedMilliseconds}ms - this is just approximate, it should be > than this value"
        );

        loadingBarUI.SetProgress(0.1f);
        watch.Restart();
        await Scenes.Load(SceneNames.BootData, additive: true);
        ClientLog.Info(Tag, $"BootData load time: {watch.ElapsedMilliseconds}ms");
    }

    private async Task StartGame(Game game)
    {
        loadingBarUI.SetProgress(0.3f);
        await game.InitOnce();

        loadingBarUI.SetProgress(0.4f);
        game.SetBGM(game.Sounds.GetClip(SoundType.CasualGameMusic05));
        game.SendBootStats();

        loadingBarUI.SetProgress(0.5f);
        await game.AuthenticateUser();
        loadingBarUI.SetProgress(0.6f);
        await game.AuthenticateUser();
        game.InitializeSingularSDK();

        loadingBarUI.SetProgress(0.7f);
        GenericEntityLevelStats.DebugDefaultInit();
        CurriculumStats.DebugDefaultInit();
        await game.InitializeGameState();

        loadingBarUI.SetProgress(0.9f);
        TextToSpeech.Init("en-US");
        game.StartScheduledTimers();
        loadingBarUI.SetProgress(1);
        game.ScreenManager.ShowHomeBase();
    }
}

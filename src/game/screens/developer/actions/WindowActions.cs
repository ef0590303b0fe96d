/*
 * Opens developer windows and screens by different routes. Some go through ScreenManager, the
 * camera window becomes a child of the world screen, and the invite code and skin windows are left
 * to the screen's own methods. The level list uses the selection window of DeveloperMenu.
 */
namespace Cobblestep.UI;

/// <summary>The developer actions that open a window or a screen.</summary>
internal sealed class WindowActions(BaseSimScreenUI screen)
{
    public DebugAction[] All =>
        [
            new("Camera Settings", OpenCameraSettingsWindow),
            new("Create Invite Code", screen.OpenInviteCodeWindow),
            new("New Level", ShowLevelSelectWindow),
            new("Open skin select window", screen.OpenSkinSelectWindow),
            new("Show Debug TTS", ShowDebugTTS),
            new("Show Math Debug", ShowMathDebugScreen),
            new("Show Test Screen", ShowTestScreen),
        ];

    private static CoreUISkin UISkin => Game.Current.UISkin;

    private static void ShowDebugTTS() =>
        ScreenManager.Instance.ShowWindow(() => new DebugTextToSpeechWindow(), window => window.Init());

    /// <summary>
    /// Needs a loaded game state: the "!" only quiets the compiler and checks nothing at run time.
    /// </summary>
    private static void ShowMathDebugScreen() =>
        ScreenManager.Instance.PushScreen(
            UISkin.MathDebugScreenTemplate,
            inspector => inspector.Init(Game.Current.State!)
        );

    private static void ShowTestScreen() =>
        ScreenManager.Instance.PushScreen(UISkin.TestScreenTemplate, sample => sample.Initialize());

    private void OpenCameraSettingsWindow() =>
        screen.Owner.AddChild(UISkin.CameraToggleDebugWindowTemplate());

    /// <summary>
    /// The level's name is both the option and its caption, and the chosen name goes straight to
    /// ShowNewLevel.
    /// </summary>
    private void ShowLevelSelectWindow() =>
        screen.DeveloperMenu.Choose(
            "Levels",
            LevelManager.CreateLevelNamesList(),
            name => name,
            ScreenManager.Instance.ShowNewLevel
        );
}

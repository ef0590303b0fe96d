/*
 * Builds the settings menu and passes its choices on to the home screen, the user and the server.
 * The constructor lays out every tile and then hides those that do not apply, depending on whether
 * a home screen was found. OnCreated and OnDestroyed tie the hero picture to the user's skin
 * event. SendNotificationToggle is static because ParentOnboarding also sends its answer through
 * it, without a menu.
 */
using Cobblestep.NativeInterfaces;
using Tamberlyn.Login.Client;

namespace Cobblestep.UI;

/// <summary>The menu behind the gear, at home and in a level's pause menu.</summary>
public sealed class SettingsMenu : Component
{
    /// <summary>
    /// The same tag that ParentOnboarding logs under, so messages about reminders from both places
    /// are found together.
    /// </summary>
    private const string Tag = "ParentOnboarding";

    private readonly User user = Game.Current.User;
    /// <summary>
    /// Null when there is no home screen, as in a level. The hero and parent tiles are then hidden,
    /// and their handlers do nothing.
    /// </summary>
    private readonly HomeBaseUI? homeScreenUI = Scenes.Find<HomeBaseUI>();
    private readonly Image heroImage = Ui.Image(null, 140);

    public SettingsMenu()
    {
        var pushNotifToggle = Ui.Toggle(status => OnPushNotifToggle(status).Forget()).Named("Reminders");
        // Set without notifying, as otherwise merely opening the menu would send the stored choice
        // to the server.
        pushNotifToggle.SetWithoutNotify(user.PushNotifPref);
        var hero = MenuParts.Tile(Theme.Orange, heroImage, "My Hero", OnChangeSkin);
        var parents = MenuParts.Tile(Theme.Purple, Icons.Family, "Parent Mode", OnParentMode);
        var reminders = MenuParts.Setting(Theme.Orange, Icons.Bell, "Reminders", pushNotifToggle);
        var versionInfo = Ui.Label(Theme.Hint with { Size = 18 }, BootScreen.GetVersionString()).Literal();

        Owner.AddChild(
            Ui.Menu(
                "Settings",
                Theme.Teal,
                CloseWindow,
                Ui.Column(
                    gap: 20,
                    Ui.Row(
                        gap: 20,
                        hero,
                        MenuParts.Tile(Theme.Blue, Icons.Speaker, "Sound", OpenSoundMenu),
                        MenuParts.Tile(Theme.Green, Icons.Swap, "Change Player", OnChangePlayer),
                        parents
                    ),
                    reminders,
                    versionInfo
                )
            )
        );
        hero.Show(homeScreenUI is not null);
        parents.Show(homeScreenUI is not null);
        // Linked is written by ParentOnboarding after it has asked the server. The platform check
        // matches the one made there before asking about reminders.
        reminders.Show(Game.Current.Linked && DeviceInfoManager.Instance.DeviceInfo.Platform != Platform.Ios);
    }

    /// <summary>Stores the choice, which stands whatever the server makes of it.</summary>
    public static async Task SendNotificationToggle(bool enabled, string context)
    {
        var game = Game.Current;
        // Read before the preference is overwritten, because the server is told both the new and
        // the previous value.
        var wasEnabled = game.User.PushNotifPref;
        game.User.PushNotifPref = enabled;
        // With no child signed in there is nobody to report for, so the choice is kept on the user
        // alone.
        if (game.APIUser.Child.Value is not { } child)
            return;
        try
        {
            await game.GameServer.ToggleNotifications(child.Id, enabled, wasEnabled, context);
        }
        catch (Exception exception)
        {
            // The failure ends here as a warning, so callers that await this carry on: the thanks
            // window, for one, still closes after its reading time.
            ClientLog.Warn(Tag, "Failed to toggle notifications", exception);
        }
    }

    public void UpdateUI() => heroImage.Sprite = Game.Current.Visuals.IconOf(user.PlayerAvatar);

    public void OnParentMode() => homeScreenUI?.Onboarding.OnSettingsMenuParentMode();

    public void OnChangeSkin() => homeScreenUI?.OpenSkinSelectWindow();

    public void OnChangePlayer()
    {
        Game.Current.LogButtonClick(nameof(SettingsMenu), nameof(OnChangePlayer));
        ScreenManager.Instance.ShowMessage(
            "Coming Soon",
            "Thanks for your interest in this feature! Unfortunately, it's not quite ready yet."
        );
    }

    public void OpenSoundMenu() => Owner.AddChild(new SoundSettingsMenu());

    /// <summary>
    /// The context tells the server where the choice was made; the onboarding window sends the
    /// level count instead.
    /// </summary>
    public Task OnPushNotifToggle(bool status) => SendNotificationToggle(status, "Settings");

    public void CloseWindow() => Owner.Destroy();

    protected override void OnCreated()
    {
        // The event reports changes only, so the first picture needs the direct call to UpdateUI.
        user.OnSkinChanged += UpdateUI;
        UpdateUI();
    }

    /// <summary>
    /// The user outlives the menu, and without this its event would go on calling a destroyed one.
    /// </summary>
    protected override void OnDestroyed() => user.OnSkinChanged -= UpdateUI;
}

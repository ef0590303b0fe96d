/*
 * Covers the screen with a notice whose one button opens the platform's store page. The platform
 * is read once, when the object is made, and picks both the store name on the button and the
 * address that DoVisitAppStore opens. Nothing here closes the screen, as the backdrop is given no
 * back action.
 */
using Cobblestep.NativeInterfaces;
using Tamberlyn.Login.Client;

namespace Cobblestep.UI;

/// <summary>Covers the game for good when the server wants a newer one, and leads to the store.</summary>
public sealed class UpgradeRequiredScreen : Component
{
    private const string Tag = nameof(UpgradeRequiredScreen);

    /// <summary>
    /// Set before the constructor body runs, which needs it for the button's caption.
    /// </summary>
    private readonly Platform platform = DeviceInfoManager.Instance.DeviceInfo.Platform;

    public UpgradeRequiredScreen()
    {
        ButtonText = Ui.Label(Theme.Button, $"Open {AppStoreName(platform)}");
        Owner.Add(new Canvas(CanvasOrder.AboveEverything));
        Owner.AddChildren(
            Meadow.Backdrop(onBack: null),
            Ui.TitledWindow(
                "Time to update!",
                Theme.Purple,
                width: 720,
                Ui.Column(
                    gap: 26,
                    Ui.Image(Icons.Gift, 170),
                    Ui.Label(
                        Theme.Body,
                        "There is a new version of Numbloom. Please ask a grown-up to update the game.",
                        wrap: true
                    ),
                    Ui.Button(Theme.Green, Icons.Link, ButtonText, DoVisitAppStore)
                )
            )
        );
    }

    public Label ButtonText { get; }

    /// <summary>
    /// Desktop counts as Android, here and in AppStoreURL. A platform that is not listed gets an
    /// empty name.
    /// </summary>
    public static string AppStoreName(Platform platform) =>
        platform switch
        {
            Platform.Android or Platform.Desktop => "Google Play",
            Platform.Ios => "AppStore",
            _ => "",
        };

    /// <summary>None where the platform has no store page, or the deployment names none.</summary>
    public static string? AppStoreURL(Platform platform) =>
        platform is Platform.Android or Platform.Desktop
            ? Deployment.Current.StorePageOf(ClientOptions.Current.AndroidPackageName)
            : null;

    public void DoVisitAppStore()
    {
        // A false result is only logged, and the screen stays up for another try.
        if (!Application.OpenAddress(AppStoreURL(platform)))
            ClientLog.Error(Tag, $"No app store URL has been configured for platform \"{platform}\".");
    }
}

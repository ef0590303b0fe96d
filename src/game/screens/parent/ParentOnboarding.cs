/*
 * Decides, when the home screen starts, whether the parent is asked something, and runs the
 * windows that do the asking. Start launches Prompt, which asks the server about the account link,
 * lets DetermineState choose, and opens a window through OpenWindow. OpenWindow and CloseWindows
 * share activeWindow, so a new window replaces the old one, and both report the step to the
 * statistics. The signed-in child arrives through a subscription and can change during a wait for
 * the server, so answers are checked against the current state before they are used.
 */
using Cobblestep.NativeInterfaces;
using Network.DTOs.PlayerAccountController;
using R3;
using Tamberlyn.Login.Client;

namespace Cobblestep.UI;

/// <summary>
/// The parent's windows on the home screen, one at a time: linking the device to a parent's account, the
/// gate to the parent site, and the question about reminders.
/// </summary>
public sealed partial class ParentOnboarding : Component
{
    private const string Tag = nameof(ParentOnboarding);
    private const int ONBOARDING_VERSION = 6;
    private const float SecondsToReadThanks = 1.5f;

    /// <summary>
    /// Stays set after CloseWindows, which just hides the window. Being visible therefore means
    /// Active, not non-null, and the next opening is logged as a step from the window closed last.
    /// </summary>
    private SceneObject? activeWindow;
    private IDisposable? childSubscription;
    private AuthenticateChildResponse? child;
    /// <summary>
    /// Once true, it spares further requests to the server. It falls back to false when a different
    /// child, or none, is published.
    /// </summary>
    private bool isAccountLinked;

    public enum OnboardingState
    {
        ShowNothing,
        AskForAccountLink,
        AskForPushNotif,
    }

    private static User User => Game.Current.User;
    private static IGameServer Server => Game.Current.GameServer;

    public bool IsVisible() => activeWindow is { Active: true };

    /// <summary>
    /// Picks a window without changing anything; Prompt does the counting. While no account is
    /// linked, the reminder question is not reached. The wait grows with each prompt: with an
    /// interval of 600, the first may come at once (600 * 0), the third needs 1200 of play time
    /// (600 * 2).
    /// </summary>
    public OnboardingState DetermineState()
    {
        var game = Game.Current;
        if (!isAccountLinked)
            return
                !game.SeenOnboarding
                && GameConfigs.PromptInterval * User.NumberOfAccountPrompts <= User.TimePlayed
                ? OnboardingState.AskForAccountLink
                : OnboardingState.ShowNothing;
        return
            DeviceInfoManager.Instance.DeviceInfo.Platform != Platform.Ios
            && !User.PushNotifPref
            && !game.SeenPushNotif
            && User.LevelsCompleted is 2 or 5 or 10
            ? OnboardingState.AskForPushNotif
            : OnboardingState.ShowNothing;
    }

    public void OpenWindow(SceneObject? newWindow)
    {
        if (!newWindow.Exists())
        {
            ClientLog.Error(
                Tag,
                "Null Window",
                new InvalidOperationException("Tried to open a null window. Likely async issue.")
            );
            return;
        }
        // Logged before activeWindow is replaced, since the old name is the previous step.
        // Reopening the same window is not a step.
        if (activeWindow?.Name != newWindow.Name)
            LogOnboardingEvent(activeWindow?.Name, newWindow.Name);
        activeWindow?.Active = false;
        // Both birth year fields are emptied on each opening, so a year typed earlier does not
        // greet the next person.
        parentBirthYearInputPauseMenu.Text = newFlowBirthYear.Text = "";
        (activeWindow = newWindow).Active = true;
        Owner.MoveToLastSibling();
    }

    /// <summary>The window goes at once: only the statistic waits for the server.</summary>
    public async Task CloseWindows()
    {
        // The local keeps hold of the window that was closed, as activeWindow may be another one
        // after the wait. A second call finds it inactive and returns, so one closing is logged
        // once.
        if (activeWindow is not { Active: true } window)
            return;
        window.Active = false;
        await SetAccountLink();
        LogOnboardingEvent(
            window.Name,
            isAccountLinked ? "AdultVerificationPassed" : "AdultVerificationSkipped"
        );
    }

    public async Task OnGoPlay()
    {
        if (child is null)
            ClientLog.Info(Tag, "Child is not authenticated (no network access).");
        await CloseWindows();
        if (isAccountLinked)
            ClientLog.Info(Tag, "Account is linked.");
    }

    /// <summary>
    /// Remembers which child was asked about. If another child signs in while the server answers,
    /// the ids differ and the answer is dropped instead of marking the wrong child as linked.
    /// </summary>
    public async Task SetAccountLink()
    {
        var asked = child?.Id;
        if (!isAccountLinked && await GetIsAccountLinked() && child?.Id == asked)
            isAccountLinked = true;
    }

    /// <summary>
    /// Without a child the answer is false, and no request is made.
    /// </summary>
    public async Task<bool> GetIsAccountLinked() => child is { Id: var id } && await Server.ChildIsLinked(id);

    public void OpenPushNotifPermissionWindow() => OpenWindow(pushNotifPermissionWindow);

    public async Task SubmitPushNotificationPermission(bool response)
    {
        var thanks = response ? pushNotifYesWindow : pushNotifNoWindow;
        OpenWindow(thanks);
        // Started before the request, so the two waits overlap: an answer after 1 second still
        // leaves the thanks up for 1.5, and one after 3 seconds closes it at 3.
        var readingTime = Frame.Delay(SecondsToReadThanks);
        await SettingsMenu.SendNotificationToggle(response, $"Level {User.LevelsCompleted}");
        await readingTime;
        // The parent may have closed the thanks or moved to another window meanwhile, and that one
        // must stay open.
        if (IsShown(thanks))
            await CloseWindows();
    }

    /// <summary>
    /// A null step stays null in the event; the word NULL is for the log line.
    /// </summary>
    public static void LogOnboardingEvent(string? previousStep, string? currentStep)
    {
        ClientLog.Info(Tag, $"Logging onboarding event: {previousStep ?? "NULL"} -> {currentStep ?? "NULL"}");
        Game.Current.StatsQueue.EnqueueImportant(
            new OnboardingEvent
            {
                Version = ONBOARDING_VERSION,
                PreviousStepName = previousStep,
                CurrentStepName = currentStep,
            }
        );
    }

    // Every sign-in publishes the child again, and the same child is still linked.
    protected override void OnCreated() =>
        childSubscription = Game.Current.APIUser.Child.Subscribe(current =>
        {
            // Must run before child is replaced, because it compares the old id with the new one.
            isAccountLinked &= current?.Id == child?.Id;
            child = current;
        });

    protected override void Start()
    {
        if (!ClientOptions.Current.HideParentOnboarding)
            Prompt().Forget();
    }

    protected override void OnDestroyed() => childSubscription?.Dispose();

    /// <summary>After waiting for the server: whether the parent is still where the request was made.</summary>
    private static bool IsShown(SceneObject window) => window.Exists() && window.Active;

    private async Task Prompt()
    {
        // The link must be known before DetermineState, which reads it. The wait can outlast the
        // home screen, hence the check that this component still exists.
        await SetAccountLink();
        if (!this.Exists())
            return;
        // SettingsMenu reads this to decide whether to show the reminders line.
        Game.Current.Linked = isAccountLinked;
        switch (DetermineState())
        {
            case OnboardingState.AskForAccountLink:
                // Set before the window opens, so that DetermineState does not choose the same
                // question again. The raised count pushes the next prompt one interval further.
                Game.Current.SeenOnboarding = true;
                User.NumberOfAccountPrompts++;
                OpenEnterEmailOrCodeWindow();
                break;
            case OnboardingState.AskForPushNotif:
                Game.Current.SeenPushNotif = true;
                OpenPushNotifPermissionWindow();
                break;
        }
    }
}

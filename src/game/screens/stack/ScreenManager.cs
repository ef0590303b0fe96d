namespace Cobblestep.UI;

/// <summary>
/// Decides what the child sees: a stack of full screens with the scene's world screen at the bottom. Pushed
/// screens are its own children; windows are children of the screen they were opened over.
/// </summary>
public sealed partial class ScreenManager : Component
{
    private const string Tag = nameof(ScreenManager);

    private readonly List<ScreenRoot> screenStack = [];
    private ScreenRoot? currScreen;
    private bool loadingScreen;
    private bool updateUIPending;

    public ScreenManager() => Owner.Add(new Canvas(CanvasOrder.PushedScreens));

    public static ScreenManager Instance => Game.Current.ScreenManager;

    /// <summary>None between two scenes.</summary>
    public ScreenRoot? CurrentScreen => screenStack is [.., var top] ? top : null;

    /// <summary>Yields none while another push is under way, or when the loader does.</summary>
    public async Task<ScreenRoot?> PushScreen(Func<Task<ScreenRoot?>> screenLoadTask)
    {
        if (loadingScreen)
        {
            ClientLog.Warn(Tag, "Already loading a screen");
            return null;
        }

        loadingScreen = true;
        try
        {
            if (await screenLoadTask() is not { } root)
            {
                ClientLog.Warn(Tag, "Failed to load ScreenRoot");
                return null;
            }
            screenStack.Add(root);
            ChangeActiveScreen(currScreen, root);
            return root;
        }
        finally
        {
            loadingScreen = false;
        }
    }

    /// <summary>Completes within the call. The screen sees its initializer, then UpdateUI, then OnShow.</summary>
    public void PushScreen<M>(Func<M> screenTemplate, Action<M> initializer)
        where M : BaseScreenUI
    {
        PushScreen(Load).Forget();

        Task<ScreenRoot?> Load()
        {
            var screen = screenTemplate();
            var root = Owner.AddChild(new SceneObject(screen.Owner.Name, screen));
            initializer(screen);
            return Task.FromResult<ScreenRoot?>(new ScreenRoot(root, screen));
        }
    }

    /// <summary>The world screen at the bottom is never popped.</summary>
    public void PopScreen(int numScreens)
    {
        var remaining = Math.Max(screenStack.Count - numScreens, 1);
        if (remaining >= screenStack.Count)
            return;
        while (screenStack.Count > remaining)
        {
            var popped = screenStack[^1];
            screenStack.Remove(popped);
            popped.BaseScreenUI.DestroyChildObjects();
            popped.RootTransform.Destroy();
        }
        ChangeActiveScreen(null, screenStack[^1]);
    }

    public void ChangeActiveScreen(ScreenRoot? currentScreen, ScreenRoot newScreen)
    {
        newScreen.RootTransform.Active = true;
        if (currScreen is not null && currScreen != newScreen)
        {
            currScreen.BaseScreenUI.OnHide();
            currScreen.RootTransform.Active = false;
        }
        currScreen = newScreen;
        newScreen.BaseScreenUI.UpdateUI();
        newScreen.BaseScreenUI.OnShow();
    }

    /// <summary>Opens a window over the current screen; none when there is no screen.</summary>
    public M? ShowWindow<M>(Func<M> windowTemplate, Action<M>? initializer = null)
        where M : Component
    {
        if (CurrentScreen is not { } screen)
        {
            ClientLog.Error(Tag, "in ShowWindow<T> no current screen was found");
            return null;
        }
        var window = screen.BaseScreenUI.Owner.AddChild(windowTemplate());
        initializer?.Invoke(window);
        return window;
    }

    public ConfirmationWindow? ShowConfirmationWindow(Action<ConfirmationWindow> initializer) =>
        ShowWindow(Game.Current.UISkin.ConfirmationWindowTemplate, initializer);

    public InformationWindow? ShowInformationWindow(Action<InformationWindow> initializer) =>
        ShowWindow(Game.Current.UISkin.InformationWindowTemplate, initializer);

    /// <summary>The usual information window: a message and an "OK" button.</summary>
    public InformationWindow? ShowMessage(string title, string message) =>
        ShowInformationWindow(window => window.Init(null, title, message, "OK"));

    /// <summary>Says why something that the child tried has not worked.</summary>
    public void ShowOops(string message) => ShowMessage("Oops!", message);

    /// <summary>The usual confirmation window: "Yes" does it, and any other answer does nothing.</summary>
    public ConfirmationWindow? Confirm(string title, string question, Action onYes)
    {
        return ShowConfirmationWindow(window => window.Init(OnAnswer, title, question, "Yes", "No"));

        void OnAnswer(ConfirmationWindow.Selection answer)
        {
            if (answer == ConfirmationWindow.Selection.Yes)
                onYes();
        }
    }

    /// <summary>Asks for one redraw of the current screen in the next frame.</summary>
    public void SetUpdateUIPending(bool pending = true) => updateUIPending = pending;

    public void UpdateUI()
    {
        CurrentScreen?.BaseScreenUI.UpdateUI();
        Scenes.Find<Tutorial>(includeInactive: true)?.MarkDirty();
    }

    protected override void Update()
    {
        if (!updateUIPending || CurrentScreen is null)
            return;
        UpdateUI();
        updateUIPending = false;
    }
}

namespace Cobblestep.UI;

/// <summary>A full screen on the <see cref="ScreenManager"/>'s stack. Only the current one is active.</summary>
public abstract class BaseScreenUI : Component
{
    protected static ScreenManager Screens => ScreenManager.Instance;

    public virtual void OnBackButtonPressed() => Screens.PopScreen(1);

    /// <summary>Redraws the screen from its state.</summary>
    public virtual void UpdateUI() { }

    /// <summary>The screen stops being the current one.</summary>
    public virtual void OnHide() { }

    /// <summary>The screen has become the current one.</summary>
    public virtual void OnShow() { }

    /// <summary>Runs just before a pop destroys the screen.</summary>
    public virtual void DestroyChildObjects() { }

    protected override void Update()
    {
        // A world screen is already running in the frame before it becomes the current one.
        if (Screens.CurrentScreen is not null && Input.TakePress(Key.Escape))
            OnBackButtonPressed();
    }
}

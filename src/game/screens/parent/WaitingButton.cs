namespace Cobblestep.UI;

/// <summary>A button whose action asks the server. It shows a spinner until the answer is there.</summary>
internal sealed class WaitingButton : Button
{
    private readonly Image icon;
    private readonly Image spinner = Ui.Spinner(46).Hidden();
    private readonly Func<Task> action;

    public WaitingButton(Color color, Sprite picture, string caption, Func<Task> action)
    {
        (icon, this.action) = (Ui.Image(picture, 46), action);
        this.Styled(color)
            .AtLeast(204, 84)
            .Padded(24, 6, 24, 6 + Shapes.Lip)
            .Holding(Ui.Row(gap: 12, icon, spinner, Ui.Label(Theme.Button, caption)));
        Clicked += Run;
    }

    /// <summary>Runs the action, unless it is still running.</summary>
    public void Run()
    {
        if (Interactable)
            RunAndWait().Forget();
    }

    private async Task RunAndWait()
    {
        SetWaiting(true);
        try
        {
            await action();
        }
        finally
        {
            SetWaiting(false);
        }
    }

    private void SetWaiting(bool waiting)
    {
        Interactable = !waiting;
        icon.Show(!waiting);
        spinner.Show(waiting);
    }
}

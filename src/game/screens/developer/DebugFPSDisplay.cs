namespace Cobblestep.UI;

/// <summary>The smoothed frame time, in a thin strip along the top edge of a developer's screen.</summary>
public sealed class DebugFPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    private readonly Label label = Ui.Label(Theme.Hud).FillWidth().Aligned(Anchor.Top).At(Anchor.Top);
    private float deltaTime;

    public DebugFPSDisplay() => Owner.With(new Canvas(CanvasOrder.AboveEverything)).AddChild(label.Hidden());

    protected override void Update()
    {
        deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;
        label.Show(ClientOptions.Current.ShowDebugUI && deltaTime > 0);
        if (!label.Owner.Active)
            return;

        // Its size follows the screen's pixels, not the layout's units.
        var size = 2 * (int)Display.Size.Y / 120 / UiSystem.Scale;
        if (label.Style.Size != size)
            label.Style = label.Style with { Size = size, MinSize = size };
        label.Text = $"{(int)(deltaTime * 1000)} ms ({(int)(1 / deltaTime)} fps)";
    }
}

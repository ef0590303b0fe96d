namespace Cobblestep.UI;

/// <summary>The smoothed frame time, in a thin strip along the bottom edge of a developer's screen.</summary>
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

        // Its place and size follow the screen's pixels, not the layout's units.
        var height = (int)Display.Size.Y;
        var (top, strip) = ((height - 2 * height / 100) / UiSystem.Scale, 2 * height / 100f / UiSystem.Scale);
        if (label.Offset.Y != top || label.FixedSize.Y != strip)
            label.Sized(0, strip).At(Anchor.Top, 0, top);
        var size = 2 * height / 120 / UiSystem.Scale;
        if (label.Style.Size != size)
            label.Style = label.Style with { Size = size, MinSize = size };
        label.Text = $"{(int)(deltaTime * 1000)} ms ({(int)(1 / deltaTime)} fps)";
    }
}

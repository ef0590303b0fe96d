namespace Cobblestep.UI;

/// <summary>The bar that fills while the game loads.</summary>
public sealed class ProgressBarUI : Component
{
    private readonly Image fill;

    public ProgressBarUI() => Owner.AddChild(Ui.ProgressBar(Theme.Gold, out fill).Sized(520, 40).Padded(5));

    public float Progress => fill.FillAmount;

    public void SetProgress(float progress) => fill.FillAmount = progress;
}

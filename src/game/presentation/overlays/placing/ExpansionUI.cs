using System.Globalization;

namespace Cobblestep.UI.WorldUI;

/// <summary>A signpost in the sea that sells the land there. It goes when that land arrives, by any road.</summary>
public sealed class ExpansionUI : Component
{
    private readonly Label costText = Ui.Label(Theme.Hud with { Size = 26 });
    private BaseSim? sim;
    private int expansionId;

    public ExpansionUI()
    {
        var button = Ui.Tappable(
                Ui.Column(gap: -4, Ui.Image(Icons.Land, 54), Ui.Amount(Icons.Coin, costText)),
                OnClick
            )
            .Styled(Theme.Soil)
            .AtLeast(104, 0)
            .Padded(14, 4, 16, 6 + Shapes.Lip);
        Owner.AddChildren(
            Ui.Image(Sprite.Capsule).Tinted(Theme.Foam.WithAlpha(0.8f)).Sized(52, 16).At(Anchor.Center),
            Ui.Image(Shapes.Rounded(5)).Tinted(Theme.Wood).Sized(14, 40).At(Anchor.Bottom, 0, -2),
            button.At(Anchor.Bottom, 0, 24)
        );
    }

    public int ExpansionId => expansionId;

    private int Cost => SimulationStats.GetExpansionCost(expansionId);

    public void Init(SimRendering rendering, int expansionId)
    {
        (sim, this.expansionId) = (rendering.Sim, expansionId);
        costText.Text = Cost.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (sim?.IsExpansionUnlocked(expansionId) == true)
            Owner.Destroy();
    }

    private void OnClick()
    {
        if (sim is null || sim.IsExpansionUnlocked(expansionId))
            return;
        if (sim.Inventory.Gold < Cost)
            Overlay.ShowNeedCoins();
        else if (sim.UnlockExpansion(expansionId) && Cost > 0)
            sim.Inventory.SubtractResource(ResourceType.Gold, Cost, "land expansion", $"{expansionId}");
    }
}

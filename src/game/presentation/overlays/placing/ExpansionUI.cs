/*
 * Offers one expansion for gold and removes itself once the simulation reports it unlocked. Init
 * binds the simulation and the id, from which the price is looked up. A click unlocks and pays but
 * leaves the removal to Update, which polls and so also notices an unlock made elsewhere.
 */
using System.Globalization;

namespace Cobblestep.UI.WorldUI;

/// <summary>A signpost in the sea that sells the land there. It goes when that land arrives, by any road.</summary>
public sealed class ExpansionUI : Component
{
    private readonly Label costText = Ui.Label(Theme.Body with { Size = 28 });
    private BaseSim? sim;

    public ExpansionUI()
    {
        var button = Ui.Tappable(
                Ui.Column(gap: -4, Ui.Image(Icons.Land, 64), Ui.Amount(Icons.Coin, costText)),
                OnClick
            )
            .Styled(Theme.Sand)
            .AtLeast(104, 0)
            .Padded(14, 4, 16, 6 + Shapes.Lip);
        Owner.AddChildren(
            Ui.Image(Sprite.Capsule).Tinted(Theme.Foam.WithAlpha(0.8f)).Sized(52, 16).At(Anchor.Center),
            Ui.Image(Shapes.Rounded(5)).Tinted(Theme.Wood).Sized(14, 40).At(Anchor.Bottom, 0, -2),
            button.At(Anchor.Bottom, 0, 24)
        );
    }

    public int ExpansionId { get; private set; }

    private int Cost => SimulationStats.GetExpansionCost(ExpansionId);

    public void Init(SimRendering rendering, int expansionId)
    {
        (sim, ExpansionId) = (rendering.Sim, expansionId);
        costText.Text = Cost.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (sim?.IsExpansionUnlocked(ExpansionId) == true)
            Owner.Destroy();
    }

    private void OnClick()
    {
        // The signpost stands until its next Update, so a click can still come after the unlock.
        if (sim is null || sim.IsExpansionUnlocked(ExpansionId))
            return;
        // Gold equal to the price is enough. It is taken only after the unlock succeeds, and a
        // price of 0 takes nothing.
        if (sim.Inventory.Gold < Cost)
            Overlay.ShowNeedCoins();
        else if (sim.UnlockExpansion(ExpansionId) && Cost > 0)
            sim.Inventory.SubtractResource(ResourceType.Gold, Cost, "land expansion", $"{ExpansionId}");
    }
}

namespace Cobblestep.UI.WorldUI;

/// <summary>The cross and the tick under a shop item that is being tried out on the island.</summary>
public sealed class BuyConfirmationUI : Component
{
    private static readonly Vector3 Offset = new(0, -0.5f, 0);

    private SimRendering rendering = null!;
    private GenericEntityRenderable? previewObj;

    public BuyConfirmationUI()
    {
        var confirm = Ui.IconButton(Theme.Green, Icons.Tick, OnConfirm).Named("Buy");
        confirm.Owner.Add(new Pulse());
        Owner.AddChild(
            Ui.Row(gap: 28, Ui.IconButton(Theme.Red, Icons.Cross, OnCancel).Named("Cancel"), confirm)
                .At(Anchor.Top, 0, 12)
        );
    }

    private GenericEntity? Preview =>
        previewObj.Exists() && previewObj.Entity is { IsPreview: true } entity ? entity : null;

    public void Init(SimRendering rendering, GenericEntityRenderable previewObj)
    {
        (this.rendering, this.previewObj) = (rendering, previewObj);
        Owner.Position = previewObj.Owner.Position + Offset;
    }

    public void OnConfirm()
    {
        if (Preview is not { } preview)
            return;

        if (!ClientActionHelper.BuyPreviewEntity(preview))
        {
            if (!DebugHelper.ShopIsFree)
            {
                Overlay.ShowNeedCoins();
                return;
            }
            preview.Sim.ConvertPreviewToRealObj(preview);
        }
        // It is still selected, and now that it is the child's it can be turned.
        rendering.SelectDecoration(previewObj);
        Owner.Destroy();
    }

    public void OnCancel()
    {
        if (Preview is not { } preview)
            return;
        preview.Sim.RemovePreviewObj();
        Owner.Destroy();
    }

    protected override void Update()
    {
        if (Preview is null)
            Owner.Destroy();
        else
            Owner.Position = previewObj!.Owner.Position + Offset;
    }
}

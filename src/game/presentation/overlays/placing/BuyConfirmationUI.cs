namespace Cobblestep.UI.WorldUI;

/// <summary>
/// The cross and the tick under a shop item that is being tried out on the island. They lie over the prompts
/// and bubbles of the world, so that they take a press there first, and keep clear of the HUD.
/// </summary>
public sealed class BuyConfirmationUI : Component
{
    private static readonly Vector3 Offset = new(0, -0.5f, 0);

    private readonly Widget buttons;
    private WorldSimUI layer = null!;
    private GenericEntityRenderable? previewObj;

    public BuyConfirmationUI()
    {
        var confirm = Ui.IconButton(Theme.Green, Icons.Tick, OnConfirm).Named("Buy");
        confirm.Owner.Add(new Pulse());
        buttons = Ui.Row(gap: 28, Ui.IconButton(Theme.Red, Icons.Cross, OnCancel).Named("Cancel"), confirm)
            .At(Anchor.Top, 0, 12);
        // A point on the screen, under which the buttons hang.
        this.At(Anchor.Center).Holding(buttons.Owner);
    }

    private GenericEntity? Preview =>
        previewObj.Exists() && previewObj.Entity is { IsPreview: true } entity ? entity : null;

    /// <param name="layer">The widgets over the world, whose size the buttons share as the camera zooms.</param>
    public void Init(WorldSimUI layer, GenericEntityRenderable previewObj)
    {
        (this.layer, this.previewObj) = (layer, previewObj);
        Place();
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
        layer.Rendering.SelectDecoration(previewObj);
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
    }

    // After the camera has moved, so that the buttons do not trail behind a pan.
    protected override void EndOfFrame()
    {
        if (Preview is not null)
            Place();
    }

    // Near the edges of the screen the buttons move as little as they must to show whole and clear of the HUD.
    // Until they have been laid out once, nobody knows where they fit: they stay unseen for that frame.
    private void Place()
    {
        var point = layer
            .Rendering.MainCamera.WorldToScreenPoint(previewObj!.Owner.Position + Offset)
            .AsVector2();
        var scale = layer.Scale;
        Owner.LocalScale = new(scale / UiSystem.Scale, scale / UiSystem.Scale, 1);
        var laidOut = buttons.Size != Vector2.Zero;
        if (laidOut && Owner.GetInParents<BaseSimScreenUI>() is { } screen)
        {
            var covered = buttons.Owner.LocalPosition.AsVector2() * scale;
            point += screen.MoveClear(Rect.Around(point + covered, buttons.Size * scale));
        }
        Owner.Position = new(point, 0);
        this.Widget().Alpha = laidOut ? 1 : 0;
    }
}

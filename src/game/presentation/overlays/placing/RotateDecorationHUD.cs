namespace Cobblestep.UI.Components;

/// <summary>Two buttons, one on each side of the selected decoration, that turn it by quarters.</summary>
public sealed class RotateDecorationHUD : Component
{
    private const float DraggingAlpha = 0.3333f;

    // How far out on the rectangle the buttons' inner edges are, as a share of its width.
    private const float Reach = 0.21f;
    private const float ButtonSize = 72;

    private readonly Widget screenRect;
    private readonly Button left;
    private readonly Button right;
    private GenericEntityRenderable? selected;

    // Each arrow shows the turn as it is seen from above.
    public RotateDecorationHUD() =>
        screenRect = this.Holding(
                left = Ui.IconButton(Theme.Orange, Icons.RotateRight, RotateCounterClockwise, ButtonSize),
                right = Ui.IconButton(Theme.Orange, Icons.RotateLeft, RotateClockwise, ButtonSize)
            )
            .Hidden()
            .Widget();

    public void SetCurrentSelection(GenericEntityRenderable? visual)
    {
        selected = visual;
        this.Show(visual?.Entity is { IsPreview: false, IsAnimal: false });
        if (Owner.Active)
            Place();
    }

    public void SetDragging(bool dragging) => screenRect.Alpha = dragging ? DraggingAlpha : 1;

    public void RotateClockwise() => Turn(-90);

    public void RotateCounterClockwise() => Turn(90);

    // After the camera has moved, so that the buttons do not trail behind a pan.
    protected override void EndOfFrame() => Place();

    private void Place()
    {
        if (!selected.Exists() || Camera.Main is not { } camera)
        {
            this.Show(false);
            return;
        }
        var point = camera.WorldToScreenPoint(selected.Owner.Position).AsVector2();
        screenRect.FixedSize = new(1500 / camera.OrthographicSize, 240);
        var aside = screenRect.FixedSize.X * Reach + ButtonSize / 2;
        left.At(Anchor.Center, -aside);
        right.At(Anchor.Center, aside);

        // Near the edges of the screen the pair moves as little as it must to show whole and clear of the HUD.
        var pair = Rect.Around(point, new Vector2(2 * aside + ButtonSize, ButtonSize) * UiSystem.Scale);
        if (Owner.GetInParents<BaseSimScreenUI>() is { } screen)
            point += screen.MoveClear(pair);
        Owner.Position = new(point, 0);
    }

    private void Turn(float degrees)
    {
        if (!selected.Exists())
            return;
        selected.Owner.Rotation *= Spatial.Yaw(degrees);
        selected.Entity.Rotation = selected.Owner.Rotation;
    }
}

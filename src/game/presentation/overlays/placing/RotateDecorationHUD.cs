namespace Cobblestep.UI.Components;

/// <summary>Two buttons, one on each side of the selected decoration, that turn it by quarters.</summary>
public sealed class RotateDecorationHUD : Component, ISelectionControls
{
    private const float DraggingAlpha = 0.3333f;

    private readonly Widget screenRect;
    private GenericEntityRenderable? selected;

    // Each arrow shows the turn as it is seen from above. The buttons overhang, to keep clear when zoomed out.
    public RotateDecorationHUD() =>
        screenRect = this.Holding(
                Ui.IconButton(Theme.Orange, Icons.RotateRight, RotateCounterClockwise, 72)
                    .At(Anchor.Left, -36),
                Ui.IconButton(Theme.Orange, Icons.RotateLeft, RotateClockwise, 72).At(Anchor.Right, -36)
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
        Owner.Position = camera.WorldToScreenPoint(selected.Owner.Position) with { Z = 0 };
        screenRect.FixedSize = new(1500 / camera.OrthographicSize, 240);
    }

    private void Turn(float degrees)
    {
        if (!selected.Exists())
            return;
        selected.Owner.Rotation *= Spatial.Yaw(degrees);
        selected.Entity.Rotation = selected.Owner.Rotation;
    }
}

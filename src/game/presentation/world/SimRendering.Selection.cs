using Cobblestep.UI.Components;

namespace Cobblestep.Rendering;

// Shows what the child has picked, and puts down what was dragged.
public sealed partial class SimRendering
{
    private SelectionUI selectionUI = null!;
    private RotateDecorationHUD? rotateHUD;

    public void SelectDecoration(GenericEntityRenderable? selection)
    {
        selectionUI.SetCurrentSelection(selection);
        rotateHUD?.SetCurrentSelection(selection);
    }

    public void OnDragCompleted(GenericEntity? selectedEntity, PointerEvent e)
    {
        if (selectedEntity?.PreviewPos is { } place)
            selectedEntity.Pos = place;
    }

    private void CreateSelectionMarker()
    {
        selectionUI = Owner.AddChild(SelectionUITemplate());
        rotateHUD = Scenes.Find<RotateDecorationHUD>(includeInactive: true);
        SelectDecoration(null);
    }

    private void OnSelectedEntityChange(EntitySelectionArgs change)
    {
        if (change.PrevSelection == Sim.PreviewObj)
            Sim.RemovePreviewObj();
        if (change.NewSelection is null)
            SelectDecoration(null);
        else if (GetEntityRenderable(change.NewSelection) is { } visual)
            SelectDecoration(visual);
    }

    private void OnSelectedEntityDragStart()
    {
        rotateHUD?.SetDragging(true);
        SimHost.Current.PlaySound(SoundType.UIPress);
    }

    private void OnSelectedEntityDragStop() => rotateHUD?.SetDragging(false);
}

namespace Cobblestep.Rendering;

/// <summary>The scene's layer of widgets over the world, as the presenter needs it.</summary>
public interface IWorldOverlays
{
    void Init(BaseSim sim, SimRendering rendering);
    void AddTapToMove(MoveTowardAction playerMoveAction);
    void ClearTapToMove();
}

/// <summary>Controls that follow whatever is selected. Only the home scene has them.</summary>
public interface ISelectionControls
{
    void SetCurrentSelection(GenericEntityRenderable? selection);
    void SetDragging(bool dragging);
}

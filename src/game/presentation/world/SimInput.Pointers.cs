/*
 * Handles a pointer from press to release. A press selects the entity under it, a drag moves the
 * selected entity's preview from cell to cell, and a release ends the drag, passes a tap to an
 * enemy or entity, or sends the hero walking. The dragging pointer's id is kept from the start of
 * a drag to its end and is null otherwise.
 */
namespace Cobblestep.Rendering;

public sealed partial class SimInput : IPointerHandler
{
    private int? draggingEntityPointerId;

    public bool DraggingEntity => draggingEntityPointerId is not null;

    // A new scene's world is up a frame before its screen, and a dialog pushed then would lie under that screen.
    private bool IsInFront =>
        rendering.ScreenUI is not { } screen
        || Game.Current.ScreenManager.CurrentScreen?.BaseScreenUI == screen;

    // A swipe that began on a prompt over the world takes hold of nothing under it: it moves the view.
    public void OnPointerDown(PointerEvent e)
    {
        if (sim.IsLevel || e.BeganOnWidget)
            return;
        // The current selection comes first in the hits, so where targets overlap a press keeps it
        // and can go on to drag it.
        foreach (var entity in GetHitEntities(e))
        {
            if (entity == sim.Player)
                continue;
            if (entity != SelectedEntity)
                SelectEntity(entity);
            e.Consumed = true;
            return;
        }
    }

    public void OnPointerDrag(PointerEvent e)
    {
        if (CurrMode != InteractionMode.EntitySelected || SelectedEntity is not { } entity)
            return;
        // The test uses the place of the press, not the present one, so a swipe that merely
        // crosses the selected entity does not pick it up.
        if (
            !DraggingEntity
            && entity.IsMovable
            && !e.BeganOnWidget
            && picker.IsScreenPosOverEntity(e.PressPosition, entity)
        )
        {
            draggingEntityPointerId = e.PointerId;
            SelectedEntityDragStarted?.Invoke();
        }
        if (e.PointerId != draggingEntityPointerId)
            return;

        e.Consumed = true;
        if (GetWorldGroundPos(e) is { } point)
            entity.PreviewPos = rendering.WorldToRoundedExploredGridPos(point).ToVector();
    }

    public void OnPointerUp(PointerEvent e)
    {
        // Ending a drag comes first, so that release is not also a tap. Outside a level other
        // swipes are ignored too, while in a level a swipe still counts as a tap.
        if (DraggingEntity)
        {
            // Cleared before the event is raised, so its listeners already see DraggingEntity as
            // false.
            draggingEntityPointerId = null;
            SelectedEntityDragStopped?.Invoke();
            rendering.OnDragCompleted(SelectedEntity, e);
        }
        else if (!IsInFront || e.Dragged && !sim.IsLevel)
            return;
        else if (CurrMode == InteractionMode.FightingMode)
            OnPointerUpFight(e);
        else if (!LevelRewardChest.HasLevelRewardAction(sim.Player))
            OnPointerUpDefaultState(e);
    }

    // In a fight it does not matter where the tap lands.
    private void OnPointerUpFight(PointerEvent e)
    {
        if (sim.GetFightLockedEntity() is not { } enemy)
            ClientLog.Warn(Tag, "In the combat state but there is not aggro enemy to fight");
        else if (AcceptsTap<ITapInteractable>(enemy))
            Acknowledge(e);
    }

    private void OnPointerUpDefaultState(PointerEvent e)
    {
        var hits = GetHitEntities(e);
        foreach (var entity in hits)
        {
            // The hero takes a tap only when nothing else was hit.
            if (entity == sim.Player && hits.Count > 1 || !AcceptsTap<IDirectlyTappable>(entity))
                continue;
            OnEntityTap?.Invoke(entity);
            Acknowledge(e);
            return;
        }

        // Outside a level, hitting entities that all refuse the tap ends here: no walk, and the
        // selection stays. In a level the hero walks anyway.
        if (hits.Count > 0 && !sim.IsLevel)
            return;
        if (GetWorldGroundPos(e) is { } point)
            rendering.MovePlayerTowards(point);
        SelectEntity(null);
    }

    /// <summary>
    /// Asking is itself the tap: OnTap runs on the matching components in order until one returns
    /// true, so a second call would tap again.
    /// </summary>
    private static bool AcceptsTap<T>(GenericEntity entity)
        where T : class, IDirectlyTappable
    {
        for (var i = 0; i < entity.Components.Count; i++)
            if (entity.Components[i] is T tappable && tappable.OnTap())
                return true;
        return false;
    }

    private void Acknowledge(PointerEvent e)
    {
        rendering.SpawnTouchEffect(e);
        e.Consumed = true;
    }

    private List<GenericEntity> GetHitEntities(PointerEvent e) =>
        picker.EntitiesAt(e.Position, first: SelectedEntity, last: sim.Player);

    private Vector3? GetWorldGroundPos(PointerEvent e) =>
        Ground.Under(rendering.MainCamera.ScreenPointToRay(e.Position), Tag);
}

namespace Cobblestep.Simulation.Entities;

// Where the entity stands, where it faces and where it is going.
public sealed partial class GenericEntity
{
    private Vector3? previewPos;

    public event Action? OnPosChange;
    public event Action? OnPreviewPosChange;
    public event Action? OnRotationChange;

    /// <summary>Setting it also ends a drag, by clearing <see cref="PreviewPos"/>.</summary>
    public Vector3 Pos
    {
        get => pos;
        set
        {
            if (value == pos && previewPos is null)
                return;
            previewPos = null;
            pos = value;
            OnPosChange?.Invoke();
        }
    }

    /// <summary>Where the entity is shown while the child drags it.</summary>
    public Vector3? PreviewPos
    {
        get => previewPos;
        set
        {
            if (value == previewPos)
                return;
            previewPos = value;
            OnPreviewPosChange?.Invoke();
        }
    }

    public Quaternion Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            OnRotationChange?.Invoke();
        }
    }

    public Vector3 VisualPos => previewPos ?? pos;
    public Vector3 LookDir => rotation.Rotate(Vector3.UnitZ);
    public GridCell GridPos => GridCell.Nearest(pos);

    public void LookAlong(Vector3 direction) => Rotation = Spatial.LookRotation(direction);

    /// <summary>True when the other is within reach already; otherwise queues the walk there.</summary>
    public bool MoveInRange(GenericEntity other, bool clearOtherActions)
    {
        if (MoveInRangeAction.InRange(this, other))
            return true;
        if (clearOtherActions)
            SimActions.ClearActions();
        SimActions.AddSimAction(new MoveInRangeAction(this, other));
        return false;
    }

    public bool IsMoving() => SimActions.GetAction<MoveInRangeAction>() is not null;

    public bool IsMovingTowards(GenericEntity target) =>
        SimActions.GetAction<MoveInRangeAction>()?.Target == target;
}

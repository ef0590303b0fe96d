namespace Cobblestep.Rendering;

public enum InteractionMode
{
    Default,
    EntitySelected,
    FightingMode,
}

public readonly record struct EntitySelectionArgs(GenericEntity? PrevSelection, GenericEntity? NewSelection);

/// <summary>
/// Turns presses on the world into selecting, dragging, tapping and walking. It hears each event before the
/// camera does, and consumes those that must not pan.
/// </summary>
public sealed partial class SimInput : Component
{
    public const string Tag = "SimInput";
    public const int PointerOrder = 0;

    private SimRendering rendering = null!;
    private BaseSim sim = null!;
    private EntityPicker picker = null!;
    private float? targetZoom;

    public event Action<EntitySelectionArgs>? SelectedEntityChange;

    /// <summary>Raised when one of the entity's components has accepted a tap.</summary>
    public event Action<GenericEntity>? OnEntityTap;
    public event Action? SelectedEntityDragStarted;
    public event Action? SelectedEntityDragStopped;

    public InteractionMode CurrMode { get; set; }

    /// <summary>Unlike <see cref="SelectEntity"/>, setting this leaves the mode as it is.</summary>
    public GenericEntity? SelectedEntity
    {
        get;
        set
        {
            if (field == value)
                return;
            var change = new EntitySelectionArgs(field, value);
            field = value;
            SelectedEntityChange?.Invoke(change);
        }
    }

    /// <summary>A monster that takes more hits than this is worth zooming in on.</summary>
    public int ZoomHitTreshold { get; init; } = 5;
    public float ZoomSpeed { get; init; } = 1;
    public float DistBetweenThreshold { get; init; } = 5;

    public void Init(SimRendering rendering)
    {
        (this.rendering, sim) = (rendering, rendering.Sim);
        picker = new EntityPicker(rendering.MainCamera);
        if (sim.HasFightLockedEnemies())
            CurrMode = InteractionMode.FightingMode;
        sim.OnFightLockChanged += OnFightLockChanged;
        PointerRouter.AddWorldHandler(this, PointerOrder);
    }

    public void SelectEntity(GenericEntity? entity)
    {
        CurrMode = entity is null ? InteractionMode.Default : InteractionMode.EntitySelected;
        SelectedEntity = entity;
    }

    /// <summary>Null when the target gives no reason either way.</summary>
    public bool? ShouldZoomIn(GenericEntity? target) =>
        target switch
        {
            null => false,
            { IsMonster: false } => null,
            _ => Vector3.Distance(target.Pos, sim.Player.Pos) <= DistBetweenThreshold
                && target.GetStat(SimStatType.MaxHP)
                    > sim.Player.GetStat(SimStatType.Damage) * ZoomHitTreshold,
        };

    public void UpdateZoomLevel(GenericEntity? target)
    {
        if (ShouldZoomIn(target) is { } zoomIn)
            targetZoom = zoomIn ? rendering.CamController.OrthoZoomMin : rendering.CamController.OrthoZoomMax;
    }

    protected override void Update()
    {
        if (targetZoom is not { } size)
            return;
        var camera = rendering.MainCamera;
        camera.OrthographicSize = Spatial.MoveTowards(camera.OrthographicSize, size, ZoomSpeed * Time.Delta);
    }

    protected override void OnDestroyed()
    {
        sim?.OnFightLockChanged -= OnFightLockChanged;
        PointerRouter.RemoveWorldHandler(this);
    }

    private void OnFightLockChanged(bool aggro) =>
        CurrMode = aggro ? InteractionMode.FightingMode : InteractionMode.Default;
}

using Cobblestep.Util.Engine;

namespace Cobblestep.Rendering;

/// <summary>
/// The presenter of one running world: it advances the world, and keeps the scene in step with it. Its object
/// stands at the origin, and all visuals are its children.
/// </summary>
public sealed partial class SimRendering : Component
{
    public const string Tag = "SimRendering";
    public const float GridToWorldScale = 1;

    private WorldSimUI? worldUI;
    private Vector3 camVelocity;

    public required VisualSkin Visuals { get; init; }
    public required OverviewCameraController CamController { get; init; }
    public required Camera UICamera { get; init; }
    public required SimInput Input { get; init; }
    public required LandView Land { get; init; }
    public required Func<IPoolableComponent> TapEffectTemplate { get; init; }
    public required Func<IPoolableComponent> OnHitEffectTemplate { get; init; }
    public required Func<SelectionUI> SelectionUITemplate { get; init; }

    /// <summary>How far an effect may stray from its point, as a share of the screen's height.</summary>
    public float TapEffectOffsetRange { get; init; } = 0.1f;
    public bool CameraFollowsCharacter { get; init; }
    public float CamSmoothTime { get; init; } = 0.2f;
    public float CamMaxSpeed { get; init; } = 25;

    /// <summary>The world, from <see cref="Init"/> on.</summary>
    public BaseSim Sim { get; private set; } = null!;
    public GenericEntity Player => Sim.Player;
    public Camera MainCamera => CamController.ControlledCam;
    public TweenManager Tweens { get; } = new();
    public BaseSimScreenUI? ScreenUI { get; private set; }

    /// <summary>Set once a pet could not be fed, so that the pets stop asking until the next visit.</summary>
    public bool HideFeedNotification { get; set; }

    public void Init(BaseSim sim)
    {
        Sim = sim;
        worldUI = Scenes.Find<WorldSimUI>();
        Input.Init(this);
        CamController.Initialize(Tweens);
        Scenes.Find<BaseSimScreenUI>()?.Init(sim, this);
        LoadSim();
        SetupCamera(focusOnPlayer: true);
        AddListeners();
        worldUI?.Init(sim, this);
        CreateSelectionMarker();
        CreateEffectPools();
    }

    public void SetScreenUI(BaseSimScreenUI screen) => ScreenUI = screen;

    /// <summary>Becomes the world's renderer, and fits the camera's bounds to the land as it is now.</summary>
    public void SetupCamera(bool focusOnPlayer)
    {
        if (Sim is null)
            return;
        Sim.Renderer = this;
        var bounds = Sim.BlockMap.GetBounds();
        CamController.LookAtBoundsMin = bounds.Min.ToVector() - Vector3.One;
        CamController.LookAtBoundsMax = bounds.Max.ToVector() + Vector3.One;
        if (focusOnPlayer)
            CamController.SetLookAtPosition(Ground.Flatten(Player.Pos));
        if (Sim.IsLevel)
            CamController.Enabled = false;
    }

    protected override void Start()
    {
        if (Game.IsLoaded() && Game.Current.CurrSim is { } current)
            Init(current);
    }

    protected override void Update()
    {
        if (Sim is null)
            return;
        Time.Scale = Visuals.DebugTimeScale;
        if (WorldMayRun())
            Sim.Update(Time.Delta);
        Tweens.Update(Time.Delta);
        if (CameraFollowsCharacter)
            FollowPlayer();
    }

    protected override void OnDestroyed()
    {
        if (Sim is null)
            return;
        Sim.Renderer = new HeadlessRenderer();
        Sim.RemoveListener(this);
        Sim.OnAutoTap -= OnAutoTap;
        Input.SelectedEntityChange -= OnSelectedEntityChange;
        Input.SelectedEntityDragStarted -= OnSelectedEntityDragStart;
        Input.SelectedEntityDragStopped -= OnSelectedEntityDragStop;
    }

    private void AddListeners()
    {
        Sim.AddListener(this);
        Sim.OnAutoTap += OnAutoTap;
        Input.SelectedEntityChange += OnSelectedEntityChange;
        Input.SelectedEntityDragStarted += OnSelectedEntityDragStart;
        Input.SelectedEntityDragStopped += OnSelectedEntityDragStop;
    }

    // Until its screen is on the stack, the world has nobody to ask a math problem of.
    private bool WorldMayRun() =>
        !FrameLoop.Current.IsPaused
        && (
            ScreenUI is null
            || !ScreenUI.ShowingScreen() && ScreenManager.Instance.GetCurrSimScreen() == ScreenUI
        );

    private void FollowPlayer() =>
        CamController.SetLookAtPosition(
            Spatial.SmoothDamp(
                CamController.GetLookAtPosition(),
                (GetEntityRenderable(Player) as CharacterEntityRenderable)?.SmoothPos ?? Player.Pos,
                ref camVelocity,
                CamSmoothTime,
                CamMaxSpeed,
                Time.Delta
            )
        );

    private void LookAt(Vector3 point) =>
        CamController.TransitionToFocalPoint(point, instant: false, OverviewCameraController.PanDuration);
}

/*
 * Creates the widgets that belong to a sim's entities, plants and purchasable land, and supplies
 * them with the sim, the rendering and the canvas scale. Init stores the sim and rendering first,
 * since the widgets read them, then sends what already exists through the same handlers that serve
 * later arrivals, and only then starts to listen. Land is followed differently: Update compares
 * the number of unlocked expansions with the last count seen.
 */
using Cobblestep.UI.Components;
using Cobblestep.UI.WorldUI;

namespace Cobblestep.UI;

/// <summary>
/// The layer of small widgets that float over the world. It makes them as entities arrive; each watches its
/// own entity and removes itself.
/// </summary>
public sealed class WorldSimUI : Component, ISimListener
{
    private const string Tag = nameof(WorldSimUI);

    /// <summary>Zoomed out, widgets at full size would hide the island; any smaller and they are hard to tap.</summary>
    private const float SmallestZoom = 0.7f;

    private readonly WorldCanvas canvas = new(CanvasOrder.WorldOverlays);
    /// <summary>
    /// Ids are only ever added, so a piece of land gets its sign at most once, however often the
    /// signs are loaded.
    /// </summary>
    private readonly List<int> expansionsDisplayed = [];
    private int expansionsOwned;
    private TapToMoveUI? tapToMoveUI;

    public WorldSimUI() => Owner.Add(canvas);

    /// <summary>Bound by <see cref="Init"/>, when the scene starts.</summary>
    public BaseSim Sim { get; private set; } = null!;
    public SimRendering Rendering { get; private set; } = null!;
    public CoreUISkin UISkin => Game.Current.UISkin;
    public VisualSkin Visuals => Rendering.Visuals;

    /// <summary>The pixels that one unit of a widget takes.</summary>
    public float Scale => canvas.Scale;

    public void Init(BaseSim sim, SimRendering rendering)
    {
        (Sim, Rendering) = (sim, rendering);
        canvas.ToScreen = point => rendering.MainCamera.WorldToScreenPoint(point).AsVector2();

        var usualView = rendering.MainCamera.OrthographicSize;
        // Measured against the view at the time of Init. A view twice as large gives 0.71, one
        // 2.25 times as large would give 0.67 and is held at 0.7, and zooming in never enlarges
        // widgets beyond 1.
        canvas.Zoom = () =>
            Math.Clamp(MathF.Sqrt(usualView / rendering.MainCamera.OrthographicSize), SmallestZoom, 1);
        if (!sim.IsLevel)
            LoadExpansionUI();
        foreach (var plant in sim.Plants)
            OnPlantAdded(plant);
        foreach (var entity in sim.AllGenericEntities)
            OnEntityAdded(entity, new(CreateReason.InitialLoad));
        sim.AddListener(this);
    }

    public void AddTapToMove(MoveTowardAction playerMoveAction)
    {
        tapToMoveUI = Scenes.Add(UISkin.TapToMoveTemplate());
        tapToMoveUI.Owner.Position = playerMoveAction.TargetPos;
        tapToMoveUI.Init(Sim.Player, playerMoveAction);
    }

    public void ClearTapToMove()
    {
        // The target may already have destroyed itself when its walk ended, hence the check before
        // its owner is used.
        tapToMoveUI.OrNull()?.Owner.Destroy();
        tapToMoveUI = null;
    }

    /// <summary>Puts up a sign for each piece of land that has come within reach.</summary>
    public void LoadExpansionUI()
    {
        // Noted before the signs are made, so that Update stays quiet until the count changes
        // again.
        expansionsOwned = Sim.ExpansionsUnlocked.Count;
        foreach (var (id, land) in Game.Current.Stats.Base.Index())
        {
            // Land without prerequisites passes the last test at once, because All is true for an
            // empty list.
            if (
                Sim.IsExpansionUnlocked(id)
                || expansionsDisplayed.Contains(id)
                || !land.Info.PrereqExpansions.All(Sim.IsExpansionUnlocked)
            )
                continue;

            var sign = Owner.AddChild(new ExpansionUI());
            sign.Owner.Position = land.Info.UnlockUIPos;
            sign.Init(Rendering, id);
            expansionsDisplayed.Add(id);
        }
        Rendering.SetupCamera(focusOnPlayer: false);
    }

    public void OnPlantAdded(Plant plant) => Owner.AddChild(new PlantHPBar()).Init(Rendering, plant);

    public void OnPlantRemoved(Plant plant) { }

    public void OnEntityAdded(GenericEntity genericEntity, CreateReasonArgs reason) =>
        LoadEntityUI(genericEntity, reason);

    public void OnEntityRemoved(GenericEntity genericEntity, RemoveEntityArgs reason) { }

    // Land also arrives as a quest's reward, which no sign hears of.
    protected override void Update()
    {
        // Sim is still null before Init, and the pattern then fails instead of throwing.
        if (Sim is { IsLevel: false } && Sim.ExpansionsUnlocked.Count != expansionsOwned)
            LoadExpansionUI();
    }

    protected override void OnDestroyed() => Sim?.RemoveListener(this);

    private void LoadEntityUI(GenericEntity entity, CreateReasonArgs reason)
    {
        if (entity.HasComponent<ShowHPBar>())
            Owner.AddChild(new GenericEntityHPBar()).Init(Rendering, entity);

        var questGiver = entity.GetComponent<QuestGiver>();
        if (questGiver is not null || entity.IsPreview)
        {
            // Both widgets below are placed by the model. Without one, the return also skips the
            // templated widgets further down.
            if (Rendering.GetEntityRenderable(entity) is not { } visual)
            {
                ClientLog.Warn(Tag, "No renderable found to attach the preview UI to");
                return;
            }
            if (questGiver is not null)
                Owner.AddChild(UISkin.QuestNotifierTemplate()).Init(Rendering, questGiver, visual);
            if (entity.IsPreview)
                Rendering.ScreenUI?.PurchaseControls.AddChild(new BuyConfirmationUI()).Init(this, visual);
        }

        var look = Visuals.GetDisplayData(entity.GenericEntityType, entity.Level);
        // Overlay widgets go under the screen's UI and world widgets under this layer.
        AddWidget(look.OverlayUITemplate, Rendering.ScreenUI?.EntityOverlays);
        AddWidget(look.WorldUITemplate, Owner);

        void AddWidget(Func<SceneObject>? template, SceneObject? parent)
        {
            // With no parent the template isn't even invoked, as the null check skips the whole
            // call. A template's object that has no entity widget on it is still added, but
            // nothing binds it to the entity.
            if (template is not null)
                parent?.AddChild(template()).Get<GenericEntityUIRenderable>()?.Init(this, entity, reason);
        }
    }
}

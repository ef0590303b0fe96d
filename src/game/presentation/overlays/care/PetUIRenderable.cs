/*
 * Keeps the widgets over a pet in step with its care and with the selection. Each Update works out
 * State from petCare and fades the card, while changes of state, name or selection merely raise
 * dirty; EndOfFrame then redraws if that flag is up and places the card. Init needs a PetCareComp,
 * and only once it has one does it subscribe to the events that OnDestroyed releases. Taps on the
 * prompts reach petCare through TryToFeed, and their outcome comes back by way of State.
 */
namespace Cobblestep.UI.WorldUI;

/// <summary>An apple over a hungry pet, and a card with its name and hearts under a selected one.</summary>
public sealed class PetUIRenderable : WorldEntityUIRenderable
{
    private const string Tag = nameof(PetUIRenderable);

    private readonly Button waitForInteractionRoot;
    private readonly Button readyToInteractRoot;
    private readonly Button levelUpRoot;
    private readonly PetCard card;

    private PetCareComp? petCare;
    private NameComp? nameComp;
    private bool dirty = true;
    private float lastVisualFillAmount;

    /// <summary>
    /// The timer is handed to the card and lives inside it, so it is seen only while the card is,
    /// whatever Redraw sets for it.
    /// </summary>
    public PetUIRenderable() =>
        Owner.AddChildren(
            card = new PetCard(OnNameTapped, waitForInteractionRoot = Overlay.Timer(OnTimerTapped)),
            readyToInteractRoot = Overlay.Prompt(Theme.Sand, Icons.Apple, OnInteractTapped).Named("Feed"),
            levelUpRoot = Overlay.Prompt(Theme.Purple, Icons.Star, OnLevelUpTapped)
        );

    public enum PetState
    {
        WaitForInteraction,
        ReadyToInteract,
        ReadyToLevelUp,
        HiddenUntilFoodAvailable,
    }

    /// <summary>A selected pet stands still, and its card lies over its neighbours' widgets.</summary>
    public bool Selected
    {
        get;
        set
        {
            // Repeats stop here, so the hold on the wandering is set or lifted once per change.
            if (field == value)
                return;
            field = value;
            Entity.SimActions.GetAction<WanderAction>()?.SetHold(value);
            if (value)
                Owner.MoveToLastSibling();
            MarkDirty();
        }
    }

    public PetState State
    {
        get;
        // The right side is worked out before either assignment, so value is compared with the old
        // state, and a flag already raised stays raised.
        set => (dirty, field) = (dirty || field != value, value);
    }

    private SimRendering Rendering => WorldSimUI.Rendering;
    private bool TakesCare => !Sim.IsLevel && !Entity.IsPreview;

    public override void Init(WorldSimUI worldSimUI, GenericEntity entity, CreateReasonArgs reason)
    {
        base.Init(worldSimUI, entity, reason);
        if (!entity.TryGetComponent(out petCare))
        {
            ClientLog.Warn(Tag, "PetCareComp required for this UI");
            Owner.Destroy();
            return;
        }

        Selected = Rendering.Input.SelectedEntity == entity;
        // Taken before the first Redraw, so that hearts the pet already has do not set off the
        // gain effect.
        lastVisualFillAmount = petCare.HeartLevel;
        nameComp = entity.GetComponent<NameComp>();
        UpdateState();
        Redraw();
        nameComp?.OnNameChange += MarkDirty;
        Rendering.Input.SelectedEntityChange += OnSelectionChange;
    }

    public void MarkDirty() => dirty = true;

    public void OnInteractTapped()
    {
        Rendering.Input.SelectedEntity = Entity;
        // The flag sits on the rendering and not on this pet, so one failed meal hides the apple
        // over other hungry pets there too.
        if (!TryToFeed())
            Rendering.HideFeedNotification = true;
    }

    public void OnLevelUpTapped() => TryToFeed();

    public void OnTimerTapped() => Overlay.ShowStillGrowing();

    public void OnNameTapped()
    {
        if (nameComp is not null)
            ScreenManager.Instance.PushScreen(
                WorldSimUI.UISkin.NamePetScreenTemplate,
                screen => screen.Initialize(nameComp, Entity.GenericEntityType)
            );
    }

    protected override void Update()
    {
        base.Update();
        UpdateState();
        // A pet comes into care without a word when it is paid for.
        dirty |= card.Owner.Active != TakesCare;
        card.Fade(Selected);
    }

    protected override void EndOfFrame()
    {
        if (dirty)
            Redraw();
        if (card.IsShown)
            HangCardUnderFeet();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Without petCare, Init stopped before it selected or subscribed, so there is nothing to
        // undo.
        if (petCare is null)
            return;
        // The pet outlives the scene, and must not be left standing.
        Selected = false;
        nameComp?.OnNameChange -= MarkDirty;
        Rendering.Input.SelectedEntityChange -= OnSelectionChange;
    }

    private void OnSelectionChange(EntitySelectionArgs args) => Selected = args.NewSelection == Entity;

    private bool TryToFeed()
    {
        if (petCare?.OnTap() == true)
            return true;
        ScreenManager.Instance.ShowMessage(
            "Need Food",
            "You need food to feed your pets, try playing levels to find some."
        );
        return false;
    }

    /// <summary>
    /// A missing petCare counts as waiting, and the hide flag matters only for a pet that is due.
    /// </summary>
    private void UpdateState() =>
        State =
            petCare?.NeedsNextInteraction() != true ? PetState.WaitForInteraction
            : Rendering.HideFeedNotification ? PetState.HiddenUntilFoodAvailable
            : PetState.ReadyToInteract;

    private void Redraw()
    {
        dirty = false;
        card.Show(TakesCare);
        waitForInteractionRoot.Show(State == PetState.WaitForInteraction);
        readyToInteractRoot.Show(TakesCare && State == PetState.ReadyToInteract);
        levelUpRoot.Show(TakesCare && State == PetState.ReadyToLevelUp);
        if (!TakesCare || petCare is null)
            return;

        var (level, visuals) = (petCare.HeartLevel, WorldSimUI.Visuals);
        // Only a rise plays the effect: going from 1.5 to 2 plays it once, and a fall is merely
        // stored below.
        if (lastVisualFillAmount < level && visuals.PartialHeartGainFX?.Invoke() is { } hearts)
        {
            hearts.Position = Entity.Pos + new Vector3(0, visuals.HeartGainOffset, 0);
            Scenes.Add(hearts);
        }
        lastVisualFillAmount = level;
        // A level of 2.5 fills two hearts whole and the third by half.
        card.Draw(nameComp?.Name, level);
    }

    // Over the head is where the apple and the reward for a meal appear. Near the edges of the screen the card
    // moves as little as it must to show whole and clear of the HUD's buttons and the tutorial's box.
    private void HangCardUnderFeet()
    {
        var camera = Rendering.MainCamera;
        var top = Owner.Position;
        // The point drops further below the ground the higher the widget hangs: a height of 2
        // gives -0.8.
        var underFeet = top with { Y = -0.3f - 0.25f * top.Y };
        var point = camera.WorldToScreenPoint(top).AsVector2();
        var hang = new Vector2(0, camera.WorldToScreenPoint(underFeet).Y - point.Y);
        var scale = WorldSimUI.Scale;
        // Before the first layout Extent is null; the card then hangs unshifted, and Fade keeps it
        // unseen.
        if (card.Extent is { } extent && Rendering.ScreenUI is { } screen)
        {
            var covered = Rect.Around(point + hang + extent.Center * scale, extent.Size * scale);
            hang += screen.MoveClear(covered);
        }
        // The sums above are in screen pixels and the local position is in units: 120 pixels at
        // scale 2 make 60.
        card.Owner.LocalPosition = new(hang / scale, 0);
    }
}

/*
 * Follows the hero and shows how much of the auto-tap ability's time is left. Init looks the
 * ability up once, and each Update moves the widget, hides the ring while the ability is idle, or
 * shows and refills it.
 */
namespace Cobblestep.UI.WorldUI;

/// <summary>The ring over the hero that runs down while the lightning power lasts.</summary>
public sealed class PlayerUI : GenericEntityUIRenderable
{
    private const float AutoTapScaleInDuration = 0.15f;

    private readonly Image autoTapFill = Ui.Image(Shapes.Ring, 62).Tinted(Theme.Green);
    private readonly Image backgroundAutoTap = Ui.Image(Shapes.Circle, 68).Tinted(Theme.Ink);
    private AutoTapAbility? autoTap;

    public PlayerUI()
    {
        autoTapFill.FillMode = FillMode.Radial;
        Owner.AddChild(
            backgroundAutoTap
                .Holding(autoTapFill, Ui.Image(Icons.Lightning, 38))
                .At(Anchor.Bottom, 0, 6)
                .Hidden()
        );
    }

    public override void Init(WorldSimUI worldSimUI, GenericEntity entity, CreateReasonArgs reason)
    {
        base.Init(worldSimUI, entity, reason);
        autoTap = Sim.GetAbility<AutoTapAbility>();
    }

    protected override void Update()
    {
        Owner.Position = Overlay.PointAbove(Entity, EntityRenderable);
        var ring = backgroundAutoTap.Owner;
        // A missing ability counts as idle.
        if (autoTap?.IsActive() != true)
        {
            ring.Active = false;
            return;
        }

        // Runs only on the frame the ring appears; older tweens on it are stopped first, so that
        // they cannot disturb the new growth.
        if (!ring.Active)
        {
            WorldSimUI.Rendering.Tweens.KillTarget(ring);
            ring.Active = true;
            Overlay.GrowIn(ring, AutoTapScaleInDuration).Start(WorldSimUI.Rendering.Tweens);
        }
        // With 3 seconds gone of a Duration of 10, the ring is 0.7 full.
        autoTapFill.FillAmount =
            1 - SimTimeUtil.TicksToSeconds(Sim.CurrTick - autoTap.LastTimeStarted) / autoTap.Duration;
    }
}

namespace Cobblestep.UI.WorldUI;

/// <summary>Shows over a plant or a building site whether it can be tended now.</summary>
public sealed class GrowWhenWateredUIRenderable : WorldEntityUIRenderable
{
    private const string Tag = nameof(GrowWhenWateredUIRenderable);

    private readonly Button growingRoot;
    private readonly Button wateringRoot;
    private readonly Button growRoot;
    private GrowWhenWatered? growWhenWatered;

    /// <param name="tend">The picture that asks for a day's care.</param>
    /// <param name="grow">The picture that asks for the care that makes it grow.</param>
    public GrowWhenWateredUIRenderable(Sprite tend, Sprite grow) =>
        Owner.AddChildren(
            growingRoot = Overlay.Timer(OnTimerTapped).At(Anchor.Bottom, 0, -6),
            wateringRoot = Overlay.Prompt(Theme.Sand, tend, OnWaterTapped),
            growRoot = Overlay.Prompt(Theme.Gold, grow, OnGrowTapped)
        );

    public override void Init(WorldSimUI worldSimUI, GenericEntity entity, CreateReasonArgs reason)
    {
        base.Init(worldSimUI, entity, reason);
        if (!entity.TryGetComponent(out growWhenWatered))
        {
            ClientLog.Warn(Tag, "GrowWhenWatered required for this UI");
            Owner.Destroy();
        }
        Redraw();
    }

    public void OnWaterTapped() => growWhenWatered?.OnTap();

    public void OnGrowTapped() => growWhenWatered?.OnTap();

    public void OnTimerTapped() => Overlay.ShowStillGrowing();

    protected override void Update()
    {
        base.Update();
        Redraw();
    }

    private void Redraw()
    {
        var isDue = growWhenWatered?.NeedsNextInteraction() == true;
        var grows = isDue && growWhenWatered!.ReadyToGrow();
        growRoot.Show(grows);
        wateringRoot.Show(isDue && !grows);
        growingRoot.Show(!isDue && !Entity.IsPreview);
    }
}

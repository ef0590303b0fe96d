using Cobblestep.UI.WorldUI;

namespace Cobblestep.UI.Components;

/// <summary>A small bar of hit points over something in the world.</summary>
public abstract class HPBar : Component
{
    private readonly Image visualsRoot;
    private readonly Image fill;

    protected HPBar(Color color)
    {
        fill = Ui.Image(Shapes.Bar(color)).Fill();
        visualsRoot = Ui.Image(Sprite.Capsule).Tinted(Theme.Ink).Sized(84, 20).Padded(3).Holding(fill);
        Owner.AddChild(visualsRoot.At(Anchor.Bottom, 0, 6).Hidden());
    }

    /// <summary>The part of the bar that is filled; none while it is hidden.</summary>
    public float? Shown
    {
        get => visualsRoot.Owner.Active ? fill.FillAmount : null;
        protected set => (visualsRoot.Owner.Active, fill.FillAmount) = (value is not null, value ?? 0);
    }
}

/// <summary>Shows only while its entity is hurt and alive.</summary>
public sealed class GenericEntityHPBar() : HPBar(Theme.Red)
{
    private GenericEntityRenderable? visual;

    public GenericEntity Entity { get; private set; } = null!;

    public void Init(SimRendering rendering, GenericEntity entity)
    {
        (Entity, visual) = (entity, rendering.GetEntityRenderable(entity));
        Owner.Position = Overlay.PointAbove(entity, visual);
        entity.OnRemove += OnRemove;
    }

    protected override void Update()
    {
        var maxHP = Entity.GetStat(SimStatType.MaxHP);
        Shown = Entity.HP > 0 && Entity.HP != maxHP ? Entity.HP / maxHP : null;
        if (Shown is not null)
            Owner.Position = Overlay.PointAbove(Entity, visual);
    }

    protected override void OnDestroyed() => Entity?.OnRemove -= OnRemove;

    private void OnRemove(RemoveEntityArgs reason) => Owner.Destroy();
}

/// <summary>Shows for as long as its plant stands, hurt or not.</summary>
public sealed class PlantHPBar() : HPBar(Theme.Green)
{
    private static readonly Vector3 Offset = new(0, 0.8f, 0);

    private Plant plant = null!;

    public void Init(SimRendering rendering, Plant plant) =>
        (this.plant, Owner.Position) = (plant, plant.Pos);

    protected override void Update()
    {
        Owner.Position = plant.Pos + Offset;
        Shown = plant.HP != 0 ? plant.HP / plant.Stats.Get(SimStatType.MaxHP) : null;
    }
}

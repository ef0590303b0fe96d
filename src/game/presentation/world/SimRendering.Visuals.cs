namespace Cobblestep.Rendering;

// Gives land, plants and entities their visuals.
public sealed partial class SimRendering : ISimListener
{
    private readonly Dictionary<GenericEntity, GenericEntityRenderable> entityRenderables = [];

    /// <summary>Null for an entity that has no template, or has left the world.</summary>
    public GenericEntityRenderable? GetEntityRenderable(GenericEntity entity) =>
        entityRenderables.GetValueOrDefault(entity);

    public void OnPlantAdded(Plant plant) => LoadPlant(plant);

    public void OnPlantRemoved(Plant plant) { }

    public void OnEntityAdded(GenericEntity genericEntity, CreateReasonArgs reason)
    {
        LoadEntity(genericEntity, reason);
        if (reason.Reason == CreateReason.PetLevelUp && genericEntity.IsAnimal)
            Input.SelectedEntity = genericEntity;
    }

    public void OnEntityRemoved(GenericEntity genericEntity, RemoveEntityArgs reason) =>
        entityRenderables.Remove(genericEntity);

    public void UnlockExpansion(int expansionId)
    {
        SetupCamera(focusOnPlayer: false);
        var cells = Sim
            .BlockMap.BlockPositions.Where(cell => Sim.BlockMap.GetExpansionId(cell) == expansionId)
            .ToList();
        if (cells.Count == 0)
            return;
        LookAt(
            Ground.Flatten((cells.Aggregate(GridCell.Min) + cells.Aggregate(GridCell.Max)).ToVector() / 2)
        );
        Land.FlyIn(cells, Tweens);
    }

    private void LoadSim()
    {
        Land.Show(Sim, Visuals);
        foreach (var plant in Sim.Plants)
            LoadPlant(plant);
        foreach (var entity in Sim.AllGenericEntities)
            LoadEntity(entity, new CreateReasonArgs(CreateReason.InitialLoad));
    }

    private void LoadPlant(Plant plant)
    {
        if (Visuals.GetDisplayData(plant.PlantType).Template is not { } template)
            return;
        var visual = Owner.AddChild(template());
        visual.Position = plant.Pos;
        visual.Get<PlantRenderable>()?.Init(this, plant);
    }

    private void LoadEntity(GenericEntity entity, CreateReasonArgs reason)
    {
        if (Visuals.GetDisplayData(entity.GenericEntityType, entity.Level).Template is not { } template)
            return;
        var visual = Owner.AddChild(template());
        var primary =
            visual.Get<GenericEntityRenderable>()
            ?? throw new InvalidOperationException($"The template of {entity} carries no renderable.");
        primary.Init(this, entity, reason);
        entityRenderables[entity] = primary;
        foreach (var secondary in visual.Components.OfType<SecondaryEntityRenderable>())
            secondary.Init(this, entity, reason, primary);

        if (reason.Reason is CreateReason.Preview or CreateReason.Reward)
        {
            Input.SelectEntity(entity);
            LookAt(entity.Pos);
        }
    }
}

namespace Cobblestep.Rendering;

/// <summary>Grows a plant in the running world when its scene starts.</summary>
public sealed class SpawnObstacle(SceneObject centerBlock, PlantType plantType) : Component
{
    protected override void Start() =>
        Game.Current.CurrSim?.CreateAndAddPlant(plantType, centerBlock.Position);
}

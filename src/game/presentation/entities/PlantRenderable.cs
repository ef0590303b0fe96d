namespace Cobblestep.Rendering;

/// <summary>Tells input which plant a model stands for.</summary>
public sealed class PlantRenderable : Component
{
    public Plant? Plant { get; private set; }

    public void Init(SimRendering rendering, Plant plant) => Plant = plant;
}

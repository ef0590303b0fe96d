namespace Cobblestep.Simulation.Entities;

/// <summary>The kinds of crop. Saved by number.</summary>
public enum PlantType
{
    Default,
    Carrot,
    Cabbage,
    CarrotPatch,
    PinkFlowers,
    Watermelon,
}

namespace Cobblestep.Simulation.Entities;

public enum PlantType
{
    Default,
    Carrot,
    Cabbage,
    CarrotPatch,
    PinkFlowers,
    Watermelon,
}

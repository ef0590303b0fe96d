namespace Cobblestep.Simulation;

/// <summary>The shelves of the island shop.</summary>
public enum ShopCategory
{
    Default,
    Animals,
    Plants,
    Buildings,
    Objects,
}

/*
 * CreateSim makes a new world marked as a level, passes it to the subclass's MakeLevel and returns
 * it filled. MakeLevel builds with AddPatch and AddRewardArea, which lay the ground first and then
 * set an entity on it.
 */
namespace Cobblestep.Simulation.LevelEditor;

/// <summary>A level for developers, laid out in code from square patches of grass.</summary>
public abstract class GeneratedLevel(string levelName) : ISimSetup
{
    /// <summary>
    /// The offset of 1 in AddPatch centres only a patch 3 wide, so change both together.
    /// </summary>
    protected const int PatchSize = 3;

    private static readonly BlockInfo Grass = new(BlockType.Grass, CanPlace: true);
    private static readonly BlockInfo Soil = new(BlockType.Soil, CanPlace: true);

    public string LevelName => levelName;

    public BaseSim CreateSim(GameState parentState, List<PlayerAbilityData>? abilityData)
    {
        var world = new BaseSim(parentState, isLevel: true, levelName, abilityData);
        MakeLevel(world);
        return world;
    }

    protected abstract void MakeLevel(BaseSim world);

    protected static void AddPatch(BaseSim world, GridCell center, GenericEntityType occupant)
    {
        // Centre (1, 0, 2) gives the corner (0, 0, 1).
        world.AddBlocks(center - new GridCell(1, 0, 1), new(PatchSize, 1, PatchSize), Grass, expansionId: 0);
        world.AddBlock(center, Soil, expansionId: 0);
        world.CreateAndAddEntity(occupant, center.ToVector(), Spatial.Yaw(180));
    }

    protected static void AddRewardArea(BaseSim world, GridCell start)
    {
        world.AddBlocks(start, new(4, 1, 4), Grass, expansionId: 0);
        world.AddBlocks(start + new GridCell(1, 0, 1), new(2, 1, 2), Soil, expansionId: 0);
        // Cells are centred on whole numbers, so the middle of cells 0 to 3 is 1.5.
        world.CreateAndAddEntity(
            GenericEntityType.LevelChest,
            start.ToVector() + new Vector3(1.5f, 0, 1.5f),
            Spatial.Yaw(180)
        );
    }
}

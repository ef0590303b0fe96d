/*
 * Lists the looks of blocks; Default is 0, so a BlockInfo left at its default value counts as
 * ground, while BlockInfo.Empty uses None.
 */
namespace Cobblestep.Simulation.Land;

/// <summary>A block's look. Only <see cref="None"/>, no ground, matters to the rules. Saved by number.</summary>
public enum BlockType
{
    /// <summary>
    /// Numbers follow position (None 1, Grass 2), so add new names at the end to keep saved ones
    /// valid.
    /// </summary>
    Default, None, Grass, Soil, Clay, Coal, Concrete, Gold, FullGrass, FullGround, DriedGround, GroundWGrass, GroundWGrass2, GroundWGrass3, GroundWGrass4, GroundWGrass5, GroundWGrass6, GroundWGrass7, Half, HalfDark, HalfLight, Ice, Lava, Magma, Metal, MuddyRoad, MuddyRoadCorner, MuddyRoadCross, MuddyRoadZigzag, PlowedGround, Quarter, QuarterDark, QuarterLight, RedPebbles, Rock, Rock2, RockWGrass1, RockWGrass2, RockWGrass3, RockWGrass4, RockWGrass5, RockWGrass6, RockWGrass7, Sand, Snow, SoilWGrass2, SoilWGrass3, SoilWGrass4, SoilWGrass5, SoilWGrass6, SoilWGrass7, Stone1, Stone2, Stone3, Stone4, Water, WaterGreen, WoodDark, WoodLight, WoodNormal, SoilWGrass8, Bridge,
}

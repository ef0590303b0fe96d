/*
 * Lays length patches in a row, each with one occupant, and puts the reward area just past the
 * last. Patches 5, 10 and so on hold a chest, so a length of 2 has ghosts only.
 */
namespace Cobblestep.Simulation.LevelEditor;

/// <summary>A straight road of ghosts, with a chest now and then.</summary>
public sealed class LinearLevel(int length) : GeneratedLevel($"LinearLevel Length {length}")
{
    private const int ChestEvery = 5;

    protected override void MakeLevel(BaseSim world)
    {
        for (var i = 0; i < length; i++)
        {
            var occupant = (i + 1) % ChestEvery == 0 ? GenericEntityType.Chest : GenericEntityType.Ghost1;
            AddPatch(world, new(1, 0, 1 + PatchSize * i), occupant);
        }
        AddRewardArea(world, new(-1, 0, PatchSize * length));
    }
}

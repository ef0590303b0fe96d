/*
 * Lays a straight road of patches, each with a chest or a monster, and closes it with a reward
 * area. AddPath calls itself for side roads with depth lowered by one, so from 3 they nest at most
 * three deep.
 */
namespace Cobblestep.Simulation.LevelEditor;

/// <summary>A road with random side roads, each ending in a level chest. The length only names it.</summary>
public sealed class BranchingLevel(int length) : GeneratedLevel($"Branching Level Length {length}")
{
    private const int PathLength = 10;
    private const float ChestChance = 1f / 7;
    private const float BranchChance = 0.25f;

    protected override void MakeLevel(BaseSim world) =>
        AddPath(world, new(1, 0, -2), new(0, 0, PatchSize), depth: 3);

    private static void AddPath(BaseSim world, GridCell start, GridCell stride, int depth)
    {
        var at = start;
        for (var i = 0; i < PathLength; i++)
        {
            at += stride;
            var occupant =
                Chance.Value <= ChestChance
                    ? GenericEntityType.Chest
                    : SimHost.Current.Stats.GetRandomEntityReward(EntityCategory.Monster);
            AddPatch(world, at + new GridCell(0, 0, 1), occupant);

            if (depth > 0 && Chance.Value <= BranchChance)
            {
                var side = Chance.Range(0, 2) == 0 ? 1 : -1;
                // Swapping X and Z turns the road a quarter: stride (0, 0, 3) becomes (3, 0, 0) or
                // (-3, 0, 0).
                AddPath(world, at, new(side * stride.Z, 0, side * stride.X), depth - 1);
            }
        }
        // On the main road this starts at (0, 0, 31), right after the last patch, which ends at z
        // = 30.
        AddRewardArea(world, at + stride - new GridCell(1, 0, 0));
    }
}

/*
 * Checks the island's land table on its own and then in a running game. The first two tests work
 * on grid cells: they count them, and they rebuild the land around each expansion to see that it
 * can be reached. The last one starts a game, lets characters arrive and checks that the block map
 * accepts the place where each entity stands.
 */
using Cobblestep.Simulation.Land;
using Numbloom.Content;

namespace Numbloom.Tests;

public sealed class HomeIslandTests
{
    private static readonly IReadOnlyList<LandGroup> Island = GameTables.Create().Base;

    [Fact]
    public void The_island_grows_to_about_800_cells_and_none_is_given_twice()
    {
        // Height is dropped, so two blocks above one another count as the same cell given twice.
        var columns = Island.SelectMany(Cells).Select(cell => (cell.X, cell.Z)).ToList();

        // Each id equals its index in the list, which LandBefore needs when it looks up a
        // prerequisite by Island[id].
        Assert.Equal(Enumerable.Range(0, 23), Island.Select(land => land.Info.ExpansionId));
        Assert.InRange(columns.Count, 750, 850);
        Assert.Distinct(columns);
    }

    [Fact]
    public void Each_expansion_joins_the_land_it_waits_for_and_its_sign_stands_just_off_that_shore()
    {
        foreach (var land in Island.Skip(1))
        {
            var (id, sign, prerequisites) = land.Info;
            // LandBefore follows the prerequisites recursively down to lands that have none,
            // always including land 0.
            var before = LandBefore(land).ToHashSet();
            var after = before.Union(Cells(land)).ToHashSet();
            var onFoot = LandShapes.RoutesFrom(default, after.Contains);

            // Merlin gives the land in the order of its numbers, whatever has been bought.
            Assert.All(prerequisites, earlier => Assert.InRange(earlier, 0, id - 1));
            // Raised cells are exempt; those at height 0 must be reachable from the origin over
            // the old and new land together.
            Assert.All(Cells(land).Where(cell => cell.Y == 0), cell => Assert.Contains(cell, onFoot.Keys));
            Assert.Contains(GridCell.Nearest(sign), Cells(land));
            // The sign rounds to a cell of the new land, while the nearest old cell is one to two
            // units away.
            Assert.InRange(before.Min(cell => Vector3.Distance(cell.ToVector(), sign)), 1, 2);
        }
    }

    [Fact]
    public void Everybody_has_dry_land_to_stand_on_from_the_moment_they_come()
    {
        using var game = TestGame.AtHome();
        game.Home.AddBaseNPCs();
        AssertAllOnLand(GenericEntityType.ParentAvatar);

        game.Home.UnlockExpansion(SimulationStats.CheckInLadyUnlockExpansion);
        AssertAllOnLand(GenericEntityType.Gwen);

        void AssertAllOnLand(GenericEntityType newcomer)
        {
            // Newcomers may appear some time after the call, so the check waits for them.
            game.WaitUntil(() => game.Home.GetEntity(newcomer) is not null);
            Assert.All(
                game.Home.AllGenericEntities,
                one => Assert.True(game.Home.BlockMap.CanPlace(one.GridPos))
            );
        }
    }

    private static IEnumerable<GridCell> Cells(LandGroup land) => land.Blocks.Select(block => block.Cell);

    /// <summary>The least land there can be while the expansion's sign shows.</summary>
    private static IEnumerable<GridCell> LandBefore(LandGroup land) =>
        land.Info.PrereqExpansions.Aggregate(
            Cells(Island[0]),
            (cells, id) => cells.Union(Cells(Island[id])).Union(LandBefore(Island[id]))
        );
}

/*
 * Checks the ground itself: unlocking expansions, searching cells outwards, finding room for new
 * entities, and the bounds and rotation of blocks. The home tests rely on the fixture's island of
 * 25 cells with strips to the east, while others build a tiny level so that each cell's state is
 * known.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class LandTests : IDisposable
{
    private static readonly BlockInfo Grass = new(BlockType.Grass, CanPlace: true);

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_second_expansion_brings_its_land_and_Gwen_once()
    {
        world.Home.AddSimAction(new UnlockLandAction(2));
        // The same unlock is queued twice, and the second must add neither land nor another Gwen.
        world.Home.AddSimAction(new UnlockLandAction(2));
        world.Tick();

        Assert.Equal([0, 2], world.Home.ExpansionsUnlocked);
        Assert.Equal(new Vector3(5, 0, 2), world.The(Gwen).Pos);
        Assert.True(world.Home.IsUnlocked(new(5, 0, 2)));
        // Expansion 1 was skipped, so its strip at x 3 stays locked although the strip beyond it
        // is open.
        Assert.False(world.Home.IsUnlocked(new(3, 0, 2)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(999)]
    public void An_expansion_that_the_layout_lacks_is_refused(int id)
    {
        // An unknown id gives false instead of an exception, and the list of unlocked land stays
        // as it was.
        Assert.False(world.Home.UnlockExpansion(id));
        Assert.Equal([0], world.Home.ExpansionsUnlocked);
    }

    [Fact]
    public void A_search_starts_inside_the_land_and_spreads_ring_by_ring()
    {
        var asked = new List<(int, int)>();
        // The start lies far above the land, yet the search begins at the cell below it.
        var found = world.Home.BlockMap.RunBreadthFirstSearch(
            new(1, 40, 1),
            cell =>
            {
                asked.Add((cell.X, cell.Z));
                return false;
            }
        );

        Assert.Null(found);
        // The start comes first, then its four sides, then its four corners. As the callback
        // accepts nothing, all 25 cells are visited once and the result is null.
        Assert.Equal([(1, 1), (0, 1), (1, 2), (2, 1), (1, 0), (0, 0), (0, 2), (2, 2), (2, 0)], asked[..9]);
        Assert.Equal(25, asked.Count);
    }

    [Fact]
    public void An_open_spot_avoids_pets_while_it_can_and_never_takes_an_occupied_cell()
    {
        world.StartLevel(new ManualLevel(new LevelLayout("Strip", FixtureTables.Grass(0, 0, 5, 1), [])));
        // Of the five cells, 1 forbids placing, 2 holds a pet and 3 a barrel, which leaves 4.
        world.Sim.AddBlock(new(1, 0, 0), Grass with { CanPlace = false }, 0);
        world.Add(Cat, x: 2);
        world.Add(Barrel, x: 3);

        Assert.Equal(new Vector3(4, 0, 0), world.Sim.FindOpenEntitySpot());
        world.Add(Barrel, x: 4);
        // With 4 taken, the pet's cell is the last resort. Once a barrel stands there too, there
        // is no spot left.
        Assert.Equal(new Vector3(2, 0, 0), world.Sim.FindOpenEntitySpot());
        world.Add(Barrel, x: 2);
        Assert.Null(world.Sim.FindOpenEntitySpot());
    }

    [Fact]
    public void Prizes_that_arrive_in_one_tick_get_a_cell_each()
    {
        // Both prizes look for room in the same tick, so the second must already see the first
        // one's cell as taken.
        world.Home.AddSimAction(new RewardAction(Barrel));
        world.Home.AddSimAction(new RewardAction(Barn));
        world.Tick();
        Assert.NotEqual(world.The(Barrel).Pos, world.The(Barn).Pos);
    }

    [Fact]
    public void The_bounds_reach_the_origin_and_sunken_ground_can_be_walked_over()
    {
        world.StartLevel(new ManualLevel(new LevelLayout("Pit", [], [])));
        world.Sim.AddBlocks(new(-5, -1, -4), new(1.5f, 1, 1), Grass, 0);
        var map = world.Sim.BlockMap;

        // The second vector is a size. From -5 a width of 5 reaches the origin, while
        // ComputeBounds gives just the filled cells, -5 and -4.
        Assert.Equal(new GridBox(new(-5, -1, -4), new(5, 1, 4)), map.Bounds);
        Assert.Equal(new GridBox(new(-5, -1, -4), new(2, 1, 1)), map.ComputeBounds());
        // The block lies one below height 0, so the cell above it can be crossed but is not
        // ground.
        Assert.Equal((true, false), (map.CanWalkOver(new(-4, 0, -4)), map.IsGround(new(-4, 0, -4))));
        Assert.Equal(Vector3.Zero, world.Sim.GiveRandomPosition());
    }

    /// <summary>
    /// A yaw short of a full quarter does not count, so 89.9 stays unturned, and a negative one
    /// wraps round to 270.
    /// </summary>
    [Theory]
    [InlineData(89.9f, BlockRotation.Identity)]
    [InlineData(90.5f, BlockRotation.Y90)]
    [InlineData(-90, BlockRotation.Y270)]
    public void Authored_blocks_turn_by_whole_quarters(float yaw, BlockRotation rotation) =>
        Assert.Equal(
            rotation,
            LayoutObject.Block(BlockType.Bridge, Vector3.Zero, yaw: yaw).BlockInfo?.BlockRotation
        );
}

/*
 * Gives world tests a started home game with the hero standing in the middle of a lawn, and
 * helpers that work in cells relative to that middle. At turns such cells into world positions,
 * Pixel projects them to the screen for taps and drags, and Put creates entities there. The game
 * is arranged in the constructor and ended by Dispose, so each test case has its own.
 */
namespace Numbloom.Tests;

/// <summary>The home scene, with the hero on an empty lawn far from the island, so that its map does not matter.</summary>
public abstract class Sandbox : IDisposable
{
    /// <summary>The lawn reaches this many cells from <see cref="Middle"/> each way.</summary>
    protected const int Reach = 3;

    protected static readonly Vector3 Middle = new(100, 0, 100);

    protected Sandbox()
    {
        Game = TestGame.AtHome(arrange: state =>
        {
            // From the corner at 97 the 7 by 7 blocks reach to 103, which is Reach cells on either
            // side of the middle cell at 100.
            state.YourSim.AddBlocks(
                GridCell.Nearest(Middle - new Vector3(Reach, 0, Reach)),
                new Vector3(Reach * 2 + 1, 1, Reach * 2 + 1),
                new BlockInfo(BlockType.Grass, CanPlace: true),
                expansionId: 0
            );
            state.YourSim.Player.Pos = Middle;
        });
        Rendering = Game.Find<SimRendering>()!;
    }

    protected TestGame Game { get; }
    protected SimRendering Rendering { get; }
    protected GenericEntity Hero => Game.Sim.Player;
    protected Vector3 LookAt => Rendering.CamController.GetLookAtPosition();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector3 At(float x, float z) => Middle + new Vector3(x, 0, z);

    /// <summary>
    /// Measures the straight distance between the points, so small errors on several axes add up
    /// against the one tolerance.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= within,
            $"Expected {expected}, but it is {actual}."
        );

    /// <summary>
    /// Valid for the present view only: once the camera pans or zooms, the same cell has another
    /// pixel.
    /// </summary>
    protected Vector2 Pixel(float x, float z) => Game.ScreenPointOf(At(x, z));

    protected GenericEntity Put(
        GenericEntityType type,
        float x,
        float z,
        int level = 0,
        CreateReason reason = CreateReason.Default
    ) =>
        Game.Sim.CreateAndAddEntity(
            type,
            At(x, z),
            Quaternion.Identity,
            level,
            new(reason, sourcePos: Middle)
        );

    protected GenericEntityRenderable VisualOf(GenericEntity entity) =>
        Rendering.GetEntityRenderable(entity)!;
}

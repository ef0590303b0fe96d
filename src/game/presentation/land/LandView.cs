/*
 * Keeps the unlocked part of a block map on screen as meshes, and rebuilds them whole instead of
 * patching them. Show stores the map, the unlock test and the skin, then bakes; it must come
 * before FlyIn, which reads all three. FlyIn drops separate one-cell meshes and holds their cells
 * in a set that Bake leaves out, until the last has landed and one more bake takes them in.
 */
namespace Cobblestep.Rendering;

/// <summary>Shows a world's unlocked land as baked meshes, with the sea around it.</summary>
public sealed class LandView : Component
{
    private const float FlyInHeight = 20;

    private readonly SeaView sea;
    private readonly Dictionary<BlockType, BlockLook?> looks = [];
    private readonly HashSet<GridCell> inFlight = [];
    private SceneObject? baked;
    private BlockMap blocks = null!;
    private Predicate<int> isUnlocked = null!;
    private VisualSkin skin = null!;

    public LandView(SeaView sea) => this.sea = Owner.Add(sea);

    public void Show(BaseSim world, VisualSkin visuals) =>
        Show(world.BlockMap, world.IsExpansionUnlocked, visuals);

    public void Show(BlockMap map, Predicate<int> isExpansionUnlocked, VisualSkin visuals)
    {
        (blocks, isUnlocked, skin) = (map, isExpansionUnlocked, visuals);
        Bake();
    }

    /// <summary>Lets new cells fall from the sky, block by block, and bakes them in when the last has landed.</summary>
    public void FlyIn(IReadOnlyCollection<GridCell> cells, TweenManager tweens)
    {
        var flock = Owner.AddChild(new SceneObject("Falling blocks"));
        var flights = new List<Tween>();
        foreach (var tile in TilesAt(cells))
        {
            // A terrain of one tile has no neighbours, so a solid block falls with a lip and bank
            // on all four sides. Its vertices already include the cell's place, so it lands where
            // its local position is zero.
            var block = flock.AddChild(Baked(new Terrain([tile])));
            block.LocalPosition = Vector3.UnitY * FlyInHeight;
            var duration = Chance.Range(skin.BlockFlyInMinTime, skin.BlockFlyInMaxTime);
            flights.Add(Tween.To(block, SceneObjectAccessor.LocalPos, duration).Target(Vector3.Zero));
        }

        inFlight.UnionWith(cells);
        Tween.Sequence(Tween.Parallel([.. flights]), Tween.Call(Settle)).Start(tweens);

        void Settle()
        {
            // The cells must leave the set before Bake runs, or the new land would lack them just
            // as the falling blocks vanish.
            inFlight.ExceptWith(cells);
            flock.Destroy();
            Bake();
        }
    }

    private static SceneObject Baked(Terrain terrain) =>
        new("Land", [.. new LandBaker(terrain).Bake().Select(mesh => new MeshRenderer(mesh).Owner)]);

    private void Bake()
    {
        var terrain = new Terrain(TilesAt(blocks.BlockPositions.Except(inFlight)));
        baked?.Destroy();
        baked = Owner.AddChild(Baked(terrain));
        sea.Surround(terrain);
    }

    private IEnumerable<Tile> TilesAt(IEnumerable<GridCell> cells)
    {
        foreach (var cell in cells)
        {
            var block = blocks.GetBlock(cell);
            if (isUnlocked(blocks.GetExpansionId(cell)) && LookOf(block.BlockType) is { } look)
                yield return new Tile(cell, look, block.BlockRotation);
        }
    }

    private BlockLook? LookOf(BlockType type)
    {
        // A null look is stored too, so a type without a land block is looked up in the skin only
        // once.
        if (!looks.TryGetValue(type, out var look))
            looks[type] = look = skin.GetDisplayData(type).Template?.Invoke().Get<LandBlock>()?.Look;
        return look;
    }
}

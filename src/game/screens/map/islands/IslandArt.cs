/*
 * Paints an island's ground in layers, and supplies the bridge and wave sprites that don't depend
 * on any island. Paint draws the water's edge, cliff and land from the plan's shore, then
 * PaintGround adds pattern, pond, road and shadows, clipped to that shore. Later strokes cover
 * earlier ones, so the order of calls decides what lies on top. Shapes come from the plan and the
 * scenery, and colours mostly from the biome.
 */
using static Numbloom.Engine.Paths;

namespace Cobblestep.UI;

/// <summary>Paints the flat parts of the level map: land, road, bridges and waves.</summary>
public static class IslandArt
{
    private const float CliffHeight = 30;
    private const float RoadWidth = 54;

    public static Sprite Bridge { get; } = Sprite.Art(190, 100, PaintBridge);

    public static Sprite Wave { get; } =
        Sprite.Art(
            72,
            20,
            p => p.Line("M4 6Q14 20 25 6Q36 20 47 6Q58 20 68 6", 5, Theme.Foam.WithAlpha(0.6f))
        );

    /// <summary>
    /// Coordinates run from the island's centre with y down, so the painter's origin must lie
    /// there.
    /// </summary>
    public static void Paint(Painter p, IslandPlan plan, IslandScenery scenery)
    {
        var (shore, biome) = (Polygon(plan.Shore), plan.Biome);
        // The same outline is painted from the bottom up: water rings, cliff at 30 down, a lighter
        // band at 18.6, a dark rim at 9, then the ground at 0. Each copy leaves only a strip of
        // the one below visible.
        p.Moved(0, CliffHeight / 2, 1, q => q.Line(shore, 96, Theme.Shallows).Line(shore, 50, Theme.Foam))
            .Moved(0, CliffHeight, 1, q => q.Fill(shore, biome.Cliff))
            .Moved(0, CliffHeight * 0.62f, 1, q => q.Fill(shore, biome.Cliff.Lighter(0.12f)))
            .Moved(0, 9, 1, q => q.Fill(shore, biome.Ground.Deeper(0.2f)))
            .Fill(shore, biome.Ground)
            .Inside(shore, q => PaintGround(q, plan, scenery));
    }

    private static void PaintGround(Painter p, IslandPlan plan, IslandScenery scenery)
    {
        var biome = plan.Biome;
        // Diamonds 140 wide and 80 high touch at their corners, and the gaps between them are
        // diamonds of the same size, which gives a checkered ground. Island size makes it 10
        // columns by 9 rows.
        for (var x = -IslandPlan.Width / 2; x < IslandPlan.Width / 2; x += 140)
        for (var y = -IslandPlan.Height / 2; y < IslandPlan.Height / 2; y += 80)
            p.Moved(x, y, 1, q => q.Fill("M0 0L70 40L0 80L-70 40Z", biome.Ground.Deeper(0.035f)));

        foreach (var fleck in scenery.Flecks)
            p.Moved(
                fleck.X,
                fleck.Y,
                1,
                q => q.Line("M-6 0L-8 -6M0 0V-9M6 0L8 -6", 3, biome.Ground.Deeper(0.14f))
            );

        p.Moved(scenery.Pond.X, scenery.Pond.Y, 1, q => PaintPond(q, biome));
        PaintRoad(p, plan);
        // Only the shadows of the props are painted here, after the road so that they fall on it
        // too. A prop of size 100 gets an oval with radii 40 and 14, set 2 above its foot.
        foreach (var (_, foot, size) in scenery.Props)
            p.Fill(
                Oval(foot.X, foot.Y - size * 0.02f, size * 0.4f, size * 0.14f),
                Theme.Ink.WithAlpha(0.14f)
            );
    }

    private static void PaintPond(Painter p, Biome biome)
    {
        var (x, y) = (IslandScenery.PondRadii.X, IslandScenery.PondRadii.Y);
        // The water is 4 lower and flatter than the dark oval behind it. This leaves 8 of dark at
        // the top and none at the bottom, so the pond looks sunken.
        p.Fill(Oval(0, 0, x, y), biome.Road)
            .Fill(Oval(0, 0, x - 9, y - 7), biome.Water.Deeper(0.18f))
            .Fill(Oval(0, 4, x - 11, y - 11), biome.Water)
            .Line("M-44 -4H-14M8 14H42M-30 18H-18", 5, Theme.Foam);
    }

    private static void PaintRoad(Painter p, IslandPlan plan)
    {
        // The first island has no bridge behind it: its road starts at the first level.
        var steps = plan.Road.Where(step => plan.Number > 0 || step.X >= plan.LevelSpot(0).X).ToList();
        // The closing Z has to go, or the stroke would run straight back from the last step to the
        // first.
        var road = Polygon(steps).TrimEnd('Z');
        var color = plan.Biome.Road;
        p.Line(road, RoadWidth + 10, plan.Biome.Ground.Deeper(0.14f)).Line(road, RoadWidth, color);
        // Road steps lie 20 apart in x, so the dots form a regular trail.
        foreach (var step in steps)
            p.Fill(Circle(step.X, step.Y, 4), Color.Lerp(color, plan.Biome.Cliff, 0.45f));
    }

    private static void PaintBridge(Painter p)
    {
        p.Fill(Box(40, 76, 110, 22, 10), Theme.Shadow).Fill(Box(4, 24, 182, 60, 6), Theme.Wood.Deeper(0.25f));
        // Planks are 21 wide and start every 23, leaving gaps of 2. The eighth ends at 186, flush
        // with the base beneath.
        for (var plank = 0; plank < 8; plank++)
            p.Fill(Box(4 + plank * 23, 18, 21, 60, 4), Color.Hex(plank % 2 == 0 ? 0xDDA768 : 0xD09858));
        // Draws the same rope and three posts twice, for the far and the near side, after the
        // planks so that they stand on top.
        foreach (var y in (ReadOnlySpan<float>)[2, 58])
            p.Moved(
                0,
                y,
                1,
                q =>
                    q.Line("M12 8Q54 22 95 8Q136 22 178 8", 4, Theme.Cream)
                        .Fill(
                            Box(6, 0, 12, 28, 5) + Box(89, 0, 12, 28, 5) + Box(172, 0, 12, 28, 5),
                            Theme.Wood
                        )
            );
    }
}

/*
 * Picks where an island's pond, props and flecks go by drawing random spots and keeping those that
 * fit. The constructor does all the work in a fixed order: pond, landmarks, trees, undergrowth,
 * flecks. Every step draws from one generator seeded with the island's number, so the same plan
 * gives the same scenery, and an added or reordered draw shifts whatever is drawn after it.
 */
namespace Cobblestep.UI;

/// <summary>Scatters a biome's pond, buildings and plants over an island, clear of the road and of each other.</summary>
public sealed class IslandScenery
{
    public static readonly Vector2 PondRadii = new(92, 46);

    private const int Tries = 700;
    private const float RoadClearance = 52;

    private readonly IslandPlan plan;
    private readonly Random dice;
    private readonly List<Prop> props = [];

    public IslandScenery(IslandPlan plan)
    {
        (this.plan, dice) = (plan, new Random(plan.Number));
        Pond = Spots(margin: 90).Where(spot => spot.Y > 0).MaxBy(plan.DistanceToRoad);
        // Large props go first, while there is room, and smaller ones fill the gaps. HasRoom reads
        // Pond, so that must be set by now.
        Scatter(plan.Biome.Landmarks, size: 170, most: plan.Biome.Landmarks.Length);
        Scatter(plan.Biome.Trees, size: 116, most: 14);
        Scatter(plan.Biome.Undergrowth, size: 54, most: 22);
        props.Sort((a, b) => a.Foot.Y.CompareTo(b.Foot.Y));
        Flecks = [.. Spots(margin: 24).Take(90)];
    }

    public sealed record Prop(GenericEntityType Type, Vector2 Foot, float Size)
    {
        public Vector2 Center => Foot - new Vector2(0, Size * 0.44f);
    }

    public Vector2 Pond { get; }

    /// <summary>From the back to the front.</summary>
    public IReadOnlyList<Prop> Props => props;
    public IReadOnlyList<Vector2> Flecks { get; }

    private void Scatter(GenericEntityType[] types, float size, int most)
    {
        var placed = 0;
        // The tries are limited, so a crowded island may get fewer props than asked for. The type
        // moves on only once a prop has been placed.
        foreach (var foot in Spots(margin: size * 0.2f + 14).TakeWhile(_ => placed < most))
            if (new Prop(types[placed % types.Length], foot, size) is var prop && HasRoom(prop))
            {
                props.Add(prop);
                placed++;
            }
    }

    /// <summary>
    /// The pond is tested as an ellipse widened by half the prop: size 54 gives radii of 119 and
    /// 73. Two trees of size 116 need more than 97 between their centres.
    /// </summary>
    private bool HasRoom(Prop prop) =>
        prop.Center.Y - prop.Size / 2 > -IslandPlan.Height / 2
        && ((prop.Center - Pond) / (PondRadii + new Vector2(prop.Size * 0.5f))).Length() > 1
        && props.TrueForAll(other =>
            Vector2.Distance(other.Center, prop.Center) > (other.Size + prop.Size) * 0.42f
        )
        && plan.DistanceToRoad(prop.Center) > RoadClearance + prop.Size * 0.5f;

    private IEnumerable<Vector2> Spots(float margin) =>
        Enumerable
            .Range(0, Tries)
            .Select(_ => new Vector2(
                IslandPlan.Width * (dice.NextSingle() - 0.5f),
                IslandPlan.Height * (dice.NextSingle() - 0.5f)
            ))
            .Where(spot => plan.IsInland(spot, margin));
}

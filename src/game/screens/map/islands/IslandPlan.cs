namespace Cobblestep.UI;

/// <summary>
/// Where everything lies on one island of the level map, in units from its centre with y down. An island's
/// number decides all of it, so the map is the same on every visit.
/// </summary>
public sealed class IslandPlan
{
    public const int Levels = 8;

    /// <summary>From the middle of one bridge to the middle of the next.</summary>
    public const float Width = 1400;
    public const float Height = 720;

    private const float FirstLevelX = -510;
    private const float RoadSwing = 122;
    private const float RoadEnd = 620;

    private static readonly Vector2 Radii = new(630, 272);

    private readonly float phase;
    private readonly float bends;
    private readonly float firstTurn;

    public IslandPlan(int number)
    {
        Number = number;
        Biome = Biome.All[number % Biome.All.Count];
        (phase, bends, firstTurn) = (number * 2.4f, number % 3 == 1 ? 3 : 2, number % 4 < 2 ? 1 : -1);
        Road = [.. Enumerable.Range(0, 71).Select(step => RoadAt((step / 70f - 0.5f) * Width))];
    }

    public int Number { get; }
    public Biome Biome { get; }
    public IReadOnlyList<Vector2> Road { get; }

    public IEnumerable<Vector2> Shore =>
        Enumerable.Range(0, 120).Select(step => ShoreToward(step / 120f * MathF.Tau));

    public Vector2 LevelSpot(int index) =>
        RoadAt(float.Lerp(FirstLevelX, -FirstLevelX, index / (Levels - 1f)));

    public float DistanceToRoad(Vector2 point) => Road.Min(step => Vector2.Distance(step, point));

    public bool IsInland(Vector2 point, float margin)
    {
        var share = point / (Radii - new Vector2(margin));
        return share.Length() < Reach(MathF.Atan2(share.Y, share.X));
    }

    // The road leaves and meets the bridges straight.
    private Vector2 RoadAt(float x)
    {
        var along = Math.Clamp(x / RoadEnd / 2 + 0.5f, 0, 1);
        var swing = Easing.QuadInOut(Math.Min(Math.Min(along, 1 - along) * 6, 1)) * RoadSwing;
        return new(x, firstTurn * swing * MathF.Sin(along * bends * MathF.PI));
    }

    private Vector2 ShoreToward(float angle) =>
        Radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Reach(angle);

    // Between an oval and a box, with bays along the top and bottom but none where the bridges land.
    private float Reach(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var rounded = MathF.Pow(MathF.Pow(Math.Abs(sin), 3.4f) + MathF.Pow(Math.Abs(cos), 3.4f), -1 / 3.4f);
        var bays = 0.045f * MathF.Sin(angle * 7 + phase) + 0.025f * MathF.Sin(angle * 13 - phase * 2);
        return rounded * (1 + bays * sin * sin);
    }
}

namespace Numbloom.Engine;

/// <summary>Common outlines as SVG path text, y down. Adding two together gives both.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}A{rx} {ry} 0 0 1 {x + rx} {y}A{rx} {ry} 0 0 1 {x - rx} {y}Z");

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        float r = Math.Min(radius, Math.Min(width, height) / 2);
        float across = width - 2 * r;
        float down = height - 2 * r;
        string arc = Invariant($"a{r} {r} 0 0 1 ");
        return Invariant(
            $"M{x + r} {y}h{across}{arc}{r} {r}v{down}{arc}{-r} {r}h{-across}{arc}{-r} {-r}v{-down}{arc}{r} {-r}Z"
        );
    }

    public static string Line(Vector2 from, Vector2 to) => Invariant($"M{from.X} {from.Y}L{to.X} {to.Y}");

    public static string Polygon(params IEnumerable<Vector2> corners) =>
        "M" + string.Join('L', corners.Select(c => Invariant($"{c.X:0.###} {c.Y:0.###}"))) + "Z";

    /// <summary>A star with one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(
            Enumerable
                .Range(0, points * 2)
                .Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, 180f * i / points))
        );

    /// <summary>The point at a distance from a centre, so many degrees clockwise from straight up.</summary>
    public static Vector2 Polar(float x, float y, float distance, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(x + distance * sin, y - distance * cos);
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}

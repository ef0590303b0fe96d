namespace Cobblestep.UI;

/// <summary>Once all key fragments are in, points from the edge of the screen to the big chest.</summary>
public sealed class GuideArrow : Component
{
    // In layout units, so that the arrow behaves alike at every window size. The buffer clears the top bars.
    private const float ScreenEdgeBuffer = 150;
    private const float ChestPadding = 100;
    private const float FadeStartDistance = 210;
    private const float FadeDistance = 100;

    // The picture points up, and the arrow as a whole to the right.
    private readonly Image arrow = Ui.Image(Icons.GuideArrow, 120).Rotated(-90).Hidden();

    private BaseSimScreenUI screen = null!;
    private GenericEntity levelChest = null!;
    private LevelSimInfo? levelInfo;

    public GuideArrow() => this.At(Anchor.Center).Holding(arrow.With(new Pulse(depth: 0.08f)));

    /// <summary>Whether the segments a1-a2 and b1-b2 cross, and where.</summary>
    public static bool Intersects(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, out Vector2 intersection)
    {
        var (r, s, q) = (a2 - a1, b2 - b1, b1 - a1);
        var denominator = Vector2.Cross(r, s);
        var (t, u) = (Vector2.Cross(q, s) / denominator, Vector2.Cross(q, r) / denominator);
        var crosses = denominator != 0 && t is >= 0 and <= 1 && u is >= 0 and <= 1;
        intersection = crosses ? a1 + t * r : Vector2.Zero;
        return crosses;
    }

    public void Init(BaseSimScreenUI screen, GenericEntity levelChest)
    {
        (this.screen, this.levelChest, levelInfo) = (screen, levelChest, levelChest.Sim?.LevelInfo);
        if (levelInfo is not null)
            return;
        ClientLog.Warn(nameof(GuideArrow), "Does not work without LevelSimInfo");
        Owner.Destroy();
    }

    protected override void EndOfFrame()
    {
        arrow.Show(levelInfo?.IsMissingKeyFragments() == false);
        if (!arrow.Owner.Active)
            return;

        var (center, scale) = (Display.Size / 2, UiSystem.Scale);
        var chest = screen.Rendering.MainCamera.WorldToScreenPoint(levelChest.VisualPos);
        var toChest = new Vector2(chest.X, chest.Y) - center;
        var distance = toChest.Length() / scale;
        var point = center + toChest * (distance > ChestPadding ? 1 - ChestPadding / distance : 1);

        var inside = Rect.Around(center, Display.Size).Grown(-ScreenEdgeBuffer * scale);
        var alpha = Math.Clamp((distance - FadeStartDistance) / FadeDistance, 0, 1);
        if (!inside.Contains(point))
            (point, alpha) = (OnEdge(inside, point), 1);

        arrow.Color = arrow.Color.WithAlpha(alpha);
        Owner.Position = new Vector3(point, 0);
        Owner.LocalRotation = Spatial.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(toChest.Y, toChest.X)));
    }

    /// <summary>Where the line from a point outside a rectangle to its centre enters it.</summary>
    private static Vector2 OnEdge(Rect rect, Vector2 point)
    {
        ReadOnlySpan<Vector2> corners =
        [
            rect.Min,
            new(rect.X, rect.Max.Y),
            rect.Max,
            new(rect.Max.X, rect.Y),
        ];
        for (var i = 0; i < corners.Length; i++)
            if (
                Intersects(
                    point,
                    rect.Center,
                    corners[i],
                    corners[(i + 1) % corners.Length],
                    out var crossing
                )
            )
                return crossing;
        return point;
    }
}

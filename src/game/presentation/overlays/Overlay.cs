namespace Cobblestep.UI.WorldUI;

/// <summary>The pieces and places that the widgets over the world share.</summary>
public static class Overlay
{
    private static readonly Sprite Tip = Sprite.Art(
        28,
        20,
        p => p.Fill("M3 2H25L14 17Z", Color.White, round: 2)
    );

    /// <summary>
    /// A child taps where it saw a widget up to this long before: over a walking pet, or over the world while
    /// the camera follows the hero.
    /// </summary>
    public const float LateTapSeconds = 0.5f;

    /// <summary>The world point over a model's head. It is not kept, because models drop in and grow.</summary>
    public static Vector3 Top(this GenericEntityRenderable visual) =>
        visual.Owner.Position with
        {
            Y = visual.GetBounds().Max.Y,
        };

    public static Vector3 PointAbove(GenericEntity entity, GenericEntityRenderable? visual) =>
        visual.Exists() ? visual.Top() : entity.VisualPos + Vector3.UnitY;

    /// <summary>
    /// The shortest move that puts a screen rectangle wholly on the screen and clear of others, a margin away
    /// from each; none when it is already so. Where there is no such place, it is only moved onto the screen.
    /// </summary>
    public static Vector2 MoveClear(Rect rect, List<Rect> others, float margin)
    {
        var screen = Rect.FromCorners(new(margin), Display.Size - new Vector2(margin));
        // The nearest free place lies against an edge of the screen or of another, on each axis it moves along.
        Span<float> xs = stackalloc float[3 + 2 * others.Count];
        Span<float> ys = stackalloc float[xs.Length];
        (xs[0], xs[1], xs[2]) = (0, screen.X - rect.X, screen.Max.X - rect.Max.X);
        (ys[0], ys[1], ys[2]) = (0, screen.Y - rect.Y, screen.Max.Y - rect.Max.Y);
        for (var i = 0; i < others.Count; i++)
        {
            var other = others[i].Grown(margin);
            (xs[3 + 2 * i], xs[4 + 2 * i]) = (other.X - rect.Max.X, other.Max.X - rect.X);
            (ys[3 + 2 * i], ys[4 + 2 * i]) = (other.Y - rect.Max.Y, other.Max.Y - rect.Y);
        }

        Vector2? best = null;
        foreach (var x in xs)
        foreach (var y in ys)
            if (
                new Vector2(x, y) is var move
                && (best is null || move.LengthSquared() < best.Value.LengthSquared())
                && IsClear(rect with { X = rect.X + x, Y = rect.Y + y })
            )
                best = move;
        return best ?? new(OntoScreen(xs[1], xs[2]), OntoScreen(ys[1], ys[2]));

        // What is too big for the screen keeps its lower left corner on it.
        static float OntoScreen(float least, float most) =>
            Math.Min(Math.Max(0, least), Math.Max(least, most));

        bool IsClear(Rect moved)
        {
            const float Slack = 0.01f;
            if (moved.X < screen.X - Slack || moved.Y < screen.Y - Slack)
                return false;
            if (moved.Max.X > screen.Max.X + Slack || moved.Max.Y > screen.Max.Y + Slack)
                return false;
            foreach (var other in others)
                if (moved.Intersect(other.Grown(margin - Slack)) is { Width: > 0, Height: > 0 })
                    return false;
            return true;
        }
    }

    /// <summary>A round button that floats over its point and asks to be tapped.</summary>
    public static Button Prompt(Color color, Sprite icon, Action onTap)
    {
        var prompt = Pin(Ui.Image(Shapes.Circle, 66).Tinted(color), icon, onTap);
        prompt.Trail = LateTapSeconds;
        prompt.Owner.With(new Bob(), new Pulse());
        return prompt;
    }

    /// <summary>A picture on a white-rimmed disc, with a tip that stands on its point.</summary>
    public static Button Pin(Image disc, Sprite icon, Action onTap) =>
        Ui.Tappable(Ui.Image(Shapes.Glow, 116).Tinted(Theme.Shadow).At(Anchor.Center, 0, -4), onTap)
            .Sized(78, 78)
            .Holding(
                Ui.Image(Tip).At(Anchor.Bottom, 0, -13),
                Ui.Image(Shapes.Circle, 78),
                disc,
                Ui.Image(icon, 54)
            )
            .At(Anchor.Bottom, 0, 14);

    /// <summary>A quiet sign that there is nothing to do yet; a tap says so aloud.</summary>
    public static Button Timer(Action onTap) =>
        Ui.Tappable(
                Ui.Image(Shapes.Circle, 44).Tinted(Theme.Cream).Holding(Ui.Image(Icons.Hourglass, 32)),
                onTap
            )
            .Sized(64, 64);

    /// <summary>Shrinks a widget to almost nothing at once, and gives the tween that springs it back.</summary>
    public static Tween GrowIn(SceneObject widget, float seconds)
    {
        widget.LocalScale = new(0.01f);
        return Tween
            .To(widget, SceneObjectAccessor.ScaleXYZ, seconds)
            .Target(Vector3.One)
            .Ease(Easing.ElasticOut);
    }

    public static void ShowStillGrowing() =>
        ScreenManager.Instance.ShowMessage(
            "Still Growing",
            DebugHelper.FastTimers
                ? "This needs more time to grow! Come back soon to check on it."
                : "This needs more time to grow! Come back tomorrow to check on it"
        );

    public static void ShowNeedCoins() => ScreenManager.Instance.ShowOops("You need more coins to buy this!");
}

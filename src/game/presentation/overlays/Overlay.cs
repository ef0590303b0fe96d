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

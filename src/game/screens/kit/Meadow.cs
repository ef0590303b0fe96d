namespace Cobblestep.UI;

/// <summary>A calm landscape that hides whatever lies behind a window.</summary>
public static class Meadow
{
    private static readonly Sprite Sky = Shapes.Gradient(Theme.Sea, Theme.Foam);

    private static readonly Sprite Hills = Sprite.Art(
        640,
        110,
        paint =>
            paint
                .Fill("M0 30C90 0 170 8 250 26C360 50 470 -14 640 26L640 110L0 110Z", Color.Hex(0xB2E386))
                .Fill("M0 70Q150 22 330 62Q500 92 640 50L640 110L0 110Z", Theme.Grass)
    );

    /// <summary>Like a scrim, it takes every press and the back key.</summary>
    public static SceneObject Backdrop(Action? onBack) =>
        new(
            nameof(Meadow),
            Ui.Scrim(onBack),
            Ui.Image(Sky).Fill(),
            Ui.Image(Hills).Sized(2080, 358).At(Anchor.Bottom, 0, -60),
            Ui.Image(Icons.Sun, 120).At(Anchor.TopLeft, 14, 6),
            Ui.Image(Icons.Cloud, 120).At(Anchor.TopLeft, 84, 14).With(new Bob(4, 1.1f)),
            Ui.Image(Icons.Cloud, 150).At(Anchor.TopRight, 50, -14).With(new Bob(4, 0.8f))
        );
}

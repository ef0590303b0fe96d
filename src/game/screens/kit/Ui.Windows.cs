namespace Cobblestep.UI;

public static partial class Ui
{
    /// <summary>Dims the screen and keeps presses and keys from it. Put it first, under its window.</summary>
    public static Scrim Scrim(Action? onBack = null) =>
        new() { Color = Theme.Ink.WithAlpha(0.55f), OnBack = onBack };

    /// <param name="size">0 on an axis makes the window as big as its content.</param>
    public static Image Window((float Width, float Height) size, params ReadOnlySpan<SceneObject> children) =>
        Image(Shapes.Panel(Theme.Cream, 40, 10))
            .Sized(size.Width, size.Height)
            .Padded(44, 40, 44, 46)
            .Solid()
            .Holding(children);

    /// <summary>A window with its title on a ribbon. It pops in whenever it is shown.</summary>
    /// <param name="width">0 for that of its content.</param>
    public static Image TitledWindow(
        string title,
        Color color,
        float width,
        params ReadOnlySpan<SceneObject> children
    ) =>
        Window(size: (width, 0), children)
            .Holding(Heading(Label(Theme.Title, title), color))
            .Padded(48, 70, 48, 44)
            .At(Anchor.Center, 0, -16)
            .With(new PopIn());

    /// <summary>A titled window over a scrim, which its cross, Escape and a tap beside it all close.</summary>
    public static SceneObject Menu(string title, Color color, Action onClose, SceneObject content) =>
        new(
            title,
            Scrim(onClose),
            Tappable(Box(), onClose).Fill().Named("Outside"),
            TitledWindow(title, color, width: 0, content, CloseButton(onClose))
        );

    /// <summary>A ribbon over the top edge of a window.</summary>
    public static Image Heading(Label title, Color color)
    {
        title.Style = Theme.Button with { Size = 40 };
        var ribbon = new Image { Sprite = Shapes.Button(color), TextRim = Theme.RimOn(color) };
        return ribbon
            .Sized(0, 84)
            .AtLeast(320, 0)
            .Padded(44, 0, 44, Shapes.Lip)
            .At(Anchor.Top, 0, -42)
            .Holding(title);
    }
}

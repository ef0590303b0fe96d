namespace Cobblestep.UI;

/// <summary>Builders for themed widgets, so that a layout reads like the picture it makes.</summary>
public static partial class Ui
{
    /// <summary>Lays its children over one another.</summary>
    public static Widget Box(params ReadOnlySpan<SceneObject> children) => new Widget().Holding(children);

    public static StackPanel Row(float gap, params ReadOnlySpan<SceneObject> children) =>
        new StackPanel(Axis.Horizontal) { Gap = gap }.Holding(children);

    public static StackPanel Column(float gap, params ReadOnlySpan<SceneObject> children) =>
        new StackPanel(Axis.Vertical) { Gap = gap }.Holding(children);

    /// <param name="columns">0 for as many as fit.</param>
    public static Grid Grid(
        int columns,
        (float Width, float Height) cell,
        float gap,
        params ReadOnlySpan<SceneObject> children
    ) =>
        new Grid
        {
            Columns = columns,
            CellSize = new(cell.Width, cell.Height),
            Gap = new(gap),
        }.Holding(children);

    public static Widget Space(float width, float height) => Box().Sized(width, height);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Widget Spring() => Box().Fill();

    public static Label Label(TextStyle style, string text = "", bool wrap = false) =>
        new(style) { Text = text, Wraps = wrap };

    /// <param name="size">The side of the square that the sprite is fitted into; 0 for its own size.</param>
    public static Image Image(Sprite? sprite, float size = 0) =>
        new() { Sprite = sprite, FixedSize = new(size) };

    /// <summary>An icon with a number beside it, such as a price.</summary>
    public static StackPanel Amount(Sprite icon, Label amount) =>
        Row(gap: 8, Image(icon, amount.Style.Size * 1.35f), amount);

    public static Image Card(Color color, params ReadOnlySpan<SceneObject> children) =>
        Image(Shapes.Panel(color, 22, 5)).Padded(18, 14, 18, 19).Holding(children);

    /// <summary>A sunken area in a window, for a list or a picture.</summary>
    public static Image Well(params ReadOnlySpan<SceneObject> children) =>
        Image(Shapes.Sunken(Theme.Biscuit, 26)).Padded(16).Holding(children);

    /// <summary>A dark capsule for white text over the world.</summary>
    public static Image Pill(params ReadOnlySpan<SceneObject> children) =>
        Image(Sprite.Capsule).Tinted(Theme.Ink.WithAlpha(0.62f)).Padded(20, 5).Holding(children);

    public static Image Bubble(params ReadOnlySpan<SceneObject> children) =>
        Card(Theme.Cream, children).Holding(Image(Shapes.Tail).At(Anchor.Bottom, 0, -19));

    /// <summary>A white icon on a coloured disc, such as the tick on a right answer.</summary>
    public static Image Badge(Color color, Sprite icon, float size = 52) =>
        Image(Shapes.Circle, size)
            .Holding(Image(Shapes.Circle, size * 0.84f).Tinted(color), Image(icon, size * 0.58f));

    /// <param name="fill">Its <c>FillAmount</c> is the progress, 0 at first.</param>
    public static Image ProgressBar(Color color, out Image fill)
    {
        fill = new Image { Sprite = Shapes.Bar(color), FillAmount = 0 }.Fill();
        return Image(Sprite.Capsule).Tinted(Theme.Ink.WithAlpha(0.2f)).Sized(240, 30).Padded(3).Holding(fill);
    }

    /// <summary>Beams that turn behind a prize, whatever the size of their parent. Golden unless tinted.</summary>
    public static Image Sunbeams(float size, float degreesPerSecond = -12) =>
        Image(Shapes.Rays, size).Tinted(Theme.Gold).At(Anchor.Center).With(new Spin(degreesPerSecond));

    /// <summary>Shows that something is being waited for.</summary>
    public static Image Spinner(float size = 88) => Image(Icons.Flower, size).With(new Spin(-140));
}

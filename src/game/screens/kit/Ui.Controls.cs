/*
 * Builds the controls that can be pressed, switched, dragged or typed into. The button builders
 * all end in Tappable, which attaches the handler, and most then pass through Styled for their
 * face. The toggles and the slider are made first, get their handler, and finally take their parts
 * as children. Parts that a control drives, such as marks, fill and knob, are given to it as
 * properties and also held in its tree, so a new part needs both.
 */
namespace Cobblestep.UI;

public static partial class Ui
{
    /// <summary>
    /// The lip's 7 is added to the bottom padding, 13 against 6 above, so that the content is
    /// centred on the face and not on face and lip together.
    /// </summary>
    public static Button Button(Color color, SceneObject content, Action? onClick) =>
        Tappable(content, onClick).Styled(color).AtLeast(180, 84).Padded(28, 6, 28, 6 + Shapes.Lip);

    public static Button Button(Color color, string text, Action? onClick) =>
        Button(color, Label(Theme.Button, text), onClick);

    public static Button Button(Color color, Sprite icon, string text, Action? onClick) =>
        Button(color, icon, Label(Theme.Button, text), onClick);

    /// <summary>
    /// The icon follows the label's own size: 36 gives 46.8, and PlayButton's 52 gives 67.6.
    /// </summary>
    public static Button Button(Color color, Sprite icon, Label text, Action? onClick) =>
        Button(color, Row(gap: 12, Image(icon, text.Style.Size * 1.3f), text), onClick);

    /// <summary>
    /// The icon takes 62% of the side, so 88 gives about 54.6; the extra 6 below makes up for the
    /// lip.
    /// </summary>
    public static Button IconButton(Color color, Sprite icon, Action? onClick, float size = 88) =>
        Tappable(Image(icon, size * 0.62f), onClick)
            .Styled(color)
            .Sized(size, size)
            .Padded(0, 0, 0, Shapes.Lip - 1);

    /// <summary>The red cross on the upper right corner of its parent.</summary>
    public static Button CloseButton(Action? onClick) =>
        Tappable(Image(Icons.Cross, 40), onClick)
            .Styled(Theme.Red, round: true)
            .Sized(72, 76)
            .Padded(0, 0, 0, Shapes.Lip - 1)
            .At(Anchor.TopRight, -20, -20)
            .Named("Close");

    /// <summary>The big green button in the lower right that leads towards a level.</summary>
    public static Button PlayButton(Action onClick) =>
        Button(Theme.Green, Icons.Play, Label(Theme.Button with { Size = 52 }, "Play"), onClick)
            .Sized(240, 116)
            .At(Anchor.BottomRight, 24, 20);

    /// <summary>A button that is nothing but its content.</summary>
    public static Button Tappable(SceneObject content, Action? onClick)
    {
        // No sprite is set, so the button shows nothing of its own until Styled is called; Menu
        // uses it that way for the area around a window.
        var button = new Button().Holding(content);
        // A null handler adds nothing, so callers may leave it out.
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Gives a button the themed face in a colour, or changes its colour.</summary>
    public static T Styled<T>(this T button, Color color, bool round = false)
        where T : Button
    {
        (button.Sprite, button.TextRim) = (Shapes.Button(color, round), Theme.RimOn(color));
        (button.DisabledSprite, button.DisabledTextRim) = (
            Shapes.Button(Theme.Grey, round),
            Theme.Grey.Deeper(0.4f)
        );
        // Returning T keeps the caller's own button type for the rest of the chain.
        return button;
    }

    /// <summary>A switch, which shows a tick or a cross as well as its colour.</summary>
    public static Toggle Toggle(Action<bool>? onChanged = null)
    {
        var toggle = new Toggle
        {
            OnMark = Side(Theme.Green, Icons.Tick, Anchor.Right),
            OffMark = Side(Theme.Grey, Icons.Cross, Anchor.Left),
        };
        toggle.Changed += onChanged;
        // Both marks were set just above, hence the "!".
        return toggle.Sized(120, 64).Holding(toggle.OnMark!, toggle.OffMark!);

        // A disc of 52 in a track 64 high leaves 6 above and below, the same as its distance from
        // the side.
        static Image Side(Color color, Sprite icon, Anchor side) =>
            Image(Shapes.Sunken(color, 32))
                .Fill()
                .Holding(Image(Shapes.Circle, 52).At(side, 6, -1).Holding(Image(icon, 30).Tinted(color)));
    }

    /// <summary>A card to pick; the picked one has a ring and a tick.</summary>
    public static Toggle Choice(SceneObject content, ToggleGroup? group, Action<bool>? onChanged = null)
    {
        // The tick badge is a child of the ring, so a single OnMark carries both. The ring's
        // radius of 26 exceeds the card's 22 because it lies around it.
        var ring = Image(Shapes.Outline(26, 7))
            .Tinted(Theme.Green)
            .Fill()
            .At(Anchor.Center, -3, -3)
            .Holding(Badge(Theme.Green, Icons.Tick, 44).At(Anchor.TopRight, -8, -8));
        var choice = new Toggle
        {
            Sprite = Shapes.Panel(Theme.White, 22, 5),
            OnMark = ring,
            Group = group,
        };
        choice.Changed += onChanged;
        // The bottom padding of 15 is the 10 of the top plus the panel's lip of 5.
        return choice.AtLeast(64, 64).Padded(12, 10, 12, 15).Holding(content, ring);
    }

    /// <summary>
    /// The track is a ProgressBar whose fill is handed to the slider as FillImage.
    /// </summary>
    public static Slider Slider(float min, float max, Action<float>? onChanged = null)
    {
        var track = ProgressBar(Theme.Blue, out var fill).FillWidth();
        var knob = Image(Shapes.Button(Theme.Orange, round: true)).Sized(50, 54);
        var slider = new Slider(min, max) { FillImage = fill, Knob = knob };
        slider.Changed += onChanged;
        // The side padding of 25 is half the knob's width: the track is 310 of the 360, and a knob
        // centred on either end stays inside.
        return slider.Sized(360, 64).Padded(25, 0).Holding(track, knob);
    }

    /// <summary>
    /// Without a style it uses Body raised from 30 to 34, which keeps Body's ink, MinSize and
    /// emphasis. The sunken face and the blue outline share the radius 22, so change them together.
    /// </summary>
    public static TextField TextField(
        string placeholder = "",
        int maxLength = 256,
        TextStyle? style = null
    ) =>
        new TextField(style ?? Theme.Body with { Size = 34 })
        {
            Sprite = Shapes.Sunken(Theme.White, 22),
            CaretColor = Theme.Blue,
            Placeholder = placeholder,
            MaxLength = maxLength,
        }
            .Sized(480, 76)
            .Padded(22, 0)
            .Holding(Image(Shapes.Outline(22, 4)).Tinted(Theme.Blue).Fill().At(Anchor.Center));

    /// <summary>Fills its parent unless it is given a size.</summary>
    public static ScrollView ScrollView(SceneObject? content, Axis axis = Axis.Vertical) =>
        new ScrollView(axis) { Content = content, ThumbColor = Theme.Ink.WithAlpha(0.3f) }
            .Fill()
            .Padded(14);
}

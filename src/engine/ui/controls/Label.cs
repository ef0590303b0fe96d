namespace Numbloom.Engine;

/// <summary>Rich text that shrinks to the room it has.</summary>
public sealed class Label(TextStyle style) : Widget
{
    private readonly TextLayout layout = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>Setting a style also sets <see cref="Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    } = style;

    public Color Color { get; set; } = style.Color;
    public bool Wraps { get; set; }

    /// <summary>Shows tags as they are written: for whatever was typed or came from a server.</summary>
    public bool IsLiteral { get; set; }

    /// <summary>Whether the whole text showed at the last layout.</summary>
    public bool Fits => layout.Fits;
    public float FittedSize => layout.FontSize;

    /// <summary>The text at the last layout, without its tags.</summary>
    public string ShownText => layout.ShownText;

    private protected override Yield OwnYield => Wraps ? Yield.ByWrapping : Yield.ByShrinking;

    /// <summary>Lets text from outside stand among tags, to be shown as it is written.</summary>
    public static string Escape(string text) => text.Replace("<", RichText.LessThan);

    public Label Literal()
    {
        IsLiteral = true;
        return this;
    }

    public Label Tinted(Color color)
    {
        Color = color;
        return this;
    }

    internal override void Draw(DrawList list) =>
        list.Text(
            layout,
            Padding.Shrink(Box),
            Alignment.Direction(),
            Color,
            Style.Rim is null ? null : Placement.TextRim ?? Style.Rim
        );

    private protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Max(base.MeasureContent(room), layout.Set(Text, Style, room, Wraps, IsLiteral).Size);
}

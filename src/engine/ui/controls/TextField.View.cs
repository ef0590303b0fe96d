/*
 * Lays out and draws the field's text and caret, and turns a press into a caret position.
 * MeasureContent fills layout with the text or the placeholder, and ArrangeContent uses its size
 * to choose textStart, so measuring must come first. Draw and OnPointerDown both count from
 * textStart, which keeps the drawn caret and the pressed place in agreement.
 */
namespace Numbloom.Engine;

public sealed partial class TextField
{
    private const float CaretWidth = 3;

    private readonly TextLayout layout = new();

    // Where the text begins, in the field's own units.
    private float textStart;

    public Color CaretColor { get; set; } = style.Color;

    public override void OnPointerDown(PointerEvent e)
    {
        Focus();
        float x = ToLocal(e.Position).X - textStart;
        int index = 0;
        // Passes each character whose middle is left of the press, so the caret lands at the
        // nearer edge: with characters 10 wide, a press at 14 gives index 1.
        while (index < text.Length && (WidthUpTo(index) + WidthUpTo(After(index))) / 2 < x)
            index = After(index);
        Caret = index;
    }

    internal override void Draw(DrawList list)
    {
        base.Draw(list);
        var inner = Padding.Shrink(Box);
        // Narrows the clip sideways to the padded area, with a caret's width to spare so that a
        // caret at either end isn't cut off.
        var window = ScreenRect with
        {
            X = Vector2.Transform(inner.Grown(CaretWidth).Min, Placement.Matrix).X,
            Width = inner.Grown(CaretWidth).Width * Placement.Matrix.M11,
        };
        list.MoveTo(Placement with { Clip = Placement.Clip.Intersect(window) });

        var color = text.Length > 0 ? style.Color : style.Color.Lighter(0.6f);
        list.Text(layout, inner with { X = textStart }, Engine.Anchor.Left.Direction(), color, rim: null);
        // Counting from blinkStart, which each caret change resets, shows the caret at once after
        // a key or press.
        if (IsFocused && Reacts && (Time.UnscaledElapsed - blinkStart) % 1 < 0.6)
        {
            float x = textStart + (text.Length > 0 ? WidthUpTo(Caret) + 1 : -CaretWidth);
            var caret = Rect.Around(new(x, inner.Center.Y), new(CaretWidth, style.Size * 1.1f));
            list.Sprite(Sprite.Capsule, caret, CaretColor);
        }
    }

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        layout.Set(
            text.Length > 0 ? text : Placeholder,
            style,
            new(float.PositiveInfinity),
            wrap: false,
            literal: true
        );
        // No width is asked for, so typing doesn't resize the field.
        return layout.Size with { X = 0 };
    }

    private protected override void ArrangeContent(Rect inner)
    {
        base.ArrangeContent(inner);
        float width = layout.Size.X;
        if (width <= inner.Width)
        {
            textStart = Alignment.Seat(inner, layout.Size).X - width / 2;
            return;
        }

        // A long text slides only as far as it must to keep the caret in view.
        float caret = WidthUpTo(Caret);
        // With an area from -50 to 50, text 160 wide and the caret at its end, this moves the
        // start from -50 to -110. The next line then leaves no gap at either end of the text.
        textStart = Math.Min(Math.Max(textStart, inner.X - caret), inner.Max.X - caret);
        textStart = Math.Min(Math.Max(textStart, inner.Max.X - width), inner.X);
    }

    /// <summary>
    /// The index must not split a surrogate pair, or the halves would be measured as other
    /// characters.
    /// </summary>
    private float WidthUpTo(int index)
    {
        float ems = 0;
        foreach (var rune in text.AsSpan(0, index).EnumerateRunes())
            ems += TextLayout.Advance(new(rune.Value, new(Scale: 1)));
        return ems * style.Size;
    }
}

/*
 * Turns presses and drags into strokes in local units, and paints them onto a pixel sheet when
 * drawn. The stroke list is the lasting record and the sheet only a cache of it. Each draw adds
 * just the strokes not yet painted, unless the sheet is missing or its pixel size has changed,
 * when all are replayed in order.
 */
namespace Numbloom.Engine;

/// <summary>A see-through sheet to draw on with a round pen. The strokes are kept, so they outlive a resize.</summary>
public sealed class DrawingCanvas : Control
{
    private readonly List<Stroke> strokes = [];
    private Picture? sheet;
    /// <summary>
    /// How many strokes, from the first, are already on the sheet.
    /// </summary>
    private int painted;

    public Color PenColor { get; private set; } = Color.Black;

    /// <summary>In units.</summary>
    public float PenRadius { get; private set; } = 4;
    /// <summary>
    /// Eraser strokes count too, so a sheet rubbed clean is not empty.
    /// </summary>
    public bool IsEmpty => strokes.Count == 0;

    internal override bool TakesDrags => true;

    /// <summary>A clear pen is an eraser.</summary>
    public void SetPen(Color color, float radius) => (PenColor, PenRadius) = (color, radius);

    public void Clear()
    {
        strokes.Clear();
        // Dropping the sheet also makes the next draw reset the painted count.
        sheet = null;
    }

    public override void OnPointerDown(PointerEvent e) => AddStroke(e.Position, e.Position);

    /// <summary>
    /// Starts where the pointer was before this move, so successive segments join up.
    /// </summary>
    public override void OnPointerDrag(PointerEvent e) => AddStroke(e.Position - e.Delta, e.Position);

    internal override void Draw(DrawList list)
    {
        base.Draw(list);
        if (IsEmpty)
            return;

        var pixels = Vector2.Max(Vector2.Round(Size * UiSystem.Scale), Vector2.One);
        if (sheet is null || new Vector2(sheet.Width, sheet.Height) != pixels)
            (sheet, painted) = (new((int)pixels.X, (int)pixels.Y), 0);
        for (; painted < strokes.Count; painted++)
            Paint(sheet, strokes[painted], pixels / 2);
        list.Picture(sheet, Box);
    }

    private static void Paint(Picture sheet, Stroke stroke, Vector2 middle)
    {
        // Y is negated because local y points up and pixel rows run down.
        var toPixels = new Vector2(UiSystem.Scale, -UiSystem.Scale);
        var (from, to) = (middle + stroke.From * toPixels, middle + stroke.To * toPixels);
        float width = 2 * stroke.Radius * UiSystem.Scale;
        var area = Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(width);
        string path = Paths.Line(from - area.Min, to - area.Min);
        Painter.Paint(
            sheet,
            area,
            p => _ = stroke.Color.A > 0 ? p.Line(path, width, stroke.Color) : p.Erase(path, width)
        );
    }

    private void AddStroke(Vector2 from, Vector2 to) =>
        strokes.Add(new(ToLocal(from), ToLocal(to), PenColor, PenRadius));

    private readonly record struct Stroke(Vector2 From, Vector2 To, Color Color, float Radius);
}

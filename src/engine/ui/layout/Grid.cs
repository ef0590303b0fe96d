namespace Numbloom.Engine;

/// <summary>Equal cells, filled row by row from the top left. A child without a fixed size covers its cell.</summary>
public sealed class Grid : Widget
{
    private int columns = 1;

    /// <summary>0 gives as many as <see cref="Rows"/> needs or, without that, as many as there is room for.</summary>
    public int Columns { get; set; }
    public int Rows { get; set; }
    public Vector2 CellSize { get; set; }
    public Vector2 Gap { get; set; }

    private Vector2 Pitch => CellSize + Gap;

    private Vector2 Block =>
        Vector2.Max(new Vector2(columns, (Flow.Count + columns - 1) / columns) * Pitch - Gap, Vector2.Zero);

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        int count =
            Columns > 0 ? Columns
            : Rows > 0 ? (Flow.Count + Rows - 1) / Rows
            : (int)Math.Min((room.X + Gap.X) / Pitch.X, Flow.Count);
        columns = Math.Max(count, 1);
        base.MeasureContent(CellSize);
        return Block;
    }

    private protected override void ArrangeContent(Rect inner)
    {
        var down = new Vector2(1, -1);
        var first = Alignment.Seat(inner, Block) - down * (Block - CellSize) / 2;
        for (int i = 0; i < Flow.Count; i++)
            Flow[i]
                .Arrange(
                    first + down * Pitch * new Vector2(i % columns, i / columns),
                    Flow[i].OrFixed(CellSize)
                );
    }
}

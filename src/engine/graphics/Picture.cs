namespace Numbloom.Engine;

/// <summary>Pixels as premultiplied RGBA bytes, top row first.</summary>
public sealed class Picture(int width, int height)
{
    private (int Top, int End) changedRows = (height, 0);

    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    public void MarkChanged(int topRow, int endRow)
    {
        changedRows = (
            Math.Min(changedRows.Top, Math.Max(topRow, 0)),
            Math.Max(changedRows.End, Math.Min(endRow, height))
        );
    }

    /// <summary>The rows changed since the last call, for the one renderer that keeps a copy.</summary>
    public (int Top, int End) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = (height, 0);
        return rows;
    }
}

/*
 * Lays captioned pictures out row by row on one page and saves it as a PNG. Cells may be a lazy
 * sequence that draws as it is read, so most of a sheet's work happens inside Save.
 */
using Cobblestep.UI;

namespace Numbloom.Studio;

internal sealed record Cell(string Caption, Sprite Picture);

/// <summary>A grid of square pictures with a caption under each.</summary>
internal sealed record Sheet(string Name, IEnumerable<Cell> Cells, int Columns = 7, int CellSize = 280)
{
    private const int CaptionHeight = 30;

    public Color Background { get; init; } = Theme.Grass;

    /// <summary>Writes the sheet as a PNG file and returns its path.</summary>
    public string Save(DirectoryInfo folder)
    {
        // Read once into a list, because a second pass over a lazy sequence would draw everything
        // again.
        var cells = Cells.ToList();
        var rowHeight = CellSize + CaptionHeight;
        // The number of rows is rounded up: 15 cells in 7 columns make (15 + 6) / 7 = 3 rows.
        var page = new Picture(Columns * CellSize, (cells.Count + Columns - 1) / Columns * rowHeight);
        Painter.Paint(
            page,
            painter =>
            {
                painter.Fill(Paths.Box(0, 0, page.Width, page.Height), Background);
                foreach (var (i, cell) in cells.Index())
                {
                    // In the default grid cell 9 is in column 2 of row 1, at x 560 and y 310.
                    var (x, y) = (i % Columns * CellSize, i / Columns * rowHeight);
                    painter.Stamp(cell.Picture, x, y, CellSize, CellSize);
                    painter.Text(cell.Caption, x + CellSize / 2f, y + CellSize + 12, 14, Theme.Ink);
                }
            }
        );

        // The folder must exist already; a file of the same name is replaced.
        var path = Path.Combine(folder.FullName, $"{Name}.png");
        File.WriteAllBytes(path, Png.Encode(page));
        return path;
    }
}

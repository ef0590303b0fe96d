using Cobblestep.Simulation.Land;

namespace Numbloom.Content;

/// <summary>
/// A map drawn in text, two characters to a cell so that it keeps its proportions. Right is +x, up is +z,
/// blanks are sea, and the <c>@</c> is the origin. The camera looks from the lower right.
/// </summary>
internal sealed class TextMap
{
    public const char Origin = '@';
    public const char Sea = ' ';

    private readonly string[] rows;
    private readonly int originColumn;
    private readonly int originRow;

    public TextMap(string text)
    {
        rows = text.ReplaceLineEndings("\n").Split('\n');
        originRow = Array.FindIndex(rows, row => row.Contains(Origin));
        originColumn = rows[originRow].IndexOf(Origin) / 2;
    }

    /// <summary>The cells that are not sea, in reading order.</summary>
    public IEnumerable<GridCell> Land
    {
        get
        {
            for (var row = 0; row < rows.Length; row++)
            for (var column = 0; column * 2 < rows[row].Length; column++)
                if (rows[row][column * 2] != Sea)
                    yield return new(column - originColumn, 0, originRow - row);
        }
    }

    /// <summary>
    /// Where things stand on a cell. Capitals are cliffs, one block up with nothing beneath, at
    /// whose foot the hero stops as at the shore. They belong on the far side, where they hide nothing.
    /// </summary>
    public Vector3 Top(GridCell cell) => cell.ToVector() with { Y = char.IsUpper(Ground(cell)) ? 1 : 0 };

    /// <summary>The first character of a cell.</summary>
    public char Ground(GridCell cell) => At(cell, 0);

    /// <summary>The second character of a cell, or null where it only repeats the first.</summary>
    public char? Mark(GridCell cell) => At(cell, 1) is var mark && mark != Ground(cell) ? mark : null;

    private char At(GridCell cell, int half)
    {
        var (row, index) = (originRow - cell.Z, (originColumn + cell.X) * 2 + half);
        return row >= 0 && row < rows.Length && index >= 0 && index < rows[row].Length
            ? rows[row][index]
            : Sea;
    }
}

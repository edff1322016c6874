/*
 * Reads the text of a board into an 8 by 8 array and answers two questions about it: whether a row
 * or column is already full, and whether a piece still fits. Parse fails the running test on
 * malformed data, so the other two methods can rely on the size and the cell values. In the array
 * -1 is an empty cell and 1 to 7 a filled one.
 */
namespace Brindle.Game.Tests.Data;

/// <summary>A layout's BlockGrid read strictly: the shipped data has to be exact, not merely loadable.</summary>
internal static class LayoutBoard
{
    public const int Size = 8;

    /// <summary>
    /// Rows are separated by '|' and cells by ','. A 0 is refused: HasFullLine would take it for
    /// filled, since it tests for &gt;= 0.
    /// </summary>
    public static int[,] Parse(string blockGrid)
    {
        var rows = blockGrid.Split('|');
        Assert.Equal(Size, rows.Length);
        var cells = new int[Size, Size];
        for (var r = 0; r < Size; r++)
        {
            var values = rows[r].Split(',');
            Assert.Equal(Size, values.Length);
            for (var c = 0; c < Size; c++)
            {
                var v = int.Parse(values[c], System.Globalization.CultureInfo.InvariantCulture);
                Assert.True(v == -1 || v is >= 1 and <= 7, $"cell ({r}, {c}) holds {v}");
                cells[r, c] = v;
            }
        }
        return cells;
    }

    /// <summary>
    /// One pass checks row i and column i together by swapping the indices; a single empty cell
    /// clears the flag for good.
    /// </summary>
    public static bool HasFullLine(int[,] cells)
    {
        for (var i = 0; i < Size; i++)
        {
            bool row = true, column = true;
            for (var j = 0; j < Size; j++)
            {
                row &= cells[i, j] >= 0;
                column &= cells[j, i] >= 0;
            }
            if (row || column) return true;
        }
        return false;
    }

    /// <summary>
    /// Tries each cell as the anchor to which the offsets are added. Offsets are never negative, so
    /// only the upper edge is tested, and that test comes before the array access. Piece 1004
    /// anchored at column 6 needs column 8 and is refused there.
    /// </summary>
    public static bool Fits(int[,] cells, (int Row, int Column)[] squares)
    {
        for (var r = 0; r < Size; r++)
            for (var c = 0; c < Size; c++)
                if (squares.All(s => r + s.Row < Size && c + s.Column < Size && cells[r + s.Row, c + s.Column] < 0))
                    return true;
        return false;
    }

    /// <summary>The refill's normal list, square by square as the piece templates define them.</summary>
    public static readonly (int Id, (int Row, int Column)[] Squares)[] NormalList =
    [
        (1001, [(0, 0), (0, 1), (1, 0), (1, 1)]),
        (1002, [(0, 0), (0, 1)]),
        (1003, [(0, 0), (1, 0)]),
        (1004, [(0, 0), (0, 1), (0, 2)]),
        (1005, [(0, 0), (1, 0), (2, 0)]),
        (1006, [(0, 0), (0, 1), (0, 2), (0, 3)]),
        (1007, [(0, 0), (1, 0), (2, 0), (3, 0)]),
        (1008, [(0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2), (2, 0), (2, 1), (2, 2)]),
        (1014, [(0, 0), (0, 1), (1, 0)]),
        (1015, [(0, 0), (0, 1), (1, 1)]),
        (1016, [(0, 0), (1, 0), (1, 1)]),
        (1017, [(0, 1), (1, 0), (1, 1)]),
        (1018, [(0, 1), (1, 0), (1, 1), (1, 2)]),
        (1019, [(0, 0), (0, 1), (0, 2), (1, 1)]),
        (1020, [(0, 1), (1, 0), (1, 1), (2, 1)]),
        (1021, [(0, 0), (1, 0), (1, 1), (2, 0)]),
        (1022, [(0, 0), (1, 0), (2, 0), (2, 1)]),
        (1023, [(0, 1), (1, 1), (2, 0), (2, 1)]),
        (1032, [(0, 0), (0, 1), (1, 1), (2, 1)]),
        (1033, [(0, 0), (0, 1), (1, 0), (2, 0)]),
        (1038, [(0, 0), (0, 1), (0, 2), (1, 0)]),
        (1039, [(0, 0), (0, 1), (0, 2), (1, 2)]),
        (1040, [(0, 2), (1, 0), (1, 1), (1, 2)]),
        (1041, [(0, 0), (1, 0), (1, 1), (1, 2)]),
    ];
}

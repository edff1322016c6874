using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

/// <summary>
/// Whether some order and spots let a player place every piece of a round, clearing full lines after
/// each drop as the game does. Works on a copy of the board's occupancy, so the board is not touched.
/// </summary>
public static class RefillSolver
{
    private const int Size = 8;

    public static bool CanPlaceAll(GameManager board, IReadOnlyList<ShapeInfo> pieces)
    {
        var filled = new bool[Size * Size];
        foreach (var cell in board.BlockGrid) filled[cell.RowId * Size + cell.ColumnID] = cell.isFilled;
        var offsets = pieces.Select(Offsets).ToList();
        return Solve(filled, offsets, new bool[offsets.Count], offsets.Count);
    }

    // Squares relative to the first one, by the board's target-cell rule.
    private static (int Row, int Column)[] Offsets(ShapeInfo shape) =>
        shape.ShapeBlocks.Select(s => (s.rowID + shape.StartOffsetX, s.columnID - shape.StartOffsetY)).ToArray();

    private static bool Solve(bool[] filled, List<(int Row, int Column)[]> pieces, bool[] used, int left)
    {
        if (left == 0) return true;
        for (var p = 0; p < pieces.Count; p++)
        {
            if (used[p]) continue;
            for (var anchor = 0; anchor < Size * Size; anchor++)
            {
                if (!Fits(filled, pieces[p], anchor / Size, anchor % Size)) continue;
                var next = (bool[])filled.Clone();
                foreach (var (dr, dc) in pieces[p]) next[(anchor / Size + dr) * Size + anchor % Size + dc] = true;
                ClearFullLines(next);
                used[p] = true;
                var solved = Solve(next, pieces, used, left - 1);
                used[p] = false;
                if (solved) return true;
            }
        }
        return false;
    }

    private static bool Fits(bool[] filled, (int Row, int Column)[] piece, int row, int column)
    {
        foreach (var (dr, dc) in piece)
        {
            int r = row + dr, c = column + dc;
            if (r < 0 || c < 0 || r >= Size || c >= Size || filled[r * Size + c]) return false;
        }
        return true;
    }

    private static void ClearFullLines(bool[] filled)
    {
        var rows = Enumerable.Range(0, Size).Where(r => Enumerable.Range(0, Size).All(c => filled[r * Size + c])).ToList();
        var columns = Enumerable.Range(0, Size).Where(c => Enumerable.Range(0, Size).All(r => filled[r * Size + c])).ToList();
        foreach (var r in rows)
            for (var c = 0; c < Size; c++) filled[r * Size + c] = false;
        foreach (var c in columns)
            for (var r = 0; r < Size; r++) filled[r * Size + c] = false;
    }
}

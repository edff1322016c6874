namespace Brindle.Game.Core;

/// <summary>One piece as the planner sees it: its slot and its squares as (row, column) offsets from its first square.</summary>
public sealed record PlannedPiece(int Slot, IReadOnlyList<(int Row, int Column)> Squares);

/// <summary>A drop that fits: the slot's piece with its first square on (Row, Column), covering <see cref="Cells"/>.</summary>
public sealed record DropCandidate(int Slot, int Row, int Column, IReadOnlyList<(int Row, int Column)> Cells);

/// <summary>A chosen drop: the slot's piece with its first square on (Row, Column), and how good it looked.</summary>
public sealed record PlannedDrop(int Slot, int Row, int Column, int LinesCleared, int Value);

/// <summary>
/// The autoplayer's greedy choice of the next drop on a board of filled cells: the drop that
/// completes the most lines, then the one that leaves the board most open (few lone empty cells,
/// few edges between filled and empty). Ties go to the earlier slot, then the upper, then the left
/// cell, so a seeded run always chooses the same.
/// </summary>
public static class DropPlanner
{
    public const int Rows = 8;
    public const int Columns = 8;

    private const int LineWeight = 1000;
    private const int LoneCellPenalty = 12;
    private const int EdgePenalty = 2;

    /// <summary>The best of <paramref name="candidates"/>, or null when there is none.</summary>
    /// <param name="preferredAnchors">When not empty, drops on these anchors come first whatever their value.</param>
    public static PlannedDrop? Choose(bool[,] filled, IEnumerable<DropCandidate> candidates,
        IReadOnlyCollection<(int Row, int Column)>? preferredAnchors = null)
    {
        PlannedDrop? best = null;
        var bestPreferred = false;
        var board = new bool[Rows, Columns];
        foreach (var candidate in candidates)
        {
            Array.Copy(filled, board, filled.Length);
            foreach (var (r, c) in candidate.Cells) board[r, c] = true;
            var lines = ClearFullLines(board);
            var value = lines * LineWeight - Closedness(board);
            var preferred = preferredAnchors != null && preferredAnchors.Contains((candidate.Row, candidate.Column));
            var better = best == null
                || (preferred && !bestPreferred)
                || (preferred == bestPreferred && value > best.Value);
            if (!better) continue;
            best = new PlannedDrop(candidate.Slot, candidate.Row, candidate.Column, lines, value);
            bestPreferred = preferred;
        }
        return best;
    }

    /// <summary>Every drop of the pieces that fits on empty cells, in slot, row, column order.</summary>
    public static IEnumerable<DropCandidate> Candidates(bool[,] filled, IReadOnlyList<PlannedPiece> pieces)
    {
        foreach (var piece in pieces)
        {
            for (var row = 0; row < Rows; row++)
            {
                for (var column = 0; column < Columns; column++)
                {
                    if (!Fits(filled, piece.Squares, row, column)) continue;
                    yield return new DropCandidate(piece.Slot, row, column,
                        piece.Squares.Select(s => (row + s.Row, column + s.Column)).ToList());
                }
            }
        }
    }

    /// <summary>Whether every square lands on the board on an empty cell.</summary>
    public static bool Fits(bool[,] filled, IReadOnlyList<(int Row, int Column)> squares, int row, int column)
    {
        if (squares.Count == 0) return false;
        foreach (var (r, c) in squares)
        {
            var rr = row + r;
            var cc = column + c;
            if (rr < 0 || cc < 0 || rr >= Rows || cc >= Columns || filled[rr, cc]) return false;
        }
        return true;
    }

    /// <summary>Empties every full row and column (both counted before either is emptied); returns how many.</summary>
    public static int ClearFullLines(bool[,] board)
    {
        var fullRows = new List<int>();
        var fullColumns = new List<int>();
        for (var r = 0; r < Rows; r++)
        {
            var full = true;
            for (var c = 0; c < Columns && full; c++) full = board[r, c];
            if (full) fullRows.Add(r);
        }
        for (var c = 0; c < Columns; c++)
        {
            var full = true;
            for (var r = 0; r < Rows && full; r++) full = board[r, c];
            if (full) fullColumns.Add(c);
        }
        foreach (var r in fullRows)
            for (var c = 0; c < Columns; c++) board[r, c] = false;
        foreach (var c in fullColumns)
            for (var r = 0; r < Rows; r++) board[r, c] = false;
        return fullRows.Count + fullColumns.Count;
    }

    // How shut-in the board is: empty cells walled in on all four sides can take only a single
    // square, and every filled/empty edge is a place where larger pieces stop fitting.
    private static int Closedness(bool[,] board)
    {
        var lone = 0;
        var edges = 0;
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                if (r + 1 < Rows && board[r, c] != board[r + 1, c]) edges++;
                if (c + 1 < Columns && board[r, c] != board[r, c + 1]) edges++;
                if (board[r, c]) continue;
                if (Blocked(board, r - 1, c) && Blocked(board, r + 1, c) && Blocked(board, r, c - 1) && Blocked(board, r, c + 1)) lone++;
            }
        }
        return lone * LoneCellPenalty + edges * EdgePenalty;
    }

    private static bool Blocked(bool[,] board, int r, int c) => r < 0 || c < 0 || r >= Rows || c >= Columns || board[r, c];
}

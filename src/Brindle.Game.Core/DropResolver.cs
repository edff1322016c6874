namespace Brindle.Game.Core;

/// <summary>
/// Works out a drop completely, at once: the piece's squares go in, every row and column through
/// them that is now complete is emptied, and the points and counters follow the scoring rules.
/// </summary>
public static class DropResolver
{
    /// <summary>Points per cleared line before the combo and the line multiplier.</summary>
    public const int ScoreLine = 10;

    /// <summary>Added instead of the line multiplier when a Classic combo of 3 or more empties the board.</summary>
    public const int ClearScreenBonus = 300;

    public const int ClearScreenBonusMinCombo = 3;

    /// <summary>A clearing drop opens a window of this many drops in which the next clear continues the combo.</summary>
    public const int ComboOperationWindow = 3;

    /// <summary>Cell values above this are star ids.</summary>
    public const int StarIdThreshold = 100;

    /// <summary>The line multiplier: 1 for 1–2 lines at once, 2 for 3–4, 3 for 5 or more.</summary>
    public static int ScoreMultipleByLine(int lines) => lines >= 5 ? 3 : lines >= 3 ? 2 : 1;

    /// <summary>
    /// Drops <paramref name="piece"/> with its first square on cell <paramref name="anchor"/>, square i
    /// leaving <paramref name="squareValues"/>[i] (a colour or a star id). False, and the board
    /// untouched, when the piece does not fit there.
    /// </summary>
    public static bool TryDrop(BoardState board, PieceShape piece, int anchor, ReadOnlySpan<int> squareValues, DropScoring scoring,
        out DropOutcome outcome) => TryDrop(board, piece, anchor, squareValues, scoring, Span<int>.Empty, out outcome);

    /// <summary>
    /// The same, also writing into <paramref name="clearedValues"/> (64 entries, by cell) the value
    /// every cleared cell held before it was emptied, so the stars among them can be collected.
    /// </summary>
    public static bool TryDrop(BoardState board, PieceShape piece, int anchor, ReadOnlySpan<int> squareValues, DropScoring scoring,
        Span<int> clearedValues, out DropOutcome outcome)
    {
        outcome = default;
        var placed = piece.MaskAt(anchor);
        if (placed == 0 || (placed & board.Filled) != 0 || squareValues.Length < piece.SquareCount) return false;

        var anchorRow = anchor / BoardMask.Columns;
        var anchorColumn = anchor % BoardMask.Columns;
        for (var i = 0; i < piece.SquareCount; i++) board.Fill(piece.CellOf(anchorRow, anchorColumn, i), squareValues[i]);
        outcome = Resolve(board, placed, piece.SquareCount, scoring, clearedValues);
        return true;
    }

    /// <summary>
    /// The rest of a drop whose squares (<paramref name="placed"/>) are already on the board: the
    /// complete rows and columns through them are emptied, and the points and counters worked out.
    /// </summary>
    public static DropOutcome Resolve(BoardState board, ulong placed, int squares, DropScoring scoring, Span<int> clearedValues)
    {
        BoardMask.CompleteLines(board.Filled, BoardMask.RowsOf(placed), BoardMask.ColumnsOf(placed), out var rows, out var columns);
        var cleared = BoardMask.Lines(rows, columns);
        ulong stars = 0;
        for (var m = cleared; m != 0; m &= m - 1)
        {
            var cell = System.Numerics.BitOperations.TrailingZeroCount(m);
            var value = board.ValueAt(cell);
            if (value > StarIdThreshold) stars |= 1UL << cell;
            if (clearedValues.Length > cell) clearedValues[cell] = value;
            board.Empty(cell);
        }

        var lines = BoardMask.Count((ulong)rows) + BoardMask.Count((ulong)columns);
        var before = board.Counters;
        var after = before;
        var boardCleared = board.Filled == 0;
        int squarePoints = 0, linePoints = 0, baseLinePoints = 0;
        var bonus = false;

        if (scoring == DropScoring.Classic)
        {
            squarePoints = squares;
            if (lines > 0)
            {
                var combo = before.OperationCount <= 0 ? 1 : before.ComboCount + 1;
                after = after with { ComboCount = combo, ClearCount = before.ClearCount + 1, OperationCount = ComboOperationWindow };
                baseLinePoints = ScoreLine * combo * lines;
                bonus = boardCleared && combo >= ClearScreenBonusMinCombo;
                if (boardCleared) after = after with { ClearCount = 0 };
                linePoints = bonus ? baseLinePoints + ClearScreenBonus : baseLinePoints * ScoreMultipleByLine(lines);
            }
            else
            {
                var window = before.OperationCount - 1;
                after = after with { OperationCount = window, ComboCount = window == 0 ? 1 : before.ComboCount };
            }
        }
        else
        {
            after = after with { OperationCount = lines > 0 ? ComboOperationWindow : before.OperationCount - 1 };
            if (scoring == DropScoring.AdventureGrade)
            {
                squarePoints = squares;
                baseLinePoints = ScoreLine * lines;
                linePoints = baseLinePoints * ScoreMultipleByLine(lines);
            }
        }
        after = after with { LastScore = before.LastScore + squarePoints + linePoints };
        board.Counters = after;

        return new DropOutcome
        {
            Placed = placed,
            Rows = rows,
            Columns = columns,
            Cleared = cleared,
            StarCells = stars,
            LineCount = lines,
            SquareCount = squares,
            SquarePoints = squarePoints,
            LinePoints = lines > 0 ? linePoints : 0,
            BaseLinePoints = baseLinePoints,
            BoardCleared = boardCleared && lines > 0,
            Bonus = bonus,
            CountersBefore = before,
            CountersAfter = after,
        };
    }
}

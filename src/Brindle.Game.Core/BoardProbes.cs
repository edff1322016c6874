using System.Numerics;

namespace Brindle.Game.Core;

/// <summary>
/// The questions piece generation asks a board: does a piece fit at an anchor or anywhere, would it
/// complete lines and how many, and reserving the cells of a piece so the other pieces of a refill
/// round must fit around it. Anchors are tried in board order (row-major). Nothing here allocates.
/// </summary>
public sealed class BoardProbes
{
    /// <summary>A piece must touch this many edges or occupied sides to be offered in the Adventure modes.</summary>
    public const int MinContactArea = 4;

    private const ulong EdgeRows = BoardMask.Row0 | (BoardMask.Row0 << 56);
    private const ulong EdgeColumns = BoardMask.Column0 | (BoardMask.Column0 << 7);

    public BoardProbes(BoardState board) => Board = board;

    public BoardState Board { get; set; }

    /// <summary>Classic tries fit anchors only on cells not reserved, and has no contact test.</summary>
    public bool IsClassic { get; set; } = true;

    /// <summary>When set, a successful clear probe marks the cells of the lines it completes as simulated.</summary>
    public bool SimulationClearShape { get; set; }

    /// <summary>Contact score of the fit probes of the current piece (Adventure modes); the round resets it per piece.</summary>
    public int ContactArea { get; set; }

    /// <summary>Lines completed by the last successful clear probe.</summary>
    public int MaxBreakCount { get; set; }

    private ulong Blocked => Board.Filled | Board.Reserved;

    /// <summary>Reserves cells for a piece of the current round.</summary>
    public void Reserve(ulong cells) => Board.Reserved |= cells;

    /// <summary>Whether the piece fits anywhere; the first spot that fits (board order) is reserved.</summary>
    public bool FitAnywhere(PieceShape piece)
    {
        var skip = IsClassic ? Blocked : Board.Filled;
        for (var anchors = ~skip; anchors != 0; anchors &= anchors - 1)
            if (FitAt(BitOperations.TrailingZeroCount(anchors), piece)) return true;
        return false;
    }

    /// <summary>
    /// Fits at the anchor on cells neither filled nor reserved (and, in the Adventure modes, with
    /// enough contact, counted onto <see cref="ContactArea"/>); reserves on success.
    /// </summary>
    public bool FitAt(int anchor, PieceShape piece)
    {
        var mask = piece.MaskAt(anchor);
        if (mask == 0 || (mask & Blocked) != 0) return false;
        if (!IsClassic)
        {
            ContactArea += Contact(mask);
            if (ContactArea < MinContactArea)
            {
                ContactArea = 0;
                return false;
            }
        }
        Reserve(mask);
        return true;
    }

    /// <summary>
    /// Like <see cref="FitAt"/> without the contact test, where an occupied cell also takes a square
    /// when an earlier piece of the round is expected to clear its line.
    /// </summary>
    public bool SimulatedFitAt(int anchor, PieceShape piece)
    {
        var mask = piece.MaskAt(anchor);
        if (mask == 0 || (mask & Board.Reserved) != 0 || (mask & Board.Filled & ~Board.Simulated) != 0) return false;
        Reserve(mask);
        return true;
    }

    /// <summary>The third piece may lie where the first two are expected to clear lines; the first anchor that works is reserved.</summary>
    public bool SimulatedFitAnywhere(PieceShape piece)
    {
        var anchors = Board.Simulated | ~Blocked;
        for (; anchors != 0; anchors &= anchors - 1)
            if (SimulatedFitAt(BitOperations.TrailingZeroCount(anchors), piece)) return true;
        return false;
    }

    /// <summary>The plain fit test of the game-over check: no square off the board or on a filled cell. Reserves nothing.</summary>
    public bool CanPlace(int anchor, PieceShape? piece)
    {
        if (piece == null) return true;
        var mask = piece.MaskAt(anchor);
        return mask != 0 && (mask & Board.Filled) == 0;
    }

    /// <summary>Whether any of the pieces fits on a free cell anywhere (an empty list fits).</summary>
    public bool AnyCanPlace(ReadOnlySpan<PieceShape?> pieces)
    {
        var any = false;
        foreach (var piece in pieces)
        {
            if (piece == null) continue;
            any = true;
            for (var anchors = ~Board.Filled; anchors != 0; anchors &= anchors - 1)
                if (CanPlace(BitOperations.TrailingZeroCount(anchors), piece)) return true;
        }
        return !any;
    }

    /// <summary>Whether the piece completes a line somewhere; the first such spot (board order) decides <see cref="MaxBreakCount"/>.</summary>
    public bool ClearAnywhere(PieceShape piece, bool reserve)
    {
        for (var anchors = ~Blocked; anchors != 0; anchors &= anchors - 1)
            if (ClearAt(BitOperations.TrailingZeroCount(anchors), piece, reserve)) return true;
        return false;
    }

    /// <summary>
    /// Whether the piece at the anchor completes a row or column through its own cells, counting cells
    /// filled, previewed or under the piece (other pieces' reservations do not help). With
    /// <paramref name="reserve"/> its cells are reserved on success.
    /// </summary>
    public bool ClearAt(int anchor, PieceShape piece, bool reserve)
    {
        var mask = piece.MaskAt(anchor);
        if (mask == 0 || (mask & Blocked) != 0) return false;
        var taken = Board.Filled | Board.Preview | Board.Checked | mask;
        BoardMask.CompleteLines(taken, piece.RowsAt(anchor), piece.ColumnsAt(anchor), out var rows, out var columns);
        if ((rows | columns) == 0) return false;
        MaxBreakCount = BitOperations.PopCount((uint)rows) + BitOperations.PopCount((uint)columns);
        if (SimulationClearShape) Board.Simulated |= BoardMask.Lines(rows, columns);
        if (reserve) Reserve(mask);
        return true;
    }

    /// <summary>The most lines the piece completes at any free anchor; 0 when it completes none.</summary>
    public int BestClearBreakCount(PieceShape piece)
    {
        var best = 0;
        for (var anchors = ~Blocked; anchors != 0; anchors &= anchors - 1)
            if (ClearAt(BitOperations.TrailingZeroCount(anchors), piece, false) && MaxBreakCount > best) best = MaxBreakCount;
        return best;
    }

    /// <summary>Reserves the first anchor (board order) where the piece completes exactly that many lines.</summary>
    public bool MarkBestClearPlacement(PieceShape piece, int targetBreakCount)
    {
        for (var anchors = ~Blocked; anchors != 0; anchors &= anchors - 1)
        {
            var anchor = BitOperations.TrailingZeroCount(anchors);
            if (!ClearAt(anchor, piece, false) || MaxBreakCount != targetBreakCount) continue;
            ClearAt(anchor, piece, true);
            MaxBreakCount = targetBreakCount;
            return true;
        }
        return false;
    }

    /// <summary>
    /// What a clearing drop at the anchor leaves, counting the round's other reserved pieces as already
    /// there: the rows and columns of the piece's own cells it completes, and the squares left on the
    /// board once they go. False when a square is off the board, filled or reserved, or when the piece
    /// completes none of its own lines.
    /// </summary>
    public bool PlacementOutcome(int anchor, PieceShape piece, out int remaining, out int breaks, out ulong cells)
    {
        remaining = int.MaxValue;
        breaks = 0;
        cells = piece.MaskAt(anchor);
        if (cells == 0 || (cells & Blocked) != 0)
        {
            cells = 0;
            return false;
        }
        var taken = Blocked | cells;
        BoardMask.CompleteLines(taken, piece.RowsAt(anchor), piece.ColumnsAt(anchor), out var rows, out var columns);
        var lines = BitOperations.PopCount((uint)rows) + BitOperations.PopCount((uint)columns);
        if (lines == 0) return false;
        breaks = lines;
        remaining = BoardMask.Count(taken & ~BoardMask.Lines(rows, columns));
        return true;
    }

    /// <summary>The piece's best clearing drop anywhere: fewest squares left, then most lines.</summary>
    public bool BestPlacementOutcome(PieceShape piece, out int bestRemaining, out int bestBreaks)
    {
        bestRemaining = int.MaxValue;
        bestBreaks = 0;
        var found = false;
        for (var anchors = ~Blocked; anchors != 0; anchors &= anchors - 1)
        {
            if (!PlacementOutcome(BitOperations.TrailingZeroCount(anchors), piece, out var remaining, out var breaks, out _)) continue;
            if (found && !(remaining < bestRemaining || (remaining == bestRemaining && breaks > bestBreaks))) continue;
            found = true;
            bestRemaining = remaining;
            bestBreaks = breaks;
        }
        return found;
    }

    /// <summary>Reserves the first drop (board order) with exactly this outcome.</summary>
    public bool MarkPlacement(PieceShape piece, int targetRemaining, int targetBreaks)
    {
        for (var anchors = ~Blocked; anchors != 0; anchors &= anchors - 1)
        {
            if (!PlacementOutcome(BitOperations.TrailingZeroCount(anchors), piece, out var remaining, out var breaks, out var cells)) continue;
            if (remaining != targetRemaining || breaks != targetBreaks) continue;
            Reserve(cells);
            return true;
        }
        return false;
    }

    /// <summary>
    /// A straight piece dropped into a line that is already started: how full the line then is
    /// (occupied), how many cells it still lacks (gap) and the piece's size.
    /// </summary>
    public bool LineBuildOutcome(int anchor, PieceShape piece, out int gap, out int occupied, out int count, out ulong cells)
    {
        gap = int.MaxValue;
        occupied = -1;
        count = int.MaxValue;
        cells = piece.MaskAt(anchor);
        if (cells == 0 || (cells & Blocked) != 0 || !(piece.IsHorizontal || piece.IsVertical))
        {
            cells = 0;
            return false;
        }
        var first = anchor + piece.Offsets[0].Row * BoardMask.Columns + piece.Offsets[0].Column;
        var line = piece.IsHorizontal ? BoardMask.Row(first / BoardMask.Columns) : BoardMask.Column(first % BoardMask.Columns);
        var taken = BoardMask.Count(line & Blocked);
        if (taken == 0) return false;
        var squares = piece.SquareCount;
        var length = piece.IsHorizontal ? BoardMask.Columns : BoardMask.Rows;
        if (length - taken - squares < 0) return false;
        count = squares;
        occupied = taken + squares;
        gap = length - occupied;
        return true;
    }

    /// <summary>The piece's best line-building drop: smallest gap, then fullest line, then fewest squares.</summary>
    public bool BestLineBuildOutcome(PieceShape piece, out int bestGap, out int bestOccupied, out int bestCount)
    {
        bestGap = int.MaxValue;
        bestOccupied = -1;
        bestCount = int.MaxValue;
        var found = false;
        for (var anchors = ~Blocked; anchors != 0; anchors &= anchors - 1)
        {
            if (!LineBuildOutcome(BitOperations.TrailingZeroCount(anchors), piece, out var gap, out var occupied, out var count, out _)) continue;
            if (found && !IsBetterLineBuild(gap, occupied, count, bestGap, bestOccupied, bestCount)) continue;
            found = true;
            bestGap = gap;
            bestOccupied = occupied;
            bestCount = count;
        }
        return found;
    }

    /// <summary>Reserves the first drop (board order) that leaves exactly this gap and fullness.</summary>
    public bool MarkLineBuild(PieceShape piece, int targetGap, int targetOccupied)
    {
        for (var anchors = ~Blocked; anchors != 0; anchors &= anchors - 1)
        {
            if (!LineBuildOutcome(BitOperations.TrailingZeroCount(anchors), piece, out var gap, out var occupied, out _, out var cells)) continue;
            if (gap != targetGap || occupied != targetOccupied) continue;
            Reserve(cells);
            return true;
        }
        return false;
    }

    public static bool IsBetterLineBuild(int gap, int occupied, int squares, int bestGap, int bestOccupied, int bestSquares)
    {
        if (gap != bestGap) return gap < bestGap;
        if (occupied != bestOccupied) return occupied > bestOccupied;
        return squares < bestSquares;
    }

    // One per board edge a cell lies on, and one per occupied neighbour outside the piece (a cell on
    // row 0 or 7 counts its row edge instead of its upper and lower neighbours; the same for columns).
    private int Contact(ulong piece)
    {
        var occupied = Board.Positive & ~piece;
        var sum = BoardMask.Count(piece & EdgeRows) + BoardMask.Count(piece & EdgeColumns);
        var innerRows = piece & ~EdgeRows;
        sum += BoardMask.Count(BoardMask.Up(innerRows) & occupied) + BoardMask.Count(BoardMask.Down(innerRows) & occupied);
        var innerColumns = piece & ~EdgeColumns;
        sum += BoardMask.Count(BoardMask.Left(innerColumns) & occupied) + BoardMask.Count(BoardMask.Right(innerColumns) & occupied);
        return sum;
    }
}

namespace Brindle.Game.Core;

/// <summary>The power-ups a player spends between drops.</summary>
public enum PowerUp
{
    /// <summary>Empties one occupied cell.</summary>
    Hammer,

    /// <summary>Empties a whole row or column.</summary>
    LineBlast,

    /// <summary>Replaces the offered pieces with a freshly drawn round.</summary>
    NewPieces,

    /// <summary>Takes the last drop back.</summary>
    Undo,
}

/// <summary>Whether a blast takes a row or a column.</summary>
public enum BoardLine
{
    Row,
    Column,
}

/// <summary>Why a power-up step did nothing; <see cref="None"/> when it was taken.</summary>
public enum PowerRefusal
{
    None,

    /// <summary>The target lies outside the 8 × 8 board.</summary>
    OffBoard,

    /// <summary>The hammer was aimed at an empty cell.</summary>
    EmptyCell,

    /// <summary>The blast was aimed at a line with nothing in it.</summary>
    EmptyLine,

    /// <summary>There is no drop to take back (none yet, or a power-up came after it).</summary>
    NothingToUndo,

    /// <summary>The round on offer has had its take-back already.</summary>
    UndoUsedThisRound,
}

/// <summary>
/// The power-ups as steps on the board state, like a drop but without points: the hammer and the
/// blast only empty cells, so they never complete a line and leave the counters as they were; a new
/// round only changes what the slots offer. Each checks its target first and leaves the board
/// untouched when it refuses.
/// </summary>
public static class PowerSteps
{
    /// <summary>Empties cell (row, column) when it holds a square; <paramref name="emptied"/> is that cell's bit.</summary>
    public static PowerRefusal TryHammer(BoardState board, int row, int column, out ulong emptied)
    {
        emptied = 0;
        if (!OnBoard(row) || !OnBoard(column)) return PowerRefusal.OffBoard;
        var cell = BoardMask.Index(row, column);
        if ((board.Filled & (1UL << cell)) == 0) return PowerRefusal.EmptyCell;
        board.Empty(cell);
        emptied = 1UL << cell;
        return PowerRefusal.None;
    }

    /// <summary>Empties every square of a row or column that holds one; <paramref name="emptied"/> is the cells emptied.</summary>
    public static PowerRefusal TryBlast(BoardState board, BoardLine line, int index, out ulong emptied)
    {
        emptied = 0;
        if (!OnBoard(index)) return PowerRefusal.OffBoard;
        var mask = line == BoardLine.Row ? BoardMask.Row(index) : BoardMask.Column(index);
        var hit = board.Filled & mask;
        if (hit == 0) return PowerRefusal.EmptyLine;
        for (var m = hit; m != 0; m &= m - 1) board.Empty(System.Numerics.BitOperations.TrailingZeroCount(m));
        emptied = hit;
        return PowerRefusal.None;
    }

    /// <summary>
    /// The slots offer <paramref name="pieces"/> (by slot, null for none) instead of what they held;
    /// the round's reservations of the old pieces go with them.
    /// </summary>
    public static void OfferRound(BoardState board, IReadOnlyList<PieceShape?> pieces)
    {
        for (var i = 0; i < BoardState.SlotCount; i++) board.Slots[i] = i < pieces.Count ? pieces[i] : null;
        board.Reserved = 0;
        board.Simulated = 0;
    }

    private static bool OnBoard(int index) => index >= 0 && index < BoardMask.Rows;
}

/// <summary>
/// The take-back of the last drop: the board state as it stood just before it (cells, slots and
/// counters), and whether the round on offer has used its one take-back. A power-up step or a new
/// game forgets the drop; a new round gives the take-back again.
/// </summary>
public sealed class DropHistory
{
    private BoardState? _beforeLastDrop;

    /// <summary>The round on offer has had its take-back.</summary>
    public bool UsedThisRound { get; private set; }

    /// <summary>A drop can be taken back now (ignoring the once-a-round rule).</summary>
    public bool HasDrop => _beforeLastDrop != null;

    /// <summary>Whether <see cref="TryUndo"/> would take a drop back now, and if not, why.</summary>
    public PowerRefusal CanUndo => _beforeLastDrop == null ? PowerRefusal.NothingToUndo
        : UsedThisRound ? PowerRefusal.UndoUsedThisRound : PowerRefusal.None;

    /// <summary>A drop is about to be made on <paramref name="board"/>: keeps the state it starts from.</summary>
    public void BeforeDrop(BoardState board) => _beforeLastDrop = board.Clone();

    /// <summary>Something other than a drop changed the board: there is nothing to take back.</summary>
    public void Forget() => _beforeLastDrop = null;

    /// <summary>New pieces were offered: the take-back is there again.</summary>
    public void NewRound() => UsedThisRound = false;

    /// <summary>A new game: nothing to take back, the take-back available.</summary>
    public void Reset()
    {
        _beforeLastDrop = null;
        UsedThisRound = false;
    }

    /// <summary>Puts <paramref name="board"/> back to the state before the last drop.</summary>
    public PowerRefusal TryUndo(BoardState board)
    {
        var refusal = CanUndo;
        if (refusal != PowerRefusal.None) return refusal;
        board.CopyFrom(_beforeLastDrop!);
        _beforeLastDrop = null;
        UsedThisRound = true;
        return PowerRefusal.None;
    }
}

namespace Brindle.Game.Core;

/// <summary>
/// A piece's squares as board masks, one per anchor cell. The anchor is the cell under the piece's
/// first square; a square at (row, column) inside the piece lands on the anchor's row + row +
/// <c>StartOffsetX</c> and the anchor's column + column − <c>StartOffsetY</c>, so a piece whose first
/// square is not in column 0 (1017: first square at column 1) reaches left of its anchor.
/// </summary>
public sealed class PieceShape
{
    private readonly ulong[] _maskAt = new ulong[BoardMask.Cells];
    private readonly int[] _rowsAt = new int[BoardMask.Cells];
    private readonly int[] _columnsAt = new int[BoardMask.Cells];

    /// <summary>Makes the masks from the squares in piece order, with the first square's offsets.</summary>
    public PieceShape(int id, IReadOnlyList<(int Row, int Column)> squares, int startOffsetX, int startOffsetY)
    {
        Id = id;
        var offsets = new (int Row, int Column)[squares.Count];
        for (var i = 0; i < squares.Count; i++)
            offsets[i] = (squares[i].Row + startOffsetX, squares[i].Column - startOffsetY);
        Offsets = offsets;

        // Straight pieces: every square in the first square's row (a single square counts as a row),
        // else every square in its column.
        if (offsets.Length > 0)
        {
            IsHorizontal = Array.TrueForAll(offsets, o => o.Row == offsets[0].Row);
            IsVertical = !IsHorizontal && Array.TrueForAll(offsets, o => o.Column == offsets[0].Column);
        }

        for (var r = 0; r < BoardMask.Rows; r++)
        {
            for (var c = 0; c < BoardMask.Columns; c++)
            {
                var anchor = BoardMask.Index(r, c);
                if (offsets.Length == 0) continue;
                ulong mask = 0;
                var inside = true;
                foreach (var (dr, dc) in offsets)
                {
                    int row = r + dr, column = c + dc;
                    if (row < 0 || row >= BoardMask.Rows || column < 0 || column >= BoardMask.Columns)
                    {
                        inside = false;
                        break;
                    }
                    mask |= BoardMask.Bit(row, column);
                }
                if (!inside) continue;
                _maskAt[anchor] = mask;
                _rowsAt[anchor] = BoardMask.RowsOf(mask);
                _columnsAt[anchor] = BoardMask.ColumnsOf(mask);
            }
        }
    }

    /// <summary>The template id, 1001–1041 (or whatever a test names it).</summary>
    public int Id { get; }

    /// <summary>Each square's place relative to the anchor, in piece order.</summary>
    public IReadOnlyList<(int Row, int Column)> Offsets { get; }

    public int SquareCount => Offsets.Count;

    /// <summary>All squares share one row.</summary>
    public bool IsHorizontal { get; }

    /// <summary>All squares share one column (and not one row).</summary>
    public bool IsVertical { get; }

    /// <summary>The cells the piece covers with its anchor on cell index <paramref name="anchor"/>; 0 when a square would leave the board.</summary>
    public ulong MaskAt(int anchor) => _maskAt[anchor];

    /// <summary>The rows (bits 0–7) the piece covers at the anchor.</summary>
    public int RowsAt(int anchor) => _rowsAt[anchor];

    /// <summary>The columns (bits 0–7) the piece covers at the anchor.</summary>
    public int ColumnsAt(int anchor) => _columnsAt[anchor];

    /// <summary>The board cell of square <paramref name="square"/> with the anchor on (row, column), or −1 off the board.</summary>
    public int CellOf(int anchorRow, int anchorColumn, int square)
    {
        var (dr, dc) = Offsets[square];
        int row = anchorRow + dr, column = anchorColumn + dc;
        if (row < 0 || row >= BoardMask.Rows || column < 0 || column >= BoardMask.Columns) return -1;
        return BoardMask.Index(row, column);
    }

    public override string ToString() => $"Piece {Id} ({SquareCount} squares)";
}

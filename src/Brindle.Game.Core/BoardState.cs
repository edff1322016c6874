using System.Globalization;

namespace Brindle.Game.Core;

/// <summary>
/// Everything the board's rules look at, with no scene: which cells hold a square (one bit a cell),
/// the value of every cell (−1 empty, 1–7 a colour, above 100 a star id), the marks piece generation
/// leaves for one refill round, the preview of a held piece, the pieces in the three slots and the
/// counters a drop reads and writes. The cells on screen show this state; they do not keep their own.
/// </summary>
public sealed class BoardState
{
    public const int EmptyValue = -1;
    public const int SlotCount = 3;

    private readonly int[] _values = new int[BoardMask.Cells];

    public BoardState() => Array.Fill(_values, EmptyValue);

    /// <summary>Cells holding a square.</summary>
    public ulong Filled { get; set; }

    /// <summary>Cells reserved by pieces generated in the current refill round.</summary>
    public ulong Reserved { get; set; }

    /// <summary>Cells in lines that a piece of the current round is expected to clear.</summary>
    public ulong Simulated { get; set; }

    /// <summary>Cells showing the see-through preview of the held piece.</summary>
    public ulong Preview { get; set; }

    /// <summary>Cells a clear probe is trying a piece on (only while a probe runs).</summary>
    public ulong Checked { get; set; }

    /// <summary>The pieces in the slots, by slot; null for an empty slot.</summary>
    public PieceShape?[] Slots { get; } = new PieceShape?[SlotCount];

    /// <summary>The combo and score counters of the game being played.</summary>
    public DropCounters Counters { get; set; } = DropCounters.Fresh;

    public int ValueAt(int cell) => _values[cell];

    public int ValueAt(int row, int column) => _values[BoardMask.Index(row, column)];

    /// <summary>Puts a square of <paramref name="value"/> in the cell.</summary>
    public void Fill(int cell, int value)
    {
        SetValue(cell, value);
        Filled |= 1UL << cell;
    }

    /// <summary>Empties the cell.</summary>
    public void Empty(int cell)
    {
        SetValue(cell, EmptyValue);
        Filled &= ~(1UL << cell);
    }

    /// <summary>Sets the value without touching whether the cell counts as filled (a greyed square after a loss keeps its value).</summary>
    public void SetValue(int cell, int value)
    {
        _values[cell] = value;
        if (value > 0) Positive |= 1UL << cell;
        else Positive &= ~(1UL << cell);
    }

    /// <summary>Empties every cell and drops every mark; slots and counters stay.</summary>
    public void ClearCells()
    {
        Array.Fill(_values, EmptyValue);
        Positive = 0;
        Filled = Reserved = Simulated = Preview = Checked = 0;
    }

    /// <summary>Cells whose value is above 0 (a colour or a star): what the contact test leans on.</summary>
    public ulong Positive { get; private set; }

    public bool IsEmpty => Filled == 0;

    /// <summary>A copy for a model to play on (tests, the recorded boards of the benchmark).</summary>
    public BoardState Clone()
    {
        var copy = new BoardState { Filled = Filled, Reserved = Reserved, Simulated = Simulated, Preview = Preview, Checked = Checked, Counters = Counters, Positive = Positive };
        Array.Copy(_values, copy._values, _values.Length);
        Array.Copy(Slots, copy.Slots, Slots.Length);
        return copy;
    }

    /// <summary>Takes every cell, mark, slot and counter of <paramref name="other"/>.</summary>
    public void CopyFrom(BoardState other)
    {
        Array.Copy(other._values, _values, _values.Length);
        Array.Copy(other.Slots, Slots, Slots.Length);
        Filled = other.Filled;
        Reserved = other.Reserved;
        Simulated = other.Simulated;
        Preview = other.Preview;
        Checked = other.Checked;
        Counters = other.Counters;
        Positive = other.Positive;
    }

    /// <summary>The board as row texts, "3,-1,…", row 0 first: the snapshot the saves keep.</summary>
    public List<string> ToRowTexts()
    {
        var rows = new List<string>(BoardMask.Rows);
        var values = new string[BoardMask.Columns];
        for (var r = 0; r < BoardMask.Rows; r++)
        {
            for (var c = 0; c < BoardMask.Columns; c++)
            {
                values[c] = _values[BoardMask.Index(r, c)].ToString(CultureInfo.InvariantCulture);
            }
            rows.Add(string.Join(",", values));
        }
        return rows;
    }

    /// <summary>
    /// A board from row texts (the snapshot format): a value below 0 leaves its cell empty, one that
    /// is not a number counts as 0, and rows and values beyond the board are ignored.
    /// </summary>
    public static BoardState FromRowTexts(IReadOnlyList<string> rows)
    {
        var board = new BoardState();
        for (var r = 0; r < rows.Count && r < BoardMask.Rows; r++)
        {
            var values = (rows[r] ?? string.Empty).Split(',');
            for (var c = 0; c < values.Length && c < BoardMask.Columns; c++)
            {
                if (!int.TryParse(values[c].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) value = 0;
                if (value >= 0) board.Fill(BoardMask.Index(r, c), value);
            }
        }
        return board;
    }
}

using System.Numerics;

namespace Brindle.Game.Core;

/// <summary>
/// The 8 × 8 board as the bits of one 64-bit word: cell (row, column) is bit row × 8 + column, so
/// row 0 is the low byte and column 0 the lowest bit of every byte.
/// </summary>
public static class BoardMask
{
    public const int Rows = 8;
    public const int Columns = 8;
    public const int Cells = Rows * Columns;

    public const ulong Full = ulong.MaxValue;
    public const ulong Column0 = 0x0101010101010101UL;
    public const ulong Row0 = 0xFFUL;

    private const ulong NotColumn0 = ~Column0;
    private const ulong NotColumn7 = ~(Column0 << 7);

    public static int Index(int row, int column) => row * Columns + column;

    public static ulong Bit(int row, int column) => 1UL << Index(row, column);

    public static ulong Row(int row) => Row0 << (row * Columns);

    public static ulong Column(int column) => Column0 << column;

    public static int Count(ulong mask) => BitOperations.PopCount(mask);

    /// <summary>The rows a mask touches, as the bits 0–7 of a byte.</summary>
    public static int RowsOf(ulong mask)
    {
        var rows = 0;
        for (var r = 0; r < Rows; r++)
            if ((mask & Row(r)) != 0) rows |= 1 << r;
        return rows;
    }

    /// <summary>The columns a mask touches, as the bits 0–7 of a byte.</summary>
    public static int ColumnsOf(ulong mask)
    {
        // Fold every row onto the low byte: a column bit survives if any row has it.
        var m = mask;
        m |= m >> 32;
        m |= m >> 16;
        m |= m >> 8;
        return (int)(m & 0xFF);
    }

    /// <summary>The cells of the rows and columns named by two bytes of bits.</summary>
    public static ulong Lines(int rows, int columns)
    {
        ulong mask = 0;
        for (var r = rows; r != 0; r &= r - 1) mask |= Row(BitOperations.TrailingZeroCount(r));
        for (var c = columns; c != 0; c &= c - 1) mask |= Column(BitOperations.TrailingZeroCount(c));
        return mask;
    }

    /// <summary>
    /// Which of the given rows and columns are complete in <paramref name="taken"/>: every one of
    /// their 8 cells set.
    /// </summary>
    public static void CompleteLines(ulong taken, int rows, int columns, out int completeRows, out int completeColumns)
    {
        completeRows = 0;
        for (var r = rows; r != 0; r &= r - 1)
        {
            var row = BitOperations.TrailingZeroCount(r);
            if ((taken & Row(row)) == Row(row)) completeRows |= 1 << row;
        }
        completeColumns = 0;
        for (var c = columns; c != 0; c &= c - 1)
        {
            var column = BitOperations.TrailingZeroCount(c);
            if ((taken & Column(column)) == Column(column)) completeColumns |= 1 << column;
        }
    }

    // Neighbour shifts that do not wrap from one row's end to the next row's start.
    public static ulong Up(ulong mask) => mask >> Columns;
    public static ulong Down(ulong mask) => mask << Columns;
    public static ulong Left(ulong mask) => (mask & NotColumn0) >> 1;
    public static ulong Right(ulong mask) => (mask & NotColumn7) << 1;

    /// <summary>The mask as 8 lines of "#" and ".", row 0 first: for logs and test messages.</summary>
    public static string Picture(ulong mask)
    {
        var chars = new char[Rows * (Columns + 1)];
        var i = 0;
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++) chars[i++] = (mask & Bit(r, c)) != 0 ? '#' : '.';
            chars[i++] = '\n';
        }
        return new string(chars);
    }
}

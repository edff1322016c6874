/*
 * Holds one square board as a grid of numbers, builds it from a text picture, turns or recolours
 * it, and writes it back as a picture or as table text. Each transform goes through Map, which
 * fills a new board and leaves its source alone, so shared boards can be turned without harm.
 * Problem joins the two playability checks, HasFullLine and Fits, and answers null when the board
 * passes both.
 */
using System.Text;

namespace Brindle.Tools.LocalDb.Content;

/// <summary>An 8 × 8 starting board: -1 empty, 1..7 a colour. Row 0 is the top row.</summary>
public sealed class Board
{
    public const int Size = 8;
    private readonly int[,] _cells = new int[Size, Size];

    public Board()
    {
        // A new int array holds 0, which is not the empty mark, so each cell must be set to -1
        // before use.
        for (var r = 0; r < Size; r++)
            for (var c = 0; c < Size; c++)
                _cells[r, c] = -1;
    }

    public int this[int row, int column]
    {
        get => _cells[row, column];
        set => _cells[row, column] = value;
    }

    /// <summary>Eight lines of eight characters: '.' empty, '1'..'7' a colour.</summary>
    public static Board FromPicture(params string[] lines)
    {
        if (lines.Length != Size) throw new InvalidDataException($"a picture needs {Size} lines, got {lines.Length}");
        var board = new Board();
        for (var r = 0; r < Size; r++)
        {
            if (lines[r].Length != Size) throw new InvalidDataException($"picture line '{lines[r]}' is not {Size} wide");
            for (var c = 0; c < Size; c++)
            {
                var ch = lines[r][c];
                // The digit's character code less that of '0' gives the colour, so '7' becomes 7;
                // '0', '8' and '9' are refused.
                board[r, c] = ch switch
                {
                    '.' => -1,
                    >= '1' and <= '7' => ch - '0',
                    _ => throw new InvalidDataException($"picture line '{lines[r]}' has '{ch}'"),
                };
            }
        }
        return board;
    }

    public int FilledCount
    {
        get
        {
            var n = 0;
            foreach (var v in _cells) if (v >= 0) n++;
            return n;
        }
    }

    /// <summary>
    /// Works backwards: for each cell of the result, source names the cell to read from. Empty
    /// cells skip recolour, so a recolour function only sees filled values and Recolour's palette[v
    /// - 1] is not asked for index -2.
    /// </summary>
    public Board Map(Func<int, int, (int Row, int Column)> source, Func<int, int>? recolour = null)
    {
        var result = new Board();
        for (var r = 0; r < Size; r++)
            for (var c = 0; c < Size; c++)
            {
                var (sr, sc) = source(r, c);
                var v = _cells[sr, sc];
                result[r, c] = v >= 0 && recolour != null ? recolour(v) : v;
            }
        return result;
    }

    public Board MirrorLeftRight() => Map((r, c) => (r, Size - 1 - c));
    public Board FlipUpDown() => Map((r, c) => (Size - 1 - r, c));
    /// <summary>
    /// The result at (0, 7) reads the old (0, 0), so the top left corner moves to the top right.
    /// </summary>
    public Board RotateClockwise() => Map((r, c) => (Size - 1 - c, r));

    /// <summary>Colour k becomes palette[k - 1].</summary>
    public Board Recolour(params int[] palette) => Map((r, c) => (r, c), v => palette[v - 1]);

    public bool HasFullLine()
    {
        for (var i = 0; i < Size; i++)
        {
            bool row = true, column = true;
            // One pass over j tests row i and column i together; a single empty cell turns its
            // flag off for good.
            for (var j = 0; j < Size; j++)
            {
                row &= _cells[i, j] >= 0;
                column &= _cells[j, i] >= 0;
            }
            if (row || column) return true;
        }
        return false;
    }

    public bool Fits(Piece piece)
    {
        for (var r = 0; r < Size; r++)
            for (var c = 0; c < Size; c++)
                if (FitsAt(piece, r, c)) return true;
        return false;
    }

    /// <summary>
    /// Squares are offsets from (row, column). The range test must come before the cell lookup, or
    /// a square past the edge would index outside the array.
    /// </summary>
    private bool FitsAt(Piece piece, int row, int column)
    {
        foreach (var (dr, dc) in piece.Squares)
        {
            int r = row + dr, c = column + dc;
            if (r is < 0 or >= Size || c is < 0 or >= Size || _cells[r, c] >= 0) return false;
        }
        return true;
    }

    /// <summary>A board the game can start on: nothing to clear yet, and a normal piece goes somewhere.</summary>
    public string? Problem()
    {
        if (HasFullLine()) return "a row or column is already full";
        if (!Piece.NormalList.Any(Fits)) return "no piece of the normal list fits";
        return null;
    }

    /// <summary>The level-table form: rows joined by "|", cells by ",".</summary>
    public string ToGridText() => string.Join('|', Enumerable.Range(0, Size).Select(r =>
        string.Join(',', Enumerable.Range(0, Size).Select(c => _cells[r, c]))));

    public IEnumerable<string> PictureLines()
    {
        for (var r = 0; r < Size; r++)
        {
            var line = new StringBuilder();
            for (var c = 0; c < Size; c++) line.Append(_cells[r, c] < 0 ? '.' : (char)('0' + _cells[r, c]));
            yield return line.ToString();
        }
    }
}

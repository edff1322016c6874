namespace Brindle.Tools.LocalDb.Content;

/// <summary>Boards made by rule rather than by hand: stripes, checkers, rings and seeded mirrored noise.</summary>
public static class Patterns
{
    private static readonly int[] Rainbow = [1, 7, 5, 2, 4, 3, 6];

    public static Board DiagonalStripes(int spacing, int offset, bool rising)
    {
        var board = new Board();
        for (var r = 0; r < Board.Size; r++)
            for (var c = 0; c < Board.Size; c++)
            {
                var d = rising ? r + c : r - c + Board.Size;
                if (d % spacing == offset) board[r, c] = Rainbow[d / spacing % Rainbow.Length];
            }
        return board;
    }

    /// <summary>A checker of two colours over a rectangle of the board.</summary>
    public static Board Checker(int top, int left, int height, int width, int colourA, int colourB)
    {
        var board = new Board();
        for (var r = top; r < top + height; r++)
            for (var c = left; c < left + width; c++)
                if ((r + c) % 2 == 0) board[r, c] = (r / 2 + c / 2) % 2 == 0 ? colourA : colourB;
        return board;
    }

    /// <summary>Square rings around the centre, each ring with doors in the middle of its sides.</summary>
    public static Board Rings(params (int Distance, int Colour)[] rings)
    {
        var board = new Board();
        for (var r = 0; r < Board.Size; r++)
            for (var c = 0; c < Board.Size; c++)
            {
                // Distance from the 2 × 2 centre: 0 for the middle four cells, 3 for the outer border.
                var dr = r < 4 ? 3 - r : r - 4;
                var dc = c < 4 ? 3 - c : c - 4;
                var d = Math.Max(dr, dc);
                var door = (dr == d && dc == 0) || (dc == d && dr == 0);
                foreach (var (distance, colour) in rings)
                    if (d == distance && !door) board[r, c] = colour;
            }
        return board;
    }

    /// <summary>
    /// Left-right mirrored speckles at about the given density, coloured in horizontal bands, then
    /// thinned until the board is playable. Seeded, so the same call always gives the same board.
    /// </summary>
    public static Board MirroredNoise(int seed, double density)
    {
        var random = new Random(seed);
        var palette = Rainbow.OrderBy(_ => random.Next()).ToArray();
        var board = new Board();
        for (var r = 0; r < Board.Size; r++)
            for (var c = 0; c < Board.Size / 2; c++)
                if (random.NextDouble() < density)
                {
                    var colour = palette[(r / 2) % palette.Length];
                    board[r, c] = colour;
                    board[r, Board.Size - 1 - c] = colour;
                }
        while (board.Problem() != null)
        {
            var r = random.Next(Board.Size);
            var c = random.Next(Board.Size / 2);
            board[r, c] = -1;
            board[r, Board.Size - 1 - c] = -1;
        }
        return board;
    }
}
